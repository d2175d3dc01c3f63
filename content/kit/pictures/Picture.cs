using System.Runtime.InteropServices;

namespace Plinthwick.Content;

/// <summary>A sheet to paint figures on, layer over layer, with smooth edges. It starts transparent.</summary>
public sealed class Picture
{
    // Alpha is multiplied in, so that laying one colour over another is a single blend.
    private readonly Vector4[] _pixels;
    private readonly float _pixelsPerUnit;

    /// <param name="area">The part of the plane that the picture shows, in the units its figures are drawn in.</param>
    public Picture(Rect area, float pixelsPerUnit = 1f)
    {
        (Area, _pixelsPerUnit) = (area, pixelsPerUnit);
        (Width, Height) = ((int)MathF.Round(area.Width * pixelsPerUnit), (int)MathF.Round(area.Height * pixelsPerUnit));
        _pixels = new Vector4[Width * Height];
    }

    public Rect Area { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>With the origin in the middle.</summary>
    public static Picture Centered(float width, float height, float pixelsPerUnit = 1f) =>
        new(Rect.Sized(-width / 2, -height / 2, width, height), pixelsPerUnit);

    /// <summary>A square whose units are UVs, as <see cref="Noise"/> wants them.</summary>
    public static Picture Tile(int pixels) => new(Rect.Unit, pixels);

    /// <param name="softness">The width over which the edge fades, for shadows and glows.</param>
    public Picture Fill(Figure figure, Ink ink, float softness = 0f) => Cover(figure, softness, (under, point, coverage) =>
    {
        Color color = ink.At(point);
        return Vector4.Lerp(under, color.WithAlpha(1f).Channels, color.A * coverage);
    });

    /// <summary>Paints every pixel.</summary>
    public Picture Fill(Func<Vector2, Color> colorAt) => Fill(Figure.Everything, new Ink(colorAt));

    public Picture Erase(Figure figure, float softness = 0f) => Cover(figure, softness, (under, _, coverage) => under * (1f - coverage));

    public Texture ToTexture(string name, bool repeats = false) => new()
    {
        Name = name,
        Width = Width,
        Height = Height,
        Repeats = repeats,
        Pixels = MemoryMarshal.AsBytes(ToPixels().AsSpan()).ToArray(),
    };

    /// <summary>Rows from the bottom up. Clear pixels take the nearest painted colour, or filtering would show dark fringes.</summary>
    internal Color32[] ToPixels()
    {
        var result = new Color32[_pixels.Length];
        bool[] hasColor = new bool[result.Length];
        Queue<int> front = [];
        for (int i = 0; i < result.Length; i++)
        {
            if (_pixels[i].W <= 0f) continue;
            (result[i], hasColor[i]) = (Color.From(_pixels[i] / _pixels[i].W).WithAlpha(_pixels[i].W), true);
            front.Enqueue(i);
        }

        while (front.TryDequeue(out int i))
        {
            if (i % Width > 0) Bleed(i, i - 1);
            if (i % Width < Width - 1) Bleed(i, i + 1);
            if (i >= Width) Bleed(i, i - Width);
            if (i + Width < result.Length) Bleed(i, i + Width);
        }

        return result;

        void Bleed(int from, int to)
        {
            if (hasColor[to]) return;
            (result[to], hasColor[to]) = (result[from] with { A = 0 }, true);
            front.Enqueue(to);
        }
    }

    private Picture Cover(Figure figure, float softness, Func<Vector4, Vector2, float, Vector4> blend)
    {
        float reach = MathF.Max(softness * _pixelsPerUnit, 1.4f) / 2f;
        Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width;)
            {
                float distance = figure.Distance(PointAt(x, y)) * _pixelsPerUnit;
                float coverage = Maths.SmoothStep(reach, -reach, distance);

                // Away from the edge, one measurement holds for a whole run of pixels.
                int end = Math.Min(Width, x + 1 + (int)Math.Clamp(MathF.Abs(distance) - reach, 0f, Width));
                for (; coverage > 0f && x < end; x++) _pixels[y * Width + x] = blend(_pixels[y * Width + x], PointAt(x, y), coverage);
                x = end;
            }
        });
        return this;
    }

    private Vector2 PointAt(int x, int y) => Area.Min + new Vector2(x + 0.5f, y + 0.5f) / _pixelsPerUnit;
}
