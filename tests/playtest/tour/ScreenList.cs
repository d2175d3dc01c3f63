using System.Globalization;

namespace Plinthwick.Playtest;

/// <summary>A control as the game lists it: rectangles are pixels from the window's bottom left corner.</summary>
public sealed record ListedControl(string Path, string Text, Rect Rect, string Kind, bool IsReachable)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>By the object's own name, or by a text on it.</summary>
    public bool Answers(string key) => Name == key || Text.Split(" | ").Any(text => text.Contains(key, StringComparison.Ordinal));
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
                case ["control", string path, string text, _, _, _, _, string kind, string reach]:
                    controls.Add(new ListedControl(path, text, RectOf(fields), kind, reach == "reachable"));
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
