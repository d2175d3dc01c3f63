/*
 * Turns marked-up text into a flat list of letters, each carrying its finished look, so that
 * layout needs to know nothing of tags. Read walks the text once and offers each possible tag to
 * Apply, which changes the open-tag state or adds a sprite; whatever Apply refuses goes through
 * Add as plain characters. The state and the list are reused, and Read clears them first, so a
 * result lasts only until the next call.
 */
using System.Globalization;
using System.Text;

namespace Plinthwick.Platform;

/// <summary>A character or an inline sprite, with the look its tags give it.</summary>
/// <param name="Source">Its index in the text.</param>
/// <param name="Color">Null outside any colour tag.</param>
internal readonly record struct Letter(char Character, int Source, float Size, Color? Color, bool Bold, bool Sheared, Sprite? Sprite);

/// <summary>
/// Reads the tags <c>color=</c>, <c>size=</c>, <c>b</c>, <c>i</c>, <c>sprite=</c> and <c>noparse</c>, in angle brackets. A tag
/// left open lasts to the end; one that is unknown, malformed or closes nothing shows as typed.
/// </summary>
public sealed class RichText
{
    private const string Verbatim = "<noparse>", VerbatimEnd = "</noparse>";
    private const float LargestSize = 1000f;

    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> Named = new Dictionary<string, Color>
    {
        ["white"] = Color.White,
        ["grey"] = Color.Grey(0.5f),
        ["black"] = Color.Black,
        ["red"] = new(1, 0, 0),
        ["orange"] = new(1, 0.6f, 0),
        ["yellow"] = new(1, 1, 0),
        ["green"] = new(0, 1, 0),
        ["cyan"] = new(0, 1, 1),
        ["blue"] = new(0, 0, 1),
        ["magenta"] = new(1, 0, 1),
    }.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>
    /// The top of each stack is the value in force, and popping brings back the one around it. Each
    /// kind of tag is tracked apart, so different kinds may overlap without nesting.
    /// </summary>
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];
    private int _boldDepth;
    private int _shearDepth;

    internal List<Letter> Letters { get; } = [];

    /// <summary>Makes text from a player safe to put among tags: whatever it holds shows as typed.</summary>
    public static string Literal(string text) => text.Replace("<", $"{Verbatim}<{VerbatimEnd}", StringComparison.Ordinal);

    internal void Read(ReadOnlySpan<char> text, in TextStyle style)
    {
        Letters.Clear();
        _colors.Clear();
        _sizes.Clear();
        _boldDepth = _shearDepth = 0;

        bool isVerbatim = false;
        for (int at = 0, length; at < text.Length; at += length)
        {
            ReadOnlySpan<char> rest = text[at..];
            if (style.IsRich && rest[0] == '<')
            {
                // Stops at a second '<' as well, so that a stray one cannot swallow the tag after
                // it: in "<</noparse>" the candidate is "<<", which fails, and the closing tag is
                // then found from its own start. With neither bracket ahead, -1 + 2 leaves just
                // the '<'.
                length = rest[1..].IndexOfAny('<', '>') + 2;
                if (rest[..length].SequenceEqual(isVerbatim ? VerbatimEnd : Verbatim))
                {
                    isVerbatim = !isVerbatim;
                    continue;
                }

                if (!isVerbatim && rest[..length] is ['<', .. var tag, '>'] && Apply(tag, at, style)) continue;
            }

            // Overwrites the length of a refused tag, so only its '<' is consumed here and the
            // rest is read on as text. A surrogate pair becomes one missing-glyph letter whose
            // source is the first half.
            Rune.DecodeFromUtf16(rest, out Rune rune, out length);
            if (!IsInvisible(rune)) Add(rune.IsBmp ? (char)rune.Value : FontFace.Missing, at, style);
        }
    }

    /// <summary>
    /// Line feeds and tabs are control characters too, but line breaking needs them. Combining
    /// marks are dropped, leaving the base letter alone.
    /// </summary>
    private static bool IsInvisible(Rune rune) =>
        rune.Value is not ('\n' or '\t')
        && Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.NonSpacingMark;

    private static bool Close(ref int depth)
    {
        if (depth == 0) return false;
        depth--;
        return true;
    }

    /// <summary>
    /// Returns false for a tag that should show as typed. The name keeps its '=', so "size=24"
    /// splits into "size=" and "24", while a bare "size" matches no case.
    /// </summary>
    private bool Apply(ReadOnlySpan<char> tag, int source, in TextStyle style)
    {
        int nameLength = tag.IndexOf('=') is >= 0 and int sign ? sign + 1 : tag.Length;
        ReadOnlySpan<char> value = tag[nameLength..];
        bool isNumber = float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float number);
        switch (tag[..nameLength])
        {
            case "b": _boldDepth++; return true;
            case "i": _shearDepth++; return true;
            case "color=" when Color.TryParseHex(value, out Color color) || Named.TryGetValue(value, out color): _colors.Push(color); return true;
            case "size=" when isNumber && number is > 0f and <= LargestSize: _sizes.Push(number); return true;
            // The number style admits no minus sign, so only the upper end is checked. Without a
            // sprite array the comparison with null is false and the tag shows as typed.
            case "sprite=" when isNumber && float.IsInteger(number) && number < style.Sprites?.Length:
                Add(FontFace.Missing, source, style, style.Sprites![(int)number]);
                return true;
            case "/b": return Close(ref _boldDepth);
            case "/i": return Close(ref _shearDepth);
            case "/color": return _colors.TryPop(out _);
            case "/size": return _sizes.TryPop(out _);
            default: return false;
        }
    }

    private void Add(char character, int source, in TextStyle style, Sprite? sprite = null) => Letters.Add(new Letter(
        character, source, _sizes.TryPeek(out float size) ? size : style.Size, _colors.TryPeek(out Color color) ? color : null,
        style.Bold || _boldDepth > 0, style.Sheared || _shearDepth > 0, sprite));
}
