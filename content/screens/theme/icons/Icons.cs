namespace Plinthwick.Content;

/// <summary>Draws the icons in a square of 100 units round the origin. Nothing is thinner than 5, or it would vanish when small.</summary>
public static partial class Icons
{
    private const float Side = 100f;

    public static Picture Draw(Icon icon) => icon switch
    {
        Icon.Coin => Coin(),
        Icon.Cash => Cash(),
        Icon.Canister => Canister(),
        Icon.Endless => Endless(),
        _ => Sheet(176).Fill(Workshop(icon) ?? Racing(icon) ?? Menu(icon), Color.White),
    };

    /// <summary>For the window and the task bar: a car taking off from a ramp.</summary>
    public static Texture Emblem()
    {
        Figure tile = Figure.Box(96, 96, 20);
        Figure ramp = Figure.Polygon([.. Figure.Bezier((-60, -40), (-35, -40), (-20, -34), (2, -21)), (2, -60), (-60, -60)]);
        return Sheet(256)
            .Fill(tile, Ink.Vertical(48, -48, Color.Hex("#0A1B3A"), Color.Hex("#0B4A86"), Color.Hex("#00D5EE")))
            .Fill(tile & ramp, Upright("#FFC23D", "#FF8A1E", "#F0560A"))
            .Fill(CarSide.Scaled(0.84f).Turned(-24).At(0, 7), Color.White)
            .Fill(tile.Outline(2.5f), Theme.Accent)
            .ToTexture("Emblem");
    }

    private static Picture Sheet(int pixels) => Picture.Centered(Side, Side, pixels / Side);

    private static Ink Upright(params string[] fromTheTop) => Ink.Vertical(44, -44, [.. fromTheTop.Select(Color.Hex)]);
}
