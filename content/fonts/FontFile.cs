/*
 * Reads one font through stb_truetype and multiplies its measures, which come in font units, by
 * Unit to get ems. Draw also renders a character's distance field and copies it out of native
 * memory, so a GlyphField outlives the font. Measuring and drawing must be finished before
 * Dispose.
 */
using static StbTrueTypeSharp.StbTrueType;

namespace Plinthwick.Content;

/// <summary>A glyph's distance field, rows from the top down, and where it lies in ems from the pen.</summary>
internal sealed record GlyphField(char Letter, float Advance, Rect Box, int Width, int Height, byte[] Pixels);

/// <summary>One weight of a TrueType font. Lengths are ems.</summary>
internal sealed unsafe class FontFile(byte[] bytes) : IDisposable
{
    private const byte OnOutline = 128;

    private readonly stbtt_fontinfo _info = CreateFont(bytes, 0);

    public float CapHeight
    {
        get
        {
            int left, bottom, right, top;
            _ = stbtt_GetCodepointBox(_info, 'H', &left, &bottom, &right, &top);
            return top * Unit;
        }
    }

    private float Unit => stbtt_ScaleForMappingEmToPixels(_info, 1f);

    public bool Has(char letter) => stbtt_FindGlyphIndex(_info, letter) != 0;

    public float Kerning(char left, char right) => stbtt_GetCodepointKernAdvance(_info, left, right) * Unit;

    public GlyphField Draw(char letter, int pixelsPerEm)
    {
        int advance, bearing, width = 0, height = 0, left = 0, top = 0;
        stbtt_GetCodepointHMetrics(_info, letter, &advance, &bearing);
        // Texels hold 128 on the outline and fall to 0 at this many pixels outside it.
        float reach = pixelsPerEm * Font.FieldSpan / 2f;
        byte* field = stbtt_GetCodepointSDF(
            _info, Unit * pixelsPerEm, letter, (int)reach, OnOutline, OnOutline / reach, &width, &height, &left, &top);
        // A character with no outline, such as a space, gives a null field and leaves both sizes
        // at 0, so the array is empty.
        byte[] pixels = new ReadOnlySpan<byte>(field, width * height).ToArray();
        if (field is not null) stbtt_FreeSDF(field, null);

        // The library's y runs down and the box's up: top -30 and height 40 span -10 to 30 pixels.
        var box = new Rect(new Vector2(left, -top - height) / pixelsPerEm, new Vector2(left + width, -top) / pixelsPerEm);
        return new GlyphField(letter, advance * Unit, box, width, height, pixels);
    }

    public void Dispose() => _info.Dispose();
}
