using System.Reflection;

namespace Plinthwick.Playtest;

/// <summary>
/// A player's hands on a headless game's screens: a press is a pointer moved to the middle of the control, put down and
/// lifted, and only once a press there would land on it. Widgets are found by the names the screens give them.
/// </summary>
public sealed class ScreenHands(HeadlessHost host)
{
    /// <returns>False when the control never came within reach.</returns>
    public bool Press(Selectable? control, double seconds = 20)
    {
        if (control is null || !host.RunUntil(() => Uncovered() && IsReachable(control), seconds)) return false;
        Vector2 at = control.RectTransform.ScreenRect.Center;
        host.Inject(InputEvent.PointerMove(at));
        host.RunFrames(2);
        host.Inject(InputEvent.PointerDown(at));
        host.RunFrames(1);
        host.Inject(InputEvent.PointerUp(at));
        host.RunFrames(1);
        return true;
    }

    /// <summary>Answers an open message box, such as a first-time hint, with its last button; false when none is open.</summary>
    public bool Dismiss()
    {
        Button? answer = Scenes.FindAll<Button>().LastOrDefault(button => button.SceneObject.GetInParents<Canvas>()?.SceneObject.Name == "Message box" && IsReachable(button));
        return answer is not null && Press(answer, 1);
    }

    /// <summary>An ad card over the screen is closed as a player would, with the back key; true when none is up.</summary>
    public bool Uncovered()
    {
        if (UIAdCard.main is not { IsOpen: true }) return true;
        host.Inject(InputEvent.KeyDown(Plinthwick.Platform.Key.Escape), InputEvent.KeyUp(Plinthwick.Platform.Key.Escape));
        return false;
    }

    public void Key(Key key)
    {
        host.Inject(InputEvent.KeyDown(key), InputEvent.KeyUp(key));
        host.RunFrames(2);
    }

    public static bool IsReachable(Selectable control) =>
        control.IsInteractable && Ui.HitAt(control.RectTransform.ScreenRect.Center)?.SceneObject.GetInParents<Selectable>() == control;

    /// <summary>The live components of a type known by name only: screens another part of the game may not have yet.</summary>
    public static IEnumerable<Component> Components(string typeName) =>
        Scenes.FindAll<Component>().Where(component => component.GetType().Name == typeName && component.IsAlive);

    /// <summary>Follows fields and properties by name, such as "m_value.ui.btnClick"; null where one is missing.</summary>
    public static T? Widget<T>(object? owner, string path) where T : class
    {
        foreach (string name in path.Split('.'))
        {
            if (owner is null) return null;
            const BindingFlags Any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
            Type type = owner.GetType();
            owner = type.GetField(name, Any) is { } field ? field.GetValue(owner) : type.GetProperty(name, Any)?.GetValue(owner);
        }

        return owner as T;
    }
}
