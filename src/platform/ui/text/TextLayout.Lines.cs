/*
 * Splits the letters into lines and measures them; Arrange in the other half of the class then
 * places them. BreakLines finds each line's end with EndOfLine and records it with AddLine, and
 * CutToFit may shorten the result afterwards. Measuring, fitting and arranging all overwrite the
 * same _lines, so whoever needs the lines for a given width must break them again first. Widths
 * come from GapBefore and WidthOf, which placing relies on too.
 */
namespace Plinthwick.Platform;

// Measuring and line breaking, all at the text's full size.
internal sealed partial class TextLayout
{
    /// <summary>Forgives rounding, so that text fits a box made to its own measure.</summary>
    private const float Slack = 0.05f;

    /// <summary>In ems.</summary>
    private const float SpriteHeight = 1.1f, SpriteMargin = 0.1f;

    private readonly List<Line> _lines = [];
    /// <summary>
    /// Makes ScaleToFit reject a scale at which a word had to be broken, even if the lines fit.
    /// </summary>
    private bool _splitsWord;

    private Vector2 Extent
    {
        get
        {
            float width = 0f;
            foreach (Line line in _lines) width = MathF.Max(width, line.Width);
            return new Vector2(width, _lines[^1].Bottom);
        }
    }

    private static bool IsBreak(char character) => character is ' ' or '\t';

    /// <summary>The room above the first line and below the last may stick out: there is no ink in it.</summary>
    private bool Fits(Vector2 room) => Extent.X <= room.X + Slack && InkHeight(_lines[^1]) <= room.Y + Slack;

    /// <summary>
    /// Takes off half the spare line height at the top and at the bottom. If a line were 1.2 ems
    /// high, a single one of size 20 would end at 24 and have 20 of ink.
    /// </summary>
    private float InkHeight(in Line last) => last.Bottom - (Font.LineHeight - 1f) * (_lines[0].Size + last.Size) / 2f;

    private Vector2 BreakLines(float width)
    {
        _lines.Clear();
        _splitsWord = false;
        int start = 0;
        // Runs at least once, so even empty text has a line and _lines[^1] is valid. A line feed
        // is skipped by next, and one at the very end still yields an empty last line. At a wrap,
        // next stays at the new word while the blanks before it are trimmed off.
        do
        {
            int end = EndOfLine(start, _style.Wraps ? width : float.PositiveInfinity);
            int next = end;
            if (end < Letters.Length && Letters[end].Character != '\n')
            {
                while (end > start && IsBreak(Letters[end - 1].Character)) end--;
            }
            else
            {
                next++;
            }

            AddLine(start, end);
            start = next;
        }
        while (start <= Letters.Length);

        return Extent;
    }

    /// <summary>
    /// Blanks may hang past the width, since only other letters are tested against it. The i &gt;
    /// start test leaves at least one letter on a line however narrow the room, without which
    /// BreakLines would not advance.
    /// </summary>
    private int EndOfLine(int start, float width)
    {
        float used = 0f;
        int wordStart = start, i = start;
        for (; i < Letters.Length && Letters[i].Character != '\n'; i++)
        {
            used += GapBefore(i, start) + WidthOf(Letters[i]);
            if (IsBreak(Letters[i].Character))
            {
                wordStart = i + 1;
            }
            else if (used > width + Slack && i > start)
            {
                _splitsWord |= wordStart == start;
                return wordStart == start ? i : wordStart;
            }
        }

        return i;
    }

