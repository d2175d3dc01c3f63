using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The UVs that fittings and wrapped bodies are given so that a vinyl lands where it should, and unsmeared.</summary>
public sealed class VinylFitTests
{
    private static readonly Vector2 Span = new(4.6f, 4.2f);

    private static readonly Material Paint = Materials.Lit(Color.White);

    [Fact]
    public void A_fitting_kept_off_the_picture_lies_wholly_beyond_it_at_the_body_scale()
    {
        Shape mirror = Shape.Sphere(0.1f, 12).Move(0.9f, 1f, 0.5f).With(Paint).OffPicture(Span);
        Vector2[] uvs = [.. Corners(mirror).Select(corner => corner.Uv)];

        Assert.All(uvs, uv => Assert.True(uv.X > 1.5f, $"{uv} lies on the picture"));
        // A fitting whose UVs collapse to a point smears whatever the picture holds there, a pattern's colours among them. Box
        // mapping foreshortens an edge by at most the cosine of 55 degrees.
        Assert.All(mirror.Triangles, triangle => Assert.InRange(
            Vector2.Distance(triangle.A.Uv, triangle.B.Uv) / Vector3.Distance(triangle.A.Position, triangle.B.Position),
            0.57f / Span.X, 1.01f / Span.Y));
    }

    [Fact]
    public void A_draped_fitting_carries_the_picture_of_the_body_beneath_over_its_top_and_folds_it_down_its_sides()
    {
        static Vector2 Beneath(float x, float z) => new(0.5f + x / Span.X, 0.5f + z / Span.Y);
        Shape bonnet = Shape.Box(4f, 0.1f, 4f).With(Paint).MapUv(corner => Beneath(corner.Position.X, corner.Position.Z));
        const float Top = 0.15f;
        Shape scoop = Shape.Box(0.4f, 0.1f, 0.6f).Move(0.3f, Top - 0.05f, 0.5f).With(Paint).DrapedOn(bonnet, Span);

        foreach (Triangle triangle in scoop.Triangles)
        {
            Vector3 facing = triangle.Area;
            foreach (Corner corner in (Corner[])[triangle.A, triangle.B, triangle.C])
            {
                (float x, float y, float z) = (corner.Position.X, corner.Position.Y, corner.Position.Z);
                float drop = Top - y;
                Vector2 expected = MathF.Abs(facing.Y) > 0.5f * facing.Length() ? Beneath(x, z)
                    : MathF.Abs(facing.X) > 0.5f * facing.Length() ? Beneath(x + MathF.Sign(facing.X) * drop, z)
                    : Beneath(x, z + MathF.Sign(facing.Z) * drop);
                Assert.True(Vector2.Distance(expected, corner.Uv) < 1e-4f, $"{corner.Position} facing {facing} has {corner.Uv}, not {expected}");
            }
        }
    }

    [Fact]
    public void Over_the_nose_a_picture_runs_on_faster_without_folding_back_or_smearing_and_leaves_before_the_tip()
    {
        float[] along = [.. Enumerable.Range(0, 101).Select(i => i / 100f)];
        float[] shown = [.. along.Select(NoseAt)];

        // Up to the bonnet's badge, where every picture keeps its place.
        Assert.All(along.Zip(shown).Where(pair => pair.First <= 0.86f), pair => Assert.Equal(pair.First, pair.Second, 4));
        float[] rates = [.. shown.Zip(shown.Skip(1), (a, b) => (b - a) / 0.01f)];
        Assert.All(rates, rate => Assert.InRange(rate, 0.99f, 3f));

        // The front tenth of a picture, where its figures gather to their roots, covers no more than the front twentieth.
        Assert.True(NoseAt(0.95f) >= 1f, $"the picture's front reaches {NoseAt(0.95f)} at 0.95");
    }

    private static float NoseAt(float along)
    {
        Shape strip = Shape.Box(0.01f, 0.01f, 0.01f).MapUv(_ => new Vector2(0.5f, along)).OverTheNose();
        return strip.Triangles[0].A.Uv.Y;
    }

    private static IEnumerable<Corner> Corners(Shape shape) => shape.Triangles.SelectMany(triangle => (Corner[])[triangle.A, triangle.B, triangle.C]);
}
