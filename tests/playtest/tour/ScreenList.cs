using System.Globalization;
using System.Text.RegularExpressions;

namespace Plinthwick.Playtest;

/// <summary>A control as the game lists it: rectangles are pixels from the window's bottom left corner.</summary>
/// <param name="Names">What the screens' code calls it, such as "UIStart.btnStart".</param>
public sealed partial record ListedControl(string Path, string Text, Rect Rect, string Kind, bool IsReachable, IReadOnlyList<string> Names)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>
    /// By a name in code, whole or from a dot on ("btnStart", "UIFinish.btnGarage"), by the object's own name, or by a text
    /// on it with its tags left out.
    /// </summary>
    public bool Answers(string key) =>
        Names.Any(name => name == key || name.EndsWith("." + key, StringComparison.Ordinal)) || Name == key
        || Text.Split(" | ").Any(text => Tags().Replace(text, "").Contains(key, StringComparison.Ordinal));

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}

/// <summary>A label whose text leaves its rectangle.</summary>
public sealed record ListedOverflow(string Path, string Text, Rect Rect);

/// <summary>What the game said its screens show, read from the file that its screen listing writes.</summary>
public sealed record ScreenList(IReadOnlyList<ListedControl> Controls, IReadOnlyList<ListedOverflow> Overflowing)
{
    public static ScreenList Empty { get; } = new([], []);

    public ListedControl? Find(string key) => Controls.FirstOrDefault(control => control.Answers(key));

    public bool Has(string key) => Find(key) is not null;

    public static ScreenList Parse(IEnumerable<string> lines)
    {
        List<ListedControl> controls = [];
        List<ListedOverflow> overflowing = [];
        foreach (string[] fields in lines.Select(line => line.Split('\t')))
        {
            switch (fields)
            {
                case ["control", string path, string text, _, _, _, _, string kind, string reach, string names]:
                    controls.Add(new ListedControl(path, text, RectOf(fields), kind, reach == "reachable", names.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
                    break;
                case ["clock", _]:
                    break;
                case ["overflow", string path, string text, _, _, _, _]:
                    overflowing.Add(new ListedOverflow(path, text, RectOf(fields)));
                    break;
                default:
                    throw new FormatException($"The screen list has a line it should not: {string.Join(' ', fields)}");
            }
        }

        return new ScreenList(controls, overflowing);
    }

    private static Rect RectOf(string[] fields)
    {
        float[] values = [.. fields[3..7].Select(field => float.Parse(field, CultureInfo.InvariantCulture))];
        return Rect.Sized(values[0], values[1], values[2], values[3]);
    }
}
