using System.Runtime.CompilerServices;

namespace Plinthwick;

/// <summary>
/// The pictures on the pages of the rim and vinyl views. A rim is drawn from its own mesh, face on, so the catalogue needs no
/// pictures of its own; a vinyl shows its texture. Each is made once per mesh or texture.
/// </summary>
internal static class StylingPictures
{
    private const int Pixels = 128;

    /// <summary>The rim fills this share of the picture.</summary>
    private const float Fill = 0.92f;

    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(0.75f, 0.55f, -0.35f));
    private static readonly ConditionalWeakTable<Mesh, Sprite> Rims = new();
    private static readonly ConditionalWeakTable<Texture, Sprite> Vinyls = new();

    /// <summary>Builds the pages, then gives each the picture it has; a page without one keeps the template's.</summary>
    public static void Build(ScrollManager pages, int count, Func<int, Sprite?> picture)
    {
        pages.CreateItems(count);
        if (pages.scroll?.Get<ScrollSnapItems>() is not { } view) return;

        // Blank spacers stand at both ends so that the first and the last page can come to the middle.
        int first = (view.itemsList.Count - count) / 2;
        for (int page = 0; page < count && first + page < view.itemsList.Count; page++)
        {
            if (picture(page) is { } sprite && view.itemsList[first + page].img is { } image) image.Sprite = sprite;
        }

        view.CheckTransparency();
    }

    public static Sprite? Rim(int id) => WheelsAssets.GetRims(id)?.right is { } mesh ? Rims.GetValue(mesh, Draw) : null;

    public static Sprite? Vinyl(int id) => VinylsAssets.Get(id)?.texture is { } texture ? Vinyls.GetValue(texture, Flank) : null;

    /// <summary>
    /// The vinyl as the car's right side wears it, on a swatch of silver paint that fills the page: along the picture runs the
    /// car from tail to nose (v), down it the side from the shoulder to the sill (u from the top centre line). The whole
    /// sheet is mostly roof and mirror image, so shown whole its figures come out as specks.
    /// </summary>
    private static Sprite Flank(Texture vinyl)
    {
        const int Wide = Pixels * 2, High = Pixels;
        (float shoulder, float sill) = (0.12f, 0.38f);
        byte[] pixels = new byte[Wide * High * 4];
        if (vinyl.Width == 0 || vinyl.Height == 0) return Sprite.Of(vinyl);
        int stride = vinyl.Format == PixelFormat.Alpha ? 1 : 4;
        for (int y = 0; y < High; y++)
        {
            // Lighter toward the shoulder, as paint under a studio's lamps.
            Color paint = Color.Lerp(Color.Hex("#56606E"), Color.Hex("#B7C1CE"), (float)y / High);
            float u = sill + (shoulder - sill) * (y + 0.5f) / High;
            int column = Math.Clamp((int)(u * vinyl.Width), 0, vinyl.Width - 1);
            for (int x = 0; x < Wide; x++)
            {
                int row = Math.Clamp((int)((x + 0.5f) / Wide * vinyl.Height), 0, vinyl.Height - 1);
                int from = (row * vinyl.Width + column) * stride;
                Color ink = stride == 1
                    ? Color.White.WithAlpha(vinyl.Pixels[from] / 255f)
                    : new Color(vinyl.Pixels[from] / 255f, vinyl.Pixels[from + 1] / 255f, vinyl.Pixels[from + 2] / 255f, vinyl.Pixels[from + 3] / 255f);
                Color32 shown = Color.Lerp(paint, ink.WithAlpha(1f), ink.A);
                int at = (y * Wide + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (shown.R, shown.G, shown.B, 255);
            }
        }

        return Sprite.Of(new Texture { Name = "Vinyl " + vinyl.Name, Width = Wide, Height = High, Pixels = pixels });
    }

    /// <summary>Seen from outside the car along the axle, which is x: a right rim's face looks to +x.</summary>
    private static Sprite Draw(Mesh mesh)
    {
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> indices = mesh.Indices;
        Bounds bounds = mesh.Bounds;
        float scale = Fill * Pixels / MathF.Max(1e-4f, MathF.Max(bounds.Size.Z, bounds.Size.Y));
        Vector2 centre = new(bounds.Center.Z, bounds.Center.Y);
        Vector3 Project(Vector3 p) => new((p.Z - centre.X) * scale + Pixels / 2f, (p.Y - centre.Y) * scale + Pixels / 2f, p.X);

        byte[] pixels = new byte[Pixels * Pixels * 4];
        float[] depth = new float[Pixels * Pixels];
        Array.Fill(depth, float.NegativeInfinity);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            if (float.IsNaN(normal.X)) continue;
            if (normal.X < 0f) normal = -normal;
            float shade = 0.28f + 0.62f * MathF.Max(0f, Vector3.Dot(normal, Light)) + 0.25f * MathF.Pow(normal.X, 24f);
            Triangle(Project(a), Project(b), Project(c), Color.Lerp(Color.Hex("#1C2431"), Color.Hex("#F2F6FF"), Maths.Clamp01(shade)), pixels, depth);
        }

        var texture = new Texture { Name = "Rim " + mesh.Name, Width = Pixels, Height = Pixels, Pixels = pixels };
        return Sprite.Of(texture);
    }

    private static void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, byte[] pixels, float[] depth)
    {
        float area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-6f) return;
        int minX = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int maxX = Math.Min(Pixels - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int minY = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int maxY = Math.Min(Pixels - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        Color32 shade = color;
        for (int y = minY; y <= maxY; y++)
        {
            for (int x = minX; x <= maxX; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0f);
                (float u, float v, float w) = (Edge(b, c, p) / area, Edge(c, a, p) / area, Edge(a, b, p) / area);
                if (u < 0f || v < 0f || w < 0f) continue;
                float z = u * a.Z + v * b.Z + w * c.Z;
                int at = y * Pixels + x;
                if (z <= depth[at]) continue;
                depth[at] = z;
                (pixels[at * 4], pixels[at * 4 + 1], pixels[at * 4 + 2], pixels[at * 4 + 3]) = (shade.R, shade.G, shade.B, 255);
            }
        }
    }

    private static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
