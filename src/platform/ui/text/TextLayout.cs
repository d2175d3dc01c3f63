using System.Runtime.InteropServices;

namespace Plinthwick.Platform;

/// <summary>Sets text in a box. It keeps its buffers and its last result, so steady text costs nothing and changing text no memory.</summary>
internal sealed partial class TextLayout
{
    private const int FitSteps = 8;

    private readonly RichText _reader = new();
    private readonly List<char> _text = [];
    private readonly List<TextQuad> _quads = [];
    private TextStyle _style;
    private Rect? _arrangedIn;
    private (float Width, Vector2 Size)? _measured;
    private Vector2? _natural;

    public ReadOnlySpan<TextQuad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>Whether the arranged text runs out of its box, after any shrinking and cutting.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Where the first line was put, even if it is empty.</summary>
    public Rect FirstLine { get; private set; }

    /// <summary>At full size, with no lines but the ones the text asks for.</summary>
    public Vector2 NaturalSize => _natural ??= BreakLines(float.PositiveInfinity);

    private ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_reader.Letters);

    public void Set(ReadOnlySpan<char> text, in TextStyle style)
    {
        if (style == _style && text.SequenceEqual(CollectionsMarshal.AsSpan(_text))) return;
        _text.Clear();
        _text.AddRange(text);
        (_style, _arrangedIn, _measured, _natural) = (style, null, null, null);
        _reader.Read(text, style);
    }

    /// <summary>At full size, wrapped to a width.</summary>
    public Vector2 Measure(float width)
    {
        if (_measured?.Width != width) _measured = (width, BreakLines(width));
        return _measured.Value.Size;
    }

    /// <summary>Fills <see cref="Quads"/>. Returns false when they are already right.</summary>
    public bool Arrange(Rect box)
    {
        if (_arrangedIn == box) return false;
        _arrangedIn = box;
        float scale = ScaleToFit(box.Size);
        Vector2 room = box.Size / scale;
        BreakLines(room.X);
        if (_style.Ellipsis) CutToFit(room);
        Overflows = Letters.Length > 0 && !Fits(room);

        _quads.Clear();
        var share = new Vector2((int)_style.Alignment % 3, (int)_style.Alignment / 3) / 2f;
        float top = box.Max.Y - (room.Y - Extent.Y) * scale * share.Y;
        foreach (Line line in _lines)
        {
            var pen = new Vector2(box.Min.X + (room.X - line.Width) * scale * share.X, top - (line.Middle + line.CapHeight / 2f) * scale);
            if (line.Start == 0) FirstLine = Rect.Sized(pen.X, top - line.Bottom * scale, line.Width * scale, line.Bottom * scale);
            for (int i = line.Start; i < line.End; i++)
            {
                pen.X += GapBefore(i, line.Start) * scale;
                pen.X += Place(Letters[i], pen, line, scale);
            }

            if (line.IsCut) Place(DotsOf(line), pen, line, scale);
        }

        return true;
    }

    private float ScaleToFit(Vector2 box)
    {
        if (_style.MinSize is not { } least || least >= _style.Size || FitsAt(1f)) return 1f;
        (float small, float large) = (MathF.Max(least, 1f) / _style.Size, 1f);
        for (int step = 0; step < FitSteps; step++)
        {
            float middle = (small + large) / 2f;
            (small, large) = FitsAt(middle) ? (middle, large) : (small, middle);
        }

        return small;

        bool FitsAt(float scale)
        {
            BreakLines(box.X / scale);
            return !_splitsWord && Fits(box / scale);
        }
    }

    /// <summary>Returns how far the pen moves on.</summary>
    private float Place(in Letter letter, Vector2 pen, in Line line, float scale)
    {
        Glyph glyph = GlyphOf(letter);
        float size = letter.Size * scale;
        float middle = pen.Y + line.CapHeight * scale / 2f;
        Vector2 origin = letter.Sprite is null ? pen : pen with { Y = middle };
        var box = new Rect(origin + glyph.Box.Min * size, origin + glyph.Box.Max * size);
        _quads.Add(new TextQuad(letter, pen, glyph.Advance * size, size, box, glyph.Uv, middle));
        return glyph.Advance * size;
    }
}
