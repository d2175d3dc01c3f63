using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The vinyls, drawn once for the UVs that every car body shares.</summary>
public sealed class VinylCatalogueTests
{
    private static readonly List<VinylsAssets.Classes.Vinyl> Vinyls = [.. VinylCatalogue.Assets.m_collection];

    [Fact]
    public void Ten_vinyls_the_first_clearing_the_overlay_and_only_the_camouflage_and_the_sunset_keeping_their_own_colours()
    {
        Assert.Equal(10, Vinyls.Count);
        Assert.Equal(10, VinylCatalogue.Names.Distinct().Count());
        Assert.Equal((null, false), (Vinyls[0].texture, Vinyls[0].isStaticColor));
        Assert.All(Vinyls.Skip(1), vinyl => Assert.NotNull(vinyl.texture));
        Assert.Equal(["Camouflage", "Sunset"], VinylCatalogue.Names.Where((_, id) => Vinyls[id].isStaticColor));
    }

    [Fact]
    public void A_vinyl_in_the_players_colour_is_white_or_black_shows_nowhere_past_its_edge_and_matches_on_both_sides()
    {
        foreach ((VinylsAssets.Classes.Vinyl vinyl, string name) in Vinyls.Zip(VinylCatalogue.Names).Skip(1).Where(pair => !pair.First.isStaticColor))
        {
            Texture texture = vinyl.texture!;
            Assert.False(texture.Repeats, name);
            Color32 At(int x, int y) => Pixel(texture, x, y);
            (int width, int height) = (texture.Width, texture.Height);

            // Whatever is mapped off the picture sees its edge, so the edge is clear; and something is drawn. The clear band is
            // broad, for a small mip level's edge pixels average many of the picture's.
            const int Band = 16;
            Assert.All(Enumerable.Range(0, width), x => Assert.All(Enumerable.Range(0, Band), d => Assert.Equal((0, 0), (At(x, d).A, At(x, height - 1 - d).A))));
            Assert.All(Enumerable.Range(0, height), y => Assert.All(Enumerable.Range(0, Band), d => Assert.Equal((0, 0), (At(d, y).A, At(width - 1 - d, y).A))));
            int shown = 0;
            for (int y = 0; y < height; y += 4)
            {
                for (int x = 0; x < width; x += 4)
                {
                    Color32 pixel = At(x, y);
                    if (pixel.A < 250) continue;
                    shown++;

                    // Grey would dull the player's colour; only the edges of black outlines blend.
                    Assert.True(pixel.R == pixel.G && pixel.G == pixel.B, $"{name} has a colour at {x}, {y}");

                    // The left flank is the right one seen in a mirror, or turned about the door for the number's sake.
                    Color32 mirrored = At(width - 1 - x, y), turned = At(width - 1 - x, height - 1 - y);
                    Assert.True(mirrored.A > 0 || (name == "Number" && turned.A > 0), $"{name} shows at {x}, {y} on one side only");
                }
            }

            Assert.True(shown > width * height / 16 / 100, $"{name} covers too little");
        }
    }

    [Fact]
    public void A_vinyl_with_its_own_colours_covers_the_body_and_repeats_without_a_seam()
    {
        Assert.All(Vinyls.Where(vinyl => vinyl.isStaticColor).Select(vinyl => vinyl.texture!), texture =>
        {
            Assert.True(texture.Repeats);
            for (int y = 0; y < texture.Height; y += 8)
            {
                Assert.Equal(255, Pixel(texture, 0, y).A);
                Assert.True(Distance(Pixel(texture, 0, y), Pixel(texture, texture.Width - 1, y)) < 40, $"{texture.Name} has a seam across");
            }

            for (int x = 0; x < texture.Width; x += 8)
            {
                Assert.True(Distance(Pixel(texture, x, 0), Pixel(texture, x, texture.Height - 1)) < 40, $"{texture.Name} has a seam along");
            }
        });
    }

    private static Color32 Pixel(Texture texture, int x, int y)
    {
        int at = (y * texture.Width + x) * 4;
        return new Color32(texture.Pixels[at], texture.Pixels[at + 1], texture.Pixels[at + 2], texture.Pixels[at + 3]);
    }

    private static int Distance(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
