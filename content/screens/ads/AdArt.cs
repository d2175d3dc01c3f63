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
        .Fill(Box(620, 70, 35).At(0, Floor - 8), Color.Hex("#0E1B2B"), softness: 4)
        .Fill(Box(620, 70, 35).At(0, Floor - 8).Outline(3), Theme.Accent.WithAlpha(0.7f), softness: 2)
        .Fill(Car(), paint)
        .Fill(Car().Outline(4), Color.White.WithAlpha(0.45f), softness: 2)
        .Fill(Box(520, 18, 9).At(0, Floor + 2), Color.Black.WithAlpha(0.45f), softness: 10)
        .ToTexture("Ad studio " + name);

    /// <summary>The splash's evening flight, which shows the career's kind of road.</summary>
    public static Texture Track() => SplashArt.Draw();

    private static Figure Car() => Icons.CarSide.Scaled(5.6f).At(0, Floor + 62);

    /// <summary>The studio's light strips, slanted as they hang over the stand.</summary>
    private static Figure LightStrips() =>
        Union(Enumerable.Range(0, 3).Select(i => Box(300, 8, 4).Slanted(0.15f).At(-300 + i * 300, 250 - Math.Abs(i - 1) * 26)));
}
