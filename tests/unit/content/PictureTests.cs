/*
 * Draws small pictures, reads the finished texture's bytes and compares them with values worked
 * out by hand: covered area, colour under transparency and sprite borders in an atlas. Noise is
 * sampled directly, without a picture.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class PictureTests
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// The slanted box is 40 by 20, as slanting keeps area. The polygon is a 1600 square less a
    /// notch of 400. The stroke adds two half discs of radius 2. The outline lies inside its box,
    /// 1600 - 900 = 700, and half is cut off.
    /// </summary>
    [Fact]
    public void FiguresCoverTheirArea()
    {
        (Figure Figure, float Area)[] cases =
        [
            (Figure.Circle(20), MathF.PI * 400),
            (Figure.Box(30, 10).Turned(33).At(5, -7), 300),
            (Figure.Box(10, 10).Scaled(4, 2).Slanted(0.4f), 800),
            (Figure.Polygon((-20, -20), (20, -20), (0, 0), (20, 20), (-20, 20)), 1200),
            (Figure.Stroke(4, Figure.Bezier((-20, 0), (-5, 0), (5, 0), (20, 0))), 160 + MathF.PI * 4),
            (Figure.Box(40, 40).Outline(5) - Figure.Above(0), 350),
        ];
        foreach ((Figure figure, float area) in cases)
        {
            byte[] pixels = Picture.Centered(64, 64, 2).Fill(figure, Red).ToTexture("").Pixels;
            // Alpha is coverage, and at two pixels a unit four pixels make one unit of area.
            Assert.Equal(area, pixels.Chunk(4).Sum(pixel => pixel[3] / 255f) / 4, area * 0.01f);
        }
    }

    [Fact]
    public void SoftAndClearPixelsKeepThePaintedColour()
    {
        Texture glow = Picture.Centered(32, 32).Fill(Figure.Circle(6), Red, softness: 8).Erase(Figure.Circle(2)).ToTexture("");
        Assert.All(glow.Pixels.Chunk(4), pixel => Assert.Equal([255, 0, 0], pixel[..3]));
    }

    [Fact]
    public void NoiseTiles()
    {
        // Columns 0.999 and 0 are neighbours across the seam of a tile one unit wide. The range
        // check below keeps constant noise from passing.
        float[] samples = [.. Paths.Steps(0, 1, 50).Select(v => Noise.Fractal(new(0.999f, v), 3))];
        Assert.Equal(samples, Paths.Steps(0, 1, 50).Select(v => Noise.Fractal(new(0, v - 1), 3)), (a, b) => Math.Abs(a - b) < 0.01f);
        Assert.InRange(samples.Max() - samples.Min(), 0.1f, 1f);
    }

    [Fact]
    public void AtlasKeepsEachSpriteClearOfItsNeighbours()
    {
        int[] sizes = [5, 40, 16, 33, 17, 64];
        // The grey level equals the size, so a pixel's red byte tells which sprite it belongs to.
        var atlas = new Atlas("Atlas", 128, sizes.Select(size =>
            new Atlas.Entry($"{size}", Picture.Centered(size, 70 - size).Fill(_ => Color.Grey(size / 255f)))));

        var whole = new Vector2(atlas.Texture.Width, atlas.Texture.Height);
        foreach (int size in sizes)
        {
            Rect uv = atlas[$"{size}"].Uv;
            Assert.Equal(new Vector2(size, 70 - size), Vector2.Round(uv.Size * whole));
            // Looks 7.5 pixels outside two opposite corners, where the sprite's own colour must
            // still be found.
            foreach (Vector2 corner in new[] { uv.Min * whole - new Vector2(7.5f), uv.Max * whole + new Vector2(7.5f) })
                Assert.Equal(size, atlas.Texture.Pixels[((int)corner.Y * 128 + (int)corner.X) * 4]);
        }
    }
}
