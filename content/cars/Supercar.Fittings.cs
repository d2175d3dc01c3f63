namespace Plinthwick.Content;

/// <summary>What stands off the supercar's shell: mirrors on stalks, a pair of big central tailpipes and a tall rear wing.</summary>
public static partial class Supercar
{
    private static readonly Vector3[] Tailpipes = [new(-0.17f, 0.53f, -2.275f), new(0.17f, 0.53f, -2.275f)];

    /// <summary>On the right door, out on a stalk from the foot of the windscreen's pillar.</summary>
    private static Shape DoorMirror(CarMaterials materials)
    {
        var centre = new Vector3(0.93f, 0.95f, 0.7f);
        Shape pod = Shape.Sphere(1f, 12).Scale(0.08f, 0.045f, 0.04f).Inlay(Region.Beyond(-Vector3.Forward, 0.008f), materials.Mirror);
        Shape stalk = Shape.Box(0.17f, 0.02f, 0.04f, bevel: 0.008f).Move(-0.1f, -0.03f, 0.01f);
        return pod.Add(stalk).With(materials.Paint).OffPicture(WrapSpan).Rotate(0f, -6f, 0f).Move(centre);
    }

    private static Shape Exhausts(CarMaterials materials)
    {
        Profile pipe = Profile.From(0.04f, 0.12f).With(materials.Chrome).To(0.05f, 0.12f).To(0.05f, -0.12f)
            .To(0.04f, -0.12f).With(materials.Underside).Closed().Rounded(0.005f, steps: 1);
        Shape one = Shape.Lathe(pipe, sides: 20).Add(Shape.Cylinder(0.041f, 0.004f, sides: 14).Move(0f, 0.08f, 0f).With(materials.Underside))
            .Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Up, -Vector3.Forward)));
        return Shape.Merge(Tailpipes.Select(tip => one.Copy().Move(tip + Vector3.Forward * 0.12f)));
    }

    /// <summary>A broad wing on two swan-neck struts over the engine deck, with end plates, so the tail reads from afar.</summary>
    private static Shape Wing(CarMaterials materials)
    {
        Profile section = Profile.From(0f, 0f).Through(0.05f, 0.03f).Through(0.18f, 0.028f).To(0.32f, 0.006f).Through(0.17f, -0.008f)
            .Closed().Curved(2);
        Shape blade = Shape.Extrude(section, 1.72f, bevel: 0.008f, steps: 1).Rotate(0f, 90f, -7f).Move(0f, 1.13f, -1.86f);
        Shape strut = Shape.Extrude(Profile.Polygon((0f, 0f), (0.12f, 0f), (0.16f, 0.17f), (0.08f, 0.17f)).Rounded(0.01f), 0.024f,
            bevel: 0.005f, steps: 1).Rotate(0f, 90f, 0f).Move(0.45f, 0.97f, -1.9f);
        Shape plate = Shape.Box(0.012f, 0.12f, 0.38f, bevel: 0.004f, steps: 1).Move(0.865f, 1.12f, -2.02f);
        return blade.Add(strut.AddMirrored(), plate.AddMirrored()).With(materials.Paint).OffPicture(WrapSpan);
    }
}
