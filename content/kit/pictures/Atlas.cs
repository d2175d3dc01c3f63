using System.Runtime.InteropServices;

namespace Plinthwick.Content;

/// <summary>Pictures packed into one texture, so that they draw in one batch. A sprite's size is its picture's, in units.</summary>
public sealed class Atlas
{
    // Cells start on this grid and pictures repeat their edge out to it, so four mipmap levels never mix neighbours.
    private const int Grid = 16;
    private const int Padding = Grid / 2;

    private readonly OrderedDictionary<string, Sprite> _sprites = [];

    public Atlas(string name, int width, IEnumerable<Entry> entries)
    {
        List<(Entry Entry, int X, int Y)> cells = [];
        (int left, int shelf, int height) = (0, 0, 0);
        foreach (Entry entry in entries.OrderByDescending(entry => entry.Picture.Height))
        {
            int span = CellSize(entry.Picture.Width);
            if (span > width) throw new ContentException($"\"{entry.Name}\" is too wide for the atlas \"{name}\".");
            if (left + span > width) (left, shelf) = (0, height);
            cells.Add((entry, left, shelf));
            (left, height) = (left + span, Math.Max(height, shelf + CellSize(entry.Picture.Height)));
        }

        Texture = new Texture { Name = name, Width = width, Height = height, Pixels = new byte[width * height * 4] };
        Parallel.ForEach(cells, cell => Copy(cell.Entry.Picture, cell.X, cell.Y));
        foreach ((Entry entry, int x, int y) in cells) _sprites.Add(entry.Name, SpriteOf(entry, new Vector2(x + Padding, y + Padding)));
    }

    public Texture Texture { get; }

    public Sprite this[string name] => _sprites[name];

    /// <summary>Names the texture and every sprite in a bundle. In the resources, that lets other bundles share them.</summary>
    public void AddTo(BundleBuilder bundle)
    {
        bundle.Add(Texture.Name, Texture);
        foreach (Sprite sprite in _sprites.Values) bundle.Add($"{Texture.Name}/{sprite.Name}", sprite);
    }

    private static int CellSize(int pixels) => (pixels + 2 * Padding + Grid - 1) / Grid * Grid;

    private Sprite SpriteOf(Entry entry, Vector2 corner)
    {
        var whole = new Vector2(Texture.Width, Texture.Height);
        var uv = new Rect(corner / whole, (corner + new Vector2(entry.Picture.Width, entry.Picture.Height)) / whole);
        return new Sprite { Name = entry.Name, Texture = Texture, Uv = uv, Size = entry.Picture.Area.Size, Border = entry.Border };
    }

    private void Copy(Picture picture, int left, int bottom)
    {
        Color32[] source = picture.ToPixels();
        Span<Color32> target = MemoryMarshal.Cast<byte, Color32>(Texture.Pixels.AsSpan());
        for (int y = 0; y < CellSize(picture.Height); y++)
        {
            int row = Math.Clamp(y - Padding, 0, picture.Height - 1) * picture.Width;
            for (int x = 0; x < CellSize(picture.Width); x++)
                target[(bottom + y) * Texture.Width + left + x] = source[row + Math.Clamp(x - Padding, 0, picture.Width - 1)];
        }
    }

    /// <param name="Border">See <see cref="Sprite.Border"/>.</param>
    public sealed record Entry(string Name, Picture Picture, Vector4 Border = default);
}
