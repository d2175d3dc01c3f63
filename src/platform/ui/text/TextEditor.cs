using System.Globalization;
using System.Text;

namespace Plinthwick.Platform;

public enum TextContent
{
    Standard,

    /// <summary>Letters of any script, and digits.</summary>
    Alphanumeric,

    WholeNumber,

    /// <summary>With the decimal separator of the player's culture; a typed point or comma becomes that.</summary>
    DecimalNumber,

    /// <summary>Shown as dots, and never given to the clipboard.</summary>
    Password,
}

/// <summary>One line of text being edited. The caret only rests between whole characters as the player sees them.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);

    public int End => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string Selection => Text[Start..End];

    public void Load(string text) => (Text, Caret, Anchor) = (text, text.Length, text.Length);

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool selects)
    {
        Caret = index < Text.Length && char.IsLowSurrogate(Text[index]) ? index + 1 : index;
        if (!selects) Anchor = Caret;
    }

    public void Step(int direction, bool byWord, bool selects)
    {
        bool collapses = HasSelection && !selects && !byWord;
        MoveTo(collapses ? direction < 0 ? Start : End : Neighbour(direction, byWord), selects);
    }

    /// <summary>Takes out the selection, or without one what lies to one side of the caret.</summary>
    public void Erase(int direction, bool byWord)
    {
        if (!HasSelection) Caret = Neighbour(direction, byWord);
        Replace("");
    }

    /// <summary>Puts what is allowed of the text in place of the selection. If none of it is, the selection stays.</summary>
    /// <param name="limit">The most characters the whole text may have; 0 for no limit.</param>
    public void Insert(string typed, TextContent content, int limit)
    {
        int room = limit > 0 ? limit - Text.EnumerateRunes().Count() + Selection.EnumerateRunes().Count() : int.MaxValue;
        foreach (Rune rune in typed.EnumerateRunes())
        {
            if (room <= 0) break;
            if (Admit(rune, content) is not { } admitted) continue;
            Replace(admitted);
            room--;
        }
    }

    private void Replace(string text)
    {
        Text = string.Concat(Text.AsSpan(0, Start), text, Text.AsSpan(End));
        MoveTo(Start + text.Length, selects: false);
    }

    private string? Admit(Rune rune, TextContent content)
    {
        if (content is TextContent.WholeNumber or TextContent.DecimalNumber) return AdmitToNumber(rune, content);
        bool isAllowed = content == TextContent.Alphanumeric
            ? Rune.IsLetterOrDigit(rune)
            : Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator);
        return isAllowed ? rune.ToString() : null;
    }

    private string? AdmitToNumber(Rune rune, TextContent content)
    {
        if (Start == 0 && Text.AsSpan(End) is ['-', ..]) return null;
        string point = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;
        return rune.Value switch
        {
            >= '0' and <= '9' => rune.ToString(),
            '-' when Start == 0 => "-",
            '.' or ',' when content == TextContent.DecimalNumber && !Text.Remove(Start, End - Start).Contains(point) => point,
            _ => null,
        };
    }

    private int Neighbour(int direction, bool byWord)
    {
        int[] stops = [.. StringInfo.ParseCombiningCharacters(Text).Where(index => !byWord || StartsWord(index))];
        return direction < 0 ? stops.LastOrDefault(index => index < Caret) : stops.FirstOrDefault(index => index > Caret, Text.Length);
    }

    private bool StartsWord(int index) => index > 0 && char.IsWhiteSpace(Text[index - 1]) && !char.IsWhiteSpace(Text[index]);
}
