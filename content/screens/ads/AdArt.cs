using static Plinthwick.Content.Figure;

namespace Plinthwick.Content;

/// <summary>
/// The house ads' pictures: a car lit on the garage's turntable for the roster's cards, and the splash's flight over the gap
/// for the career's. Drawn in canvas units at the size the card shows them.
/// </summary>
public static class AdArt
{
    public const float Width = 880f, Height = 620f;

    private const float Floor = -150f;

    public static Texture Studio(string name, Color paint) => Picture.Centered(Width, Height)
        .Fill(Everything, Ink.Vertical(Height / 2, Floor, Color.Hex("#0B1626"), Color.Hex("#142A44")))
        .Fill(Everything - Above(Floor), Ink.Vertical(Floor, -Height / 2, Color.Hex("#1B2C40"), Color.Hex("#05080F")))
        .Fill(Everything, Ink.Radial(new Vector2(0f, Floor + 40f), 520f, Theme.Accent.WithAlpha(0.22f), Color.Clear))
        .Fill(LightStrips(), Color.White.WithAlpha(0.85f), softness: 3)
        .Fill(Stand(), Color.Hex("#0E1B2B"), softness: 3)
        .Fill(Stand().Outline(3), Theme.Accent.WithAlpha(0.75f), softness: 2)
        .Fill(Box(560, 22, 11).At(0, Floor - 2), Color.Black.WithAlpha(0.55f), softness: 14)
        .Fill(Car(), Ink.Vertical(Floor + 180, Floor - 20, Color.Lerp(paint, Color.White, 0.35f), paint, Color.Lerp(paint, Color.Black, 0.45f)))
        .Fill(Car().Outline(4), Color.White.WithAlpha(0.5f), softness: 2)
        .ToTexture("Ad studio " + name);

    /// <summary>The splash's evening flight, which shows the career's kind of road.</summary>
    public static Texture Track() => SplashArt.Draw();

    /// <summary>The middle of the splash, cut to the card's frame.</summary>
    public static Rect TrackArea
    {
        get
        {
            float share = Width / Height / (SplashArt.Width / SplashArt.Height);
            return Rect.Sized((1f - share) / 2f, 0f, share, 1f);
        }
    }

    /// <summary>Wheels on the stand's top.</summary>
    private static Figure Car() => Icons.CarSide.Scaled(5.6f).At(0, Floor + 96);

    /// <summary>The turntable seen from just above its rim: a flat slab under the wheels.</summary>
    private static Figure Stand() => Box(700, 40, 20).At(0, Floor - 18);

    /// <summary>The studio's light strips, slanted as they hang over the stand.</summary>
    private static Figure LightStrips() =>
        Union(Enumerable.Range(0, 3).Select(i => Box(300, 8, 4).Slanted(0.15f).At(-300 + i * 300, 250 - Math.Abs(i - 1) * 26)));
}
