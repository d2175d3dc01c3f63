namespace Plinthwick.Platform;

public enum ImageMode
{
    Stretched,

    /// <summary>As large as fits, in the middle.</summary>
    KeepAspect,

    /// <summary>The sprite's borders keep their size.</summary>
    Sliced,
}

/// <summary>The way an image is uncovered as its amount grows.</summary>
public enum ImageFill
{
    Rightwards, Leftwards, Upwards, Downwards, Clockwise, Anticlockwise,
}

/// <summary>Two colours that an image's own is multiplied by: left to right, or top to bottom.</summary>
public readonly record struct UiGradient(Color From, Color To, bool IsVertical = false)
{
    public Color At(Vector2 share) => Color.Lerp(From, To, IsVertical ? 1f - share.Y : share.X);
}

/// <summary>A sprite, or a solid rectangle without one.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageMode Mode { get; set => Change(ref field, value); }

    public UiGradient? Gradient { get; set => Change(ref field, value); }

    public ImageFill Fill { get; set => Change(ref field, value); }

    /// <summary>The share that shows, 0..1.</summary>
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1f;

    /// <summary>Where a turning fill starts, in degrees clockwise from the top.</summary>
    public float FillStart { get; set => Change(ref field, value); }

    private Rect Shown => Fill switch
    {
        ImageFill.Rightwards => Rect.Sized(0f, 0f, FillAmount, 1f),
        ImageFill.Leftwards => Rect.Sized(1f - FillAmount, 0f, FillAmount, 1f),
        ImageFill.Upwards => Rect.Sized(0f, 0f, 1f, FillAmount),
        ImageFill.Downwards => Rect.Sized(0f, 1f - FillAmount, 1f, FillAmount),
        _ => Rect.Unit,
    };

    protected override void Build(UiMesh mesh, Rect rect)
    {
        if (rect.IsEmpty) return;
        mesh.Picture = Sprite?.Texture;
        if (Sprite is not null && Mode == ImageMode.KeepAspect)
        {
            Vector2 half = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y) * 0.5f;
            rect = new Rect(rect.Center - half, rect.Center + half);
        }

        if (Fill is ImageFill.Clockwise or ImageFill.Anticlockwise && FillAmount < 1f) AddSector(mesh, rect);
        else if (Sprite is not null && Mode == ImageMode.Sliced) AddSlices(mesh, rect, Sprite);
        else AddPatch(mesh, rect, Rect.Unit, Rect.Unit);
    }

    private void AddSlices(UiMesh mesh, Rect rect, Sprite sprite)
    {
        Vector2 near = new(sprite.Border.X, sprite.Border.Y);
        Vector2 far = new(sprite.Border.Z, sprite.Border.W);

        // Borders that do not fit shrink by one factor both ways, so that round corners stay round.
        Vector2 crowding = (near + far) / rect.Size;
        Vector2 size = rect.Size * MathF.Max(1f, MathF.Max(crowding.X, crowding.Y));
        ReadOnlySpan<Vector2> places = [Vector2.Zero, near / size, Vector2.One - far / size, Vector2.One];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (int cell = 0; cell < 9; cell++) AddPatch(mesh, rect, Cell(places, cell % 3, cell / 3), Cell(sources, cell % 3, cell / 3));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <param name="place">As shares of the rectangle.</param>
    /// <param name="source">As shares of the sprite.</param>
    private void AddPatch(UiMesh mesh, Rect rect, Rect place, Rect source)
    {
        Rect shown = place.Intersection(Shown);
        if (!shown.IsEmpty) mesh.AddQuad(Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f));

        UiVertex Corner(float x, float y)
        {
            Vector2 share = shown.At(new Vector2(x, y));
            return Vertex(rect, share, source.At((share - place.Min) / place.Size));
        }
    }

    private void AddSector(UiMesh mesh, Rect rect)
    {
        float sweep = FillAmount * 360f;
        float from = Maths.Wrap(Fill == ImageFill.Clockwise ? FillStart : FillStart - sweep, 360f);
        float end = from + sweep;
        var middle = new Vector2(0.5f);
        for (float corner = MathF.Floor((from + 45f) / 90f) * 90f + 45f; from < end; from = corner, corner += 90f)
        {
            mesh.AddTriangle(Vertex(rect, middle, middle), OnEdge(from), OnEdge(MathF.Min(corner, end)));
        }

        UiVertex OnEdge(float degrees)
        {
            (float x, float y) = MathF.SinCos(degrees * Maths.DegToRad);
            Vector2 share = middle + new Vector2(x, y) * 0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y));
            return Vertex(rect, share, share);
        }
    }

    private UiVertex Vertex(Rect rect, Vector2 share, Vector2 source) => new(
        rect.At(share),
        Sprite?.Uv.At(source) ?? default,
        Color * (Gradient?.At(share) ?? Color.White),
        Sprite is null ? UiVertex.Solid : UiVertex.Picture);
}
