using System.Reflection;

namespace Plinthwick.Platform;

/// <summary>
/// The names a control goes by in code: for each component on it or above it, the field that holds it, followed through a
/// few plain objects in between ("Card.settings.btnPlay"). Texts change with the language and the state; these do not.
/// </summary>
internal static class WidgetNames
{
    private const int Depth = 3;

    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static IReadOnlyList<string> Of(Selectable control)
    {
        List<string> names = [];
        for (Transform? node = control.Transform; node is not null; node = node.Parent)
        {
            foreach (Component component in node.SceneObject.Components)
            {
                if (component != control) Search(component, component.GetType().Name, Depth);
            }
        }

        return names;

        void Search(object owner, string path, int depth)
        {
            foreach (FieldInfo field in owner.GetType().GetFields(Fields))
            {
                object? value = field.GetValue(owner);
                string name = $"{path}.{Plain(field.Name)}";
                if (ReferenceEquals(value, control)) names.Add(name);
                else if (depth > 1 && value is not null && IsPlain(value.GetType())) Search(value, name, depth - 1);
            }
        }
    }

    /// <summary>A plain object of the game's own that may hold widgets; not engine objects, text, numbers or lists.</summary>
    private static bool IsPlain(Type type) =>
        type.IsClass && !typeof(EngineObject).IsAssignableFrom(type) && type != typeof(string) && !typeof(System.Collections.IEnumerable).IsAssignableFrom(type)
        && !typeof(Delegate).IsAssignableFrom(type) && type.Namespace?.StartsWith("Plinthwick", StringComparison.Ordinal) == true;

    /// <summary>An auto-property's hidden field is named after its property.</summary>
    private static string Plain(string field) => field.StartsWith('<') ? field[1..field.IndexOf('>')] : field;
}
