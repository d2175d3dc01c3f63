namespace Plinthwick.Content;

/// <summary>What stands off the hatchback's shell: door mirrors, twin tailpipes, a rear wiper and a roof spoiler.</summary>
public static partial class Hatchback
{
    private static readonly Vector3[] Tailpipes = [new(-0.4f, 0.3f, -1.865f), new(0.4f, 0.3f, -1.865f)];

    /// <summary>On the right door, at the foot of the pillar.</summary>
    private static Shape DoorMirror(CarMaterials materials)
    {
        var centre = new Vector3(0.835f, 1.0f, 0.6f);
        Shape pod = Shape.Sphere(1f, 12).Scale(0.075f, 0.052f, 0.042f).Inlay(Region.Beyond(-Vector3.Forward, 0.008f), materials.Mirror);
        Shape arm = Shape.Box(0.1f, 0.025f, 0.05f, bevel: 0.01f).Move(-0.075f, -0.02f, 0.01f);
        return pod.Add(arm).With(materials.Paint).OffPicture(WrapSpan).Rotate(0f, -8f, 0f).Move(centre);
    }

    private static Shape Exhausts(CarMaterials materials)
    {
        Profile pipe = Profile.From(0.027f, 0.12f).With(materials.Chrome).To(0.035f, 0.12f).To(0.035f, -0.12f)
            .To(0.027f, -0.12f).With(materials.Underside).Closed().Rounded(0.004f, steps: 1);
        Shape one = Shape.Lathe(pipe, sides: 20).Add(Shape.Cylinder(0.028f, 0.004f, sides: 12).Move(0f, 0.07f, 0f).With(materials.Underside))
            .Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Up, -Vector3.Forward)));
        return Shape.Merge(Tailpipes.Select(tip => one.Copy().Move(tip + Vector3.Forward * 0.12f)));
    }

    /// <summary>Parked along the foot of the hatch glass: an arm laid between two of the glass's own points, on a round pivot.</summary>
    private static Shape RearWiper(Shape shell, CarMaterials materials)
    {
        Corner[] glass = [.. shell.Triangles.Where(triangle => triangle.Material == materials.Glass)
            .SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C }).Where(corner => corner.Position.Z < -1.4f)];
        (Corner pivot, Corner tip) = (Nearest(0.06f, 1.08f), Nearest(-0.32f, 1.1f));
        Vector3 lift = pivot.Normal * 0.012f;
        Vector3 along = tip.Position - pivot.Position;
        Shape arm = Shape.Box(0.016f, 0.01f, along.Length(), bevel: 0.003f, steps: 1)
            .Place(new Pose((pivot.Position + tip.Position) / 2f + lift, Quaternion.Looking(along.Normalized, pivot.Normal)));
        Shape hub = Shape.Cylinder(0.02f, 0.02f, bevel: 0.005f, sides: 10)
            .Place(new Pose(pivot.Position + lift * 0.5f, Quaternion.Between(Vector3.Up, pivot.Normal)));
        return arm.Add(hub).With(materials.Trim);

        Corner Nearest(float x, float y) => glass.MinBy(corner => new Vector2(corner.Position.X - x, corner.Position.Y - y).LengthSquared());
    }

    /// <summary>A short wing that carries the roof on over the hatch glass, bowed like the roof; its picture is the roof's.</summary>
    private static Shape Spoiler(CarMaterials materials)
    {
        Profile wing = Profile.From(0f, 0f).Through(0.035f, 0.02f).Through(0.13f, 0.018f).To(0.23f, 0.004f).Through(0.12f, -0.006f)
            .Closed().Curved(2);
        Shape blade = Shape.Extrude(wing, 1.12f, bevel: 0.008f, steps: 1).Rotate(0f, 90f, -4f).Subdivide(0.22f)
            .Deform(point => point - Vector3.Up * (0.06f * point.X * point.X / 0.36f))
            .Move(0f, 1.372f, -1.27f);
        return blade.With(materials.Paint);
    }
}
