using System.Reflection;
using GameToggle = Plinthwick.UI.Toggle;
using GameToggleGroup = Plinthwick.UI.ToggleGroup;

namespace Plinthwick.Tests;

/// <summary>
/// The four driving-option components with every widget field set to a widget of its own, as a level's settings panel
/// would have them: the control schemes and the gearboxes each a group that keeps one on, the units and assistants single switches.
/// </summary>
internal sealed class OptionsPanel
{
    private readonly SceneObject _root = SceneObject.Create("Driving options", new RectTransform());

    public OptionsPanel()
    {
        Control = Wired<ControlToggle>(grouped: true);
        Gearbox = Wired<GearBoxToggle>(grouped: true);
        Units = Wired<UnitsToggle>(grouped: false);
        Assistants = Wired<DrivingAssistantToggle>(grouped: false);
    }

    public static Color Cyan { get; } = new(0f, 1f, 1f);

    public ControlToggle Control { get; }

    public GearBoxToggle Gearbox { get; }

    public UnitsToggle Units { get; }

    public DrivingAssistantToggle Assistants { get; }

    /// <summary>What the level runtime raises once a new session's car has spawned.</summary>
    public static void NewSession() =>
        typeof(StuntsManager).GetMethod("RaiseInitialized", BindingFlags.Static | BindingFlags.NonPublic)!.Invoke(null, null);

    private T Wired<T>(bool grouped)
        where T : Component, new()
    {
        SceneObject holder = _root.AddChild(typeof(T).Name, new RectTransform());
        GameToggleGroup? group = grouped ? holder.Add(new GameToggleGroup()) : null;
        var component = new T();
        foreach (FieldInfo field in typeof(T).GetFields())
        {
            SceneObject widget = holder.AddChild(field.Name, new RectTransform());
            field.SetValue(component, field.FieldType.Name switch
            {
                nameof(SceneObject) => widget,
                nameof(CanvasGroup) => widget.Add<CanvasGroup>(),
                nameof(Image) => widget.Add<Image>(),
                nameof(Label) => widget.Add<Label>(),
                _ => widget.Add(new GameToggle { m_Group = group }),
            });
        }

        return holder.Add(component);
    }
}
