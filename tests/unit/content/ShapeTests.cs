/*
 * Checks generated geometry against figures that can be worked out by hand. A table of solids is
 * run through one test for closed surfaces, volume and normals; the other tests cover cutting,
 * smoothing, merging, sweeping, wrapping and curves. Several operations change the shape they are
 * called on, so the tests depend on the order of calls and on Copy where a shape is used again.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

using Profile = Plinthwick.Content.Profile;

public class ShapeTests
{
    private const float Pi = MathF.PI;

    /// <summary>
    /// An L of area 2 + 1 = 3, so 2 m of it hold 6, and a sweep 3 long that tapers to a point holds
    /// a third of 9.
    /// </summary>
    private static readonly Profile Ell = Profile.Polygon((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));

    /// <summary>
    /// Each term repeats within t = 2, so the last point falls on the first and the path is closed.
    /// </summary>
    private static readonly Vector3[] Knot = [.. Paths.Steps(0, 2, 64)
        .Select(t => new Vector3(float.SinPi(t) + float.CosPi(2 * t) / 3, float.SinPi(2 * t), float.CosPi(t)) * 20)];

    /// <summary>
    /// Volumes come from formulas. The bevelled box is a core of 1 with six slabs of 0.5, twelve
    /// quarter cylinders (0.75 pi) and eight corners making one ball (pi / 6). The quarter lathe
    /// moves an area of 1 round a quarter circle of radius 2, giving pi. The dent takes a disc of
    /// area pi / 4 down by 0.5. The thickened sheet is (4 - pi / 4) times 0.1. Each shape is made
    /// on demand, so no test sees another's changes.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Shape.Box(1, 2, 3), 6),
        ["bevelled box"] = (() => Shape.Box(2, 2, 2, bevel: 0.5f), 4 + Pi * 0.75f + Pi / 6),
        ["cylinder"] = (() => Shape.Cylinder(1, 2, bevel: 0.05f), 2 * Pi),
        ["cone"] = (() => Shape.Cone(1, 0, 3), Pi),
        ["sphere"] = (() => Shape.Sphere(1), 4 * Pi / 3),
        ["torus"] = (() => Shape.Torus(2, 0.5f, tubeSides: 32), Pi * Pi),
        ["lathe drawn upwards"] = (() => Shape.Lathe(Profile.Line((0, 0), (1, 0), (1, 1), (0, 1))), Pi),
        ["quarter lathe"] = (() => Shape.Lathe(Profile.Rectangle(1, 1).Moved(2, 0), degrees: 90), Pi),
        ["concave extrusion"] = (() => Shape.Extrude(Ell, 2), 6),
        ["bevelled extrusion"] = (() => Shape.Extrude(Ell.Rounded(0.2f), 2, bevel: 0.1f), 5.9f),
        ["mirrored half"] = (() => Shape.Extrude(Profile.Line((0, 1), (1, 1), (1, 0), (0, 0)).Mirrored(), 1), 2),
        ["loft"] = (() => Shape.Loft([(3, Profile.Circle(1, 48)), (0, Profile.Circle(0.5f).Resampled(48))]), Pi * 1.75f),
        ["round-ended loft"] = (() => Shape.Loft([(0, Profile.Circle(1, 48)), (2, Profile.Circle(1, 48))], nose: 1, tail: 1), 11.3f),
        ["dented"] = (Dented, 8 - Pi / 8),
        ["tapered sweep"] = (() => Shape.Sweep(Ell, Paths.Through([Vector3.Zero, Vector3.Up * 3]), t => 1 - t), 3),
        ["twisted loop"] =
            (() => Shape.Tube(Paths.Along(Knot), 1, sides: 32), Pi * Knot.Zip(Knot[1..], Vector3.Distance).Sum()),
        ["mirrored and stretched"] = (() => Shape.Sphere(1).Move(3, 0, 0).Scale(1, 3, 1).Mirror(), 4 * Pi),
        ["sheared"] = (() => Shape.Box(1, 1, 1).Subdivide(0.3f).Deform(p => p with { X = p.X + 3 * p.Y }), 1),
        ["inflated"] = (() => Shape.Box(1, 1, 1).Inflate(0.5f), 8),
        ["thickened"] = (() => Shape.Quad(2, 2).Remove(Region.Ball(Vector3.Zero, 0.5f)).Thicken(0.1f), 0.4f - Pi / 40),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreWatertightAndFaceOutwards(string name)
    {
        Shape shape = Solids[name].Make();

        // An outline is an open edge, so a closed surface has none.
        Assert.Empty(shape.Outlines());
        // Adds up the signed pyramids from the origin to each triangle, Area being a vector along
        // the face's normal. Faces turned inwards count as negative, so an inside-out solid fails
        // the ratio.
        float volume = shape.Triangles.Sum(triangle => Vector3.Dot(triangle.A.Position, triangle.Area)) / 3;
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.03f);
        // A cosine of 0.7 lets smoothed normals lean about 45 degrees from their face; the upper
        // limit leaves room for rounding.
        Assert.All(shape.Triangles, triangle => Assert.All([triangle.A, triangle.B, triangle.C], corner =>
            Assert.InRange(Vector3.Dot(corner.Normal, triangle.Area.Normalized), 0.7f, 1.001f)));
    }

    [Fact]
    public void ACutFollowsItsRegionAndLosesNothing()
    {
        Shape sheet = Shape.Quad(2, 2);
        // The disc is taken out of the sheet itself, which is why both areas add up to 4 and the
        // sheet now has two outlines, its rim and the hole.
        Shape disc = sheet.CutOut(Region.Ball(Vector3.Zero, 0.5f));

        Assert.Equal(Pi / 4, Area(disc), 0.01f);
        Assert.Equal(4f, Area(disc) + Area(sheet), 1e-4f);
        // Vertices made by the cut must get UVs in between: x from -1 to 1 maps to 0 to 1.
        Assert.All(disc.ToMesh().Vertices.ToArray(), vertex => Assert.Equal(vertex.Position.X / 2 + 0.5f, vertex.Uv.X, 1e-5f));
        Assert.Equal(2, sheet.Outlines().Count);
        Assert.All(Assert.Single(disc.Outlines()), pose =>
        {
            Assert.Equal(0.5f, pose.Position.Length(), 0.003f);
            // The outline's right side points into the piece, here at the centre; 8 degrees allow
            // for the straight segments.
            Assert.InRange(pose.Right.AngleTo(-pose.Position), 0f, 8f);
        });
    }

    [Fact]
    public void CutPiecesFitBackTogether()
    {
        Shape ball = Shape.Sphere(3);
        Shape piece = ball.CutOut(Region.FromSide(Ell) & Region.Beyond(Vector3.Right, 0));

        Assert.Single(piece.Outlines());
        // Both sides of the cut must have the same vertices along it, or open edges would remain
        // after joining.
        Assert.Empty(ball.Add(piece).Outlines());
    }

    /// <summary>
    /// Twelve sides meet at 30 degrees. A limit of 20 keeps them sharp, while 40 blends them, and
    /// each normal then leans half of 30, which is 15. The caps meet the sides at 90 degrees and
    /// stay flat in both cases.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(40, 15)]
    public void SmoothingBlendsUnderTheCreaseAngleAlsoAcrossTheSeam(float creaseAngle, float lean)
    {
        Shape drum = Shape.Cylinder(1, 1, sides: 12).Flat().Smooth(creaseAngle);

        Assert.All(drum.Triangles, triangle => Assert.All([triangle.A, triangle.B, triangle.C], corner =>
            Assert.Equal(MathF.Abs(triangle.Area.Y) > 1e-4f ? 0 : lean, corner.Normal.AngleTo(triangle.Area), 0.1f)));
    }

    [Fact]
    public void MergedPartsAreWeldedIntoOneSubMeshForEachMaterial()
    {
        (Material red, Material blue) = (new Material(), new Material());
        Shape box = Shape.Box(1, 1, 1);
        // The last With reaches just the third box, which has no material yet; the blue one keeps
        // its own. Copies keep the first box bare for the final check.
        Shape all = Shape.Merge(box.Copy().With(red), box.Copy().Move(2, 0, 0).With(blue), box.Copy().Move(4, 0, 0)).With(red);

        MeshRenderer renderer = all.AddTo(new SceneObject("Boxes"));

        Assert.Equal([red, blue], renderer.SharedMaterials);
        // A box has 12 triangles, or 36 indices, so red takes 72 for its two boxes and blue starts
        // after them.
        Assert.Equal([new SubMesh(0, 72), new SubMesh(72, 36)], renderer.Mesh!.SubMeshes.ToArray());
        Assert.Equal(3 * 24, renderer.Mesh.Vertices.Length);
        Assert.Contains("Bare", Assert.Throws<ContentException>(() => box.AddTo(new SceneObject("Bare"))).Message);
    }

    [Fact]
    public void ASweptRoadKeepsItsMaterialsOnBothSidesAndMeasuresItsUvsInMetres()
    {
        (Material deck, Material kerb) = (new Material(), new Material());
        // Half a road: deck out to 4 m and kerb to 5 m, mirrored to a width of 10 m. U therefore
        // starts at the left edge, as x + 5, and V is the distance along.
        Profile section = Profile.From(0, 0).With(deck).To(4, 0).With(kerb).To(5, 0).Mirrored();

        Shape road = Shape.Sweep(section, Paths.Through([Vector3.Zero, Vector3.Forward * 30]));

        Assert.All(road.Triangles, triangle =>
        {
            Assert.Same(MathF.Abs(triangle.Middle.Position.X) < 4 ? deck : kerb, triangle.Material);
            Assert.Equal(Vector3.Up, triangle.A.Normal);
            Assert.Equal(0f, Vector2.Distance(new Vector2(triangle.A.Position.X + 5, triangle.A.Position.Z), triangle.A.Uv), 1e-3f);
        });
    }


    [Fact]
    public void AWrappedLoftMeasuresRoundFromItsTopCentreLineEvenWhereItsShouldersStandHigher()
    {
        // Dished between the shoulders, as a car's body is under its glasshouse; the rounded ends shrink to a point.
        Profile section = Profile.Line((0, 0.9f), (0.5f, 1f), (0.8f, 0.6f), (0.5f, 0f), (0, 0)).Mirrored();
        Shape body = Shape.Loft([(-1, section), (0, section), (1, section)], steps: 2, nose: 0.4f, tail: 0.4f, wraps: true);

        Assert.All(body.Triangles.SelectMany(triangle => (Corner[])[triangle.A, triangle.B, triangle.C]), corner =>
        {
            // Leaves out the underside and the rounded ends, where the sides are not compared.
            if (corner.Position.Y < 0.45f || MathF.Abs(corner.Position.Z) > 1f) return;
            // U must be zero on the centre line and share the sign of x on either side. Measured
            // from the highest point, a shoulder at x = 0.5, corners between it and the centre
            // would get the wrong sign. Rounding makes tiny remainders count as zero.
            Assert.Equal(MathF.Sign(MathF.Round(corner.Position.X, 4)), MathF.Sign(MathF.Round(corner.Uv.X, 4)));
        });
    }
    [Fact]
    public void ASmoothCurveMeetsItsKeysAndNeverOvershoots()
    {
        // A gentle slope, a steep rise and a level stretch are where a plain spline would swing
        // past its keys. Sampling from -1 to 5 also covers both sides beyond the keys, where the
        // end values hold.
        var curve = new SmoothCurve((0, 0), (1, 0.1f), (1.2f, 5), (4, 5));
        float[] values = [.. Paths.Steps(-1, 5, 120).Select(curve.At)];

        Assert.Equal(values.Order(), values);
        Assert.Equal((0f, 0.1f, 5f), (values[0], curve.At(1), values[^1]));
    }

    /// <summary>
    /// The argument is worked out before Add runs, so the box already has its hole when the sunken
    /// patch is put back. The solid is closed only if walls join the patch to the rim.
    /// </summary>
    private static Shape Dented()
    {
        Shape box = Shape.Box(2, 2, 2);
        return box.Add(box.CutOut(Region.Ball(Vector3.Up, 0.5f)).Emboss(point => point - Vector3.Up / 2));
    }

    private static float Area(Shape shape) => shape.Triangles.Sum(triangle => triangle.Area.Length());
}
