namespace Plinthwick.Tools;

/// <summary>Shows a text field as a choice among names, in the authoring tools; it does nothing while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class Enum : Attribute
{
    public const string Unassigned = "Assign Enumeration Type";

    /// <param name="type">A <see cref="Enumeration"/> whose static "items" field lists the names.</param>
    public Enum(Type type) =>
        items = typeof(Enumeration).IsAssignableFrom(type)
            && type.GetField(nameof(Enumeration.items), System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.FlattenHierarchy)?.GetValue(null) is string[] names
            ? names
            : [Unassigned];

    public Enum(params string[] enumerations) => items = enumerations;

    public string[] items { get; }

    public int selected { get; set; }

    /// <summary>The base of a list of names for <see cref="Enum"/>.</summary>
    public abstract class Enumeration
    {
        public static readonly string[] items = [];
    }
}
