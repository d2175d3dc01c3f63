using static Plinthwick.Content.Figure;

namespace Plinthwick.Content;

/// <summary>
/// The splash's picture: dusk over the sea, the sun on the horizon, and a stunt track on pylons with a car in the air over its
/// gap. Drawn in canvas units, big enough to cover a 21:9 or a 4:3 screen while it drifts.
/// </summary>
public static class SplashArt
{
    public const float Width = 2640f;
    public const float Height = 1560f;

    private const float Horizon = -250f;
    private const float Deck = -170f;
    private const float PixelsPerUnit = 0.5f;

    private static readonly Vector2 Sun = new(-260f, Horizon);
    private static readonly Color Silhouette = Color.Hex("#050A16");
    private static readonly Color Rim = Theme.Accent.WithAlpha(0.55f);

    /// <summary>Where each pylon stands, and how far above or below the deck's base line the road is there.</summary>
    private static readonly (float X, float Top)[] Pylons =
        [(-1200, -40), (-960, -36), (-720, -22), (-480, 24), (300, -8), (560, -16), (820, -20), (1080, -20), (1320, -20)];

    public static Texture Draw()
    {
        Picture picture = Picture.Centered(Width, Height, PixelsPerUnit)
            .Fill(Above(Horizon), Ink.Vertical(Height / 2, Horizon, Color.Hex("#03081A"), Color.Hex("#0B2148"), Color.Hex("#2A4F7C"), Color.Hex("#E07A4A")))
            .Fill(Everything - Above(Horizon), Ink.Vertical(Horizon, -Height / 2, Color.Hex("#1A3550"), Color.Hex("#07182C"), Color.Hex("#020611")))
            .Fill(Everything, Ink.Radial(Sun, 1100, Color.Hex("#FF9C4D").WithAlpha(0.55f), Color.Hex("#FF6A3D").WithAlpha(0.12f), Color.Clear))
            .Fill(Circle(120).At(Sun.X, Sun.Y) & Above(Horizon), Ink.Vertical(Horizon + 120, Horizon, Color.Hex("#FFE2A6"), Color.Hex("#FF9442")), softness: 6)
            .Fill(Glint)
            .Fill(Clouds);

        return picture
            .Fill(Track(), Silhouette)
            .Fill(Track().Outline(3) & Above(Deck - 30), Rim)
            .Fill(Car(), Silhouette)
            .Fill(Car().Outline(3), Theme.Accent.WithAlpha(0.8f))
            .Fill(Streaks(), Theme.Accent.WithAlpha(0.35f), softness: 8)
            .ToTexture("Splash");
    }

    /// <summary>Thin bands of cloud, lit from below near the sun.</summary>
    private static Color Clouds(Vector2 point)
    {
        float height = (point.Y - Horizon) / (Height / 2 - Horizon);
        if (height is < 0.05f or > 0.8f) return Color.Clear;
        var uv = new Vector2(point.X / Width * 0.35f, height * 2.2f);
        float density = Maths.SmoothStep(0.52f, 0.78f, Noise.Fractal(uv, 6, seed: 7)) * Maths.SmoothStep(0.05f, 0.25f, height) * Maths.SmoothStep(0.8f, 0.45f, height);
        Color lit = Color.Lerp(Color.Hex("#FFB27A"), Color.Hex("#5C6F99"), Maths.Clamp01(height * 1.8f + MathF.Abs(point.X - Sun.X) / 2400f));
        return lit.WithAlpha(density * 0.7f);
    }

    /// <summary>The sun's path on the water: ripples that crowd together toward the horizon and widen toward the viewer.</summary>
    private static Color Glint(Vector2 point)
    {
        float depth = Horizon - point.Y;
        float across = MathF.Abs(point.X - Sun.X) / (50f + depth * 0.5f);
        if (depth <= 0f || across >= 1f) return Color.Clear;
        float wobble = Noise.Value(new Vector2(point.X / Width, depth / Height), 24, seed: 3);
        float ripple = Maths.SmoothStep(0.55f, 0.95f, MathF.Sin(MathF.Sqrt(depth) * 5.5f + wobble * 5f));
        float fade = (1f - across * across) * Maths.SmoothStep(700f, 0f, depth);
        return Color.Hex("#FFC98A").WithAlpha(ripple * fade * 0.75f);
    }

    /// <summary>A deck that rises into a kicker, a gap, a landing and a loop, on pylons that go down into the sea.</summary>
    private static Figure Track()
    {
        Figure run = Stroke(26, [.. Bezier((-1400, Deck - 40), (-900, Deck - 40), (-520, Deck - 20), (-330, Deck + 90))]);
        Figure landing = Stroke(26, [.. Bezier((80, Deck + 50), (260, Deck - 10), (420, Deck - 20), (1400, Deck - 20))]);
        Figure loop = Ring(170, 24).At(820, Deck + 170 - 8) - Box(120, 80).At(820 - 40, Deck - 8);
        Figure pylons = Union(Pylons.Select(pylon => Box(18, Height).At(pylon.X, Deck + pylon.Top - Height / 2)));
        return run | landing | loop | pylons;
    }

    private static Figure Car() => Icons.CarSide.Scaled(2.4f).Turned(-12).At(-110, Deck + 112);

    private static Figure Streaks() => Union(Enumerable.Range(0, 3).Select(i => Box(360 - i * 70, 6, 3).Turned(-14).At(-380 - i * 30, Deck + 147 - i * 30)));
}
