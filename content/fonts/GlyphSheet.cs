/*
 * Finds a place for every field first, as the texture's height is known only then, and copies the
 * pixels in. GlyphOf later turns a field's place into texture coordinates as shares of the sheet's
 * size.
 */
namespace Plinthwick.Content;

/// <summary>Distance fields packed on shelves, tallest first, into one texture.</summary>
internal sealed class GlyphSheet
{
    private const int Width = 2048;

    private readonly Dictionary<GlyphField, (int X, int Y)> _places = [];

    public GlyphSheet(string name, IEnumerable<GlyphField> fields)
    {
        int x = 0, y = 0, height = 0;
        foreach (GlyphField field in fields.OrderByDescending(field => field.Height))
        {
            // A field that would pass the right edge opens a new shelf at the height reached so
            // far: above a first shelf 120 tall, y is 120.
            if (x + field.Width > Width) (x, y) = (0, height);
            _places[field] = (x, y);
            (x, height) = (x + field.Width, Math.Max(height, y + field.Height));
        }

        Texture = new Texture { Name = name, Width = Width, Height = height, Format = PixelFormat.Alpha, Pixels = new byte[Width * height] };
        foreach ((GlyphField field, (int left, int bottom)) in _places)
        {
            for (int row = 0; row < field.Height; row++)
            {
                // Rows are turned over: for a field 10 high placed at 20, row 0 lands in row 29.
                Array.Copy(field.Pixels, row * field.Width, Texture.Pixels, (bottom + field.Height - 1 - row) * Width + left, field.Width);
            }
        }
    }

    public Texture Texture { get; }

    /// <summary>
    /// Throws for a field that the constructor was not given.
    /// </summary>
    public Glyph GlyphOf(GlyphField field)
    {
        var size = new Vector2(Texture.Width, Texture.Height);
        var corner = new Vector2(_places[field].X, _places[field].Y);
        return new Glyph(field.Advance, field.Box, new Rect(corner / size, (corner + new Vector2(field.Width, field.Height)) / size));
    }
}
