namespace Plinthwick.Content;

/// <summary>
/// The vinyls every car body can wear; a vinyl's id is its place in the list. The first is none: it has no picture, so
/// choosing it clears the overlay. The others are overlays whose alpha says where the vinyl shows and whose white takes the
/// player's vinyl colour, except those with colours of their own, which cover the body. Each is drawn once for the UVs all
/// bodies share (see <see cref="VinylSheet"/>), so that it wraps every car alike.
/// </summary>
public static class VinylCatalogue
{
    private static readonly (string Name, bool HasOwnColours, Func<VinylSheet> Draw)[] Designs =
    [
        ("Racing stripes", false, VinylGraphics.RacingStripes),
        ("Flames", false, VinylGraphics.Flames),
        ("Number", false, VinylGraphics.NumberRoundel),
        ("Tribal", false, VinylGraphics.Tribal),
        ("Chequers", false, VinylPatterns.Chequers),
        ("Camouflage", true, VinylPatterns.Camouflage),
        ("Sunset", true, VinylPatterns.Sunset),
        ("Lightning", false, VinylGraphics.Lightning),
        ("Tiger", false, VinylGraphics.TigerStripes),
    ];

    public static VinylsAssets Assets { get; } = Build();

    public static IReadOnlyList<string> Names { get; } = ["None", .. Designs.Select(design => design.Name)];

    private static VinylsAssets Build()
    {
        var assets = new VinylsAssets();
        assets.m_collection.Add(new VinylsAssets.Classes.Vinyl());
        foreach (var vinyl in Designs.AsParallel().AsOrdered().Select(design =>
            new VinylsAssets.Classes.Vinyl { m_texture = design.Draw().ToTexture($"Vinyl {design.Name}", covers: design.HasOwnColours), m_isStaticColor = design.HasOwnColours }))
        {
            assets.m_collection.Add(vinyl);
        }

        return assets;
    }
}
