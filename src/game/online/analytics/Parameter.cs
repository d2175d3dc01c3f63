using System.Globalization;

namespace Plinthwick.Firebase;

/// <summary>A named value of an analytics event: a 32- or 64-bit integer, a double or a text.</summary>
public sealed class Parameter
{
    public Parameter(string name, int value) => (Name, Value) = (name, value);

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public Parameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }

    /// <summary>Stored and sent in the invariant culture.</summary>
    public string Text => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";
}
