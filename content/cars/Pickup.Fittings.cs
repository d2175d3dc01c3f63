namespace Plinthwick.Content;

/// <summary>What stands off the pickup's shell: tall door mirrors, a fat tailpipe and a bull bar over the face.</summary>
public static partial class Pickup
{
    private static readonly Vector3[] Tailpipes = [new(0.6f, 0.45f, -2.4f)];

    /// <summary>On the right door, at the foot of the pillar: tall, as on a working truck.</summary>
    private static Shape DoorMirror(CarMaterials materials)
    {
        var centre = new Vector3(0.955f, 1.47f, 0.66f);
        Shape pod = Shape.Sphere(1f, 12).Scale(0.06f, 0.09f, 0.045f).Inlay(Region.Beyond(-Vector3.Forward, 0.01f), materials.Mirror);
        Shape arm = Shape.Box(0.12f, 0.03f, 0.05f, bevel: 0.01f).Move(-0.085f, -0.05f, 0.01f);
        return pod.Add(arm).With(materials.Paint).OffPicture(WrapSpan).Rotate(0f, -6f, 0f).Move(centre);
    }

    private static Shape Exhausts(CarMaterials materials)
    {
        Profile pipe = Profile.From(0.036f, 0.12f).With(materials.Chrome).To(0.046f, 0.12f).To(0.046f, -0.12f)
            .To(0.036f, -0.12f).With(materials.Underside).Closed().Rounded(0.005f, steps: 1);
        Shape one = Shape.Lathe(pipe, sides: 20).Add(Shape.Cylinder(0.037f, 0.004f, sides: 12).Move(0f, 0.07f, 0f).With(materials.Underside))
            .Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Up, -Vector3.Forward)));
        return Shape.Merge(Tailpipes.Select(tip => one.Copy().Move(tip + Vector3.Forward * 0.12f)));
    }

    /// <summary>
    /// A deep chromed beam across the foot of the face with a rubber strip along it, and a bent tube hoop standing on it in
    /// front of the grille, in black.
    /// </summary>
    private static Shape BullBar(CarMaterials materials)
    {
        // The face lies at about z 2.56 here: the beam is sunk a little into it and stands out to just inside the nose.
        const float Back = 2.53f, Front = 2.645f, Foot = 0.58f, Top = 0.75f;
        Shape beam = Shape.Box(1.8f, Top - Foot, Front - Back, bevel: 0.03f, steps: 1).Move(0f, (Foot + Top) / 2f, (Back + Front) / 2f)
            .With(materials.Chrome);
        Shape strip = Shape.Box(1.5f, 0.045f, 0.012f, bevel: 0.004f, steps: 1).Move(0f, (Foot + Top) / 2f, Front + 0.002f).With(materials.Trim);

        Vector3[] Hoop(float x) => [new(-x, Top - 0.02f, 2.6f), new(-x, 0.95f, 2.615f), new(-x * 0.75f, 1.06f, 2.615f),
            new(x * 0.75f, 1.06f, 2.615f), new(x, 0.95f, 2.615f), new(x, Top - 0.02f, 2.6f)];
        Shape hoop = Shape.Tube(Paths.Through(Hoop(0.4f), steps: 6), 0.028f, sides: 8).With(materials.Trim);
        return Shape.Merge(beam, strip, hoop);
    }
}