    private void AddLine(int start, int end)
    {
        float width = 0f, size = 0f, textSize = 0f;
        for (int i = start; i < end; i++)
        {
            width += GapBefore(i, start) + WidthOf(Letters[i]);
            size = MathF.Max(size, Letters[i].Size);
            if (Letters[i].Sprite is null) textSize = MathF.Max(textSize, Letters[i].Size);
        }

        // An empty line takes its height from the letter it stopped at, usually its line feed.
        if (start == end) size = end < Letters.Length ? Letters[end].Size : _style.Size;
        float half = size * Font.LineHeight / 2f;
        // Spacing scales the distance between middles, not the first line's place: half heights of
        // 12 and 6 put the second middle at 30, or at 39 with a spacing of 1.5.
        float middle = _lines is [.., var above] ? above.Middle + (above.Bottom - above.Middle + half) * _style.LineSpacing : half;
        _lines.Add(new Line(start, end, width, size, textSize * _style.Font.CapHeight, middle));
    }

    private void CutToFit(Vector2 room)
    {
        int count = _lines.Count;
        while (_lines.Count > 1 && InkHeight(_lines[^1]) > room.Y + Slack) _lines.RemoveAt(_lines.Count - 1);
        for (int i = 0; i < _lines.Count; i++)
        {
            Line line = _lines[i];
            bool hidesLines = i == _lines.Count - 1 && _lines.Count < count;
            if (line.Width <= room.X + Slack && !hidesLines) continue;

            (int end, float width) = (line.End, line.Width + WidthOf(DotsOf(line)));
            // Takes letters off the end, undoing the sums of AddLine, until the dots fit and
            // follow no blank. In a room of 100, a line of 110 with dots of 10 and letters of 15
            // goes from 120 to 105 to 90.
            while (end > line.Start && (width > room.X + Slack || IsBreak(Letters[end - 1].Character)))
            {
                end--;
                width -= GapBefore(end, line.Start) + WidthOf(Letters[end]);
            }

            _lines[i] = line with { End = end, Width = width, IsCut = true };
        }
    }

    private Letter DotsOf(in Line line) => (line.Start < Letters.Length ? Letters[line.Start] : default) with { Character = '…', Sprite = null };

    private float WidthOf(in Letter letter) => GlyphOf(letter).Advance * letter.Size;

    private FontFace FaceOf(in Letter letter) => letter.Bold ? _style.Font.Bold : _style.Font.Regular;

    private bool HasFixedCell(in Letter letter) => _style.FixedDigits && char.IsAsciiDigit(letter.Character);

    private float GapBefore(int index, int lineStart)
    {
        if (index == lineStart) return 0f;
        (Letter left, Letter right) = (Letters[index - 1], Letters[index]);
        // Kerning beside a fixed-width digit would let a changing number shift its neighbours.
        float kerning = HasFixedCell(left) || HasFixedCell(right) ? 0f : FaceOf(right).Kerning(left.Character, right.Character);
        return (kerning + _style.LetterSpacing) * MathF.Min(left.Size, right.Size);
    }

    /// <summary>A sprite's box is centred on the pen's height; a letter's stands on it.</summary>
    private Glyph GlyphOf(in Letter letter)
    {
        if (letter.Sprite is { } sprite)
        {
            float width = SpriteHeight * sprite.Size.X / sprite.Size.Y;
            return new Glyph(width + 2f * SpriteMargin, Rect.Sized(SpriteMargin, -SpriteHeight / 2f, width, SpriteHeight), sprite.Uv);
        }

        Glyph glyph = FaceOf(letter)[letter.Character];
        if (!HasFixedCell(letter)) return glyph;
        // Centres the digit in the cell of a zero: an advance of 0.4 in a cell of 0.6 shifts it by
        // 0.1.
        float cell = FaceOf(letter)['0'].Advance;
        var shift = new Vector2((cell - glyph.Advance) / 2f, 0f);
        return new Glyph(cell, new Rect(glyph.Box.Min + shift, glyph.Box.Max + shift), glyph.Uv);
    }

    /// <param name="Middle">Down from the top of the text. Capitals and sprites are centred on it.</param>
    private readonly record struct Line(int Start, int End, float Width, float Size, float CapHeight, float Middle, bool IsCut = false)
    {
        public float Bottom => Middle + Size * Font.LineHeight / 2f;
    }
}
