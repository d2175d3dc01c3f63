namespace Plinthwick.Content;

/// <summary>
/// What stands off the rally car's shell: door mirrors, a fat single tailpipe, a rear wiper, a roof scoop, mud flaps, a pair
/// of spot lamps on the bumper and a big wing on posts over the hatch.
/// </summary>
public static partial class RallyCar
{
    private static readonly Vector3[] Tailpipes = [new(0.5f, 0.42f, -1.86f)];

    /// <summary>On the right door, at the foot of the pillar.</summary>
    private static Shape DoorMirror(CarMaterials materials)
    {
        var centre = new Vector3(0.855f, 1.11f, 0.56f);
        Shape pod = Shape.Sphere(1f, 12).Scale(0.075f, 0.05f, 0.045f).Inlay(Region.Beyond(-Vector3.Forward, 0.008f), materials.Mirror);
        Shape arm = Shape.Box(0.1f, 0.025f, 0.05f, bevel: 0.01f).Move(-0.075f, -0.02f, 0.01f);
        return pod.Add(arm).With(materials.Paint).OffPicture(WrapSpan).Rotate(0f, -8f, 0f).Move(centre);
    }

    private static Shape Exhausts(CarMaterials materials)
    {
        Profile pipe = Profile.From(0.036f, 0.12f).With(materials.Chrome).To(0.046f, 0.12f).To(0.046f, -0.12f)
            .To(0.036f, -0.12f).With(materials.Underside).Closed().Rounded(0.004f, steps: 1);
        Shape one = Shape.Lathe(pipe, sides: 20).Add(Shape.Cylinder(0.037f, 0.004f, sides: 12).Move(0f, 0.07f, 0f).With(materials.Underside))
            .Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Up, -Vector3.Forward)));
        return Shape.Merge(Tailpipes.Select(tip => one.Copy().Move(tip + Vector3.Forward * 0.12f)));
    }

    /// <summary>Parked along the foot of the hatch glass: an arm laid between two of the glass's own points, on a round pivot.</summary>
    private static Shape RearWiper(Shape shell, CarMaterials materials)
    {
        Corner[] glass = [.. shell.Triangles.Where(triangle => triangle.Material == materials.Glass)
            .SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C }).Where(corner => corner.Position.Z < -1.4f)];
        (Corner pivot, Corner tip) = (Nearest(0.06f, 1.17f), Nearest(-0.32f, 1.19f));
        Vector3 lift = pivot.Normal * 0.012f;
        Vector3 along = tip.Position - pivot.Position;
        Shape arm = Shape.Box(0.016f, 0.01f, along.Length(), bevel: 0.003f, steps: 1)
            .Place(new Pose((pivot.Position + tip.Position) / 2f + lift, Quaternion.Looking(along.Normalized, pivot.Normal)));
        Shape hub = Shape.Cylinder(0.02f, 0.02f, bevel: 0.005f, sides: 10)
            .Place(new Pose(pivot.Position + lift * 0.5f, Quaternion.Between(Vector3.Up, pivot.Normal)));
        return arm.Add(hub).With(materials.Trim);

        Corner Nearest(float x, float y) => glass.MinBy(corner => new Vector2(corner.Position.X - x, corner.Position.Y - y).LengthSquared());
    }

    /// <summary>A low intake on the roof that feeds the cabin, sunk into the roof's crown, its mouth dark.</summary>
    private static Shape RoofScoop(CarMaterials materials)
    {
        const float Length = 0.44f, Height = 0.09f;
        Shape scoop = Shape.Box(0.36f, Height, Length, bevel: 0.02f, steps: 1)
            .Deform(point => point.Y > 0f ? point with { Y = point.Y * (0.35f + 0.65f * (point.Z / Length + 0.5f)) } : point)
            .Inlay(Region.Beyond(Vector3.Forward, Length / 2f - 0.004f) & Region.Beyond(Vector3.Up, 0f), materials.Grille);
        return scoop.With(materials.Paint).Move(0f, 1.445f, -0.3f);
    }

    /// <summary>The red of tow straps, which a marshal has to find at a glance.</summary>
    private static readonly Material Strap = Materials.Lit(Color.Hex("#D8261E"), gloss: 0.4f);

    /// <summary>Satin aluminium, for the guard that takes the rocks under the nose.</summary>
    private static readonly Material Alloy = Materials.Metal(Color.Hex("#B4BAC2"), gloss: 0.55f);

    /// <summary>
    /// A broad rubber flap close behind each tyre, hung from inside the arch, with a white band across its foot. The front
    /// ones sit further back, clear of the tyre at full lock.
    /// </summary>
    private static Shape MudFlaps(CarMaterials materials)
    {
        const float Top = 0.44f, Foot = 0.1f;
        Shape band = Shape.Box(0.22f, 0.045f, 0.018f).Move(0f, Foot + 0.05f, 0f).With(materials.Plate);
        Shape flap = Shape.Box(0.24f, Top - Foot, 0.014f, bevel: 0.004f, steps: 1).Move(0f, (Top + Foot) / 2f, 0f).With(materials.Trim).Add(band);
        (float front, float rear) = (Chassis.WheelRadius + 0.12f, Chassis.WheelRadius + 0.07f);
        return Shape.Merge(flap.Copy().Move(0.74f, 0f, Chassis.Axles[0] - front), flap.Copy().Move(0.74f, 0f, Chassis.Axles[1] - rear)).AddMirrored();
    }

    /// <summary>A guard under the nose, tipped up at the front to ride over rocks, narrow enough for the wheels to steer past.</summary>
    private static Shape SumpGuard() =>
        Shape.Box(0.76f, 0.018f, 0.5f, bevel: 0.006f, steps: 1).Rotate(-14f, 0f, 0f).Move(0f, 0.41f, 1.62f).With(Alloy);

    /// <summary>A red strap looped through the bumper, where a tow rope would hook on.</summary>
    private static Shape TowStrap(Vector3 at, float outwards) =>
        Shape.Box(0.035f, 0.07f, 0.07f, bevel: 0.008f, steps: 1).Add(Shape.Box(0.035f, 0.02f, 0.04f).Move(0f, 0f, -0.03f))
            .Rotate(0f, outwards > 0f ? 0f : 180f, 0f).Move(at).With(Strap);

    /// <summary>Two round lamps on a bar across the bumper, which light with the headlamps.</summary>
    private static Shape SpotLamps(CarMaterials materials)
    {
        Profile cup = Profile.From(0f, -0.04f).With(materials.Trim).Through(0.06f, -0.036f).Through(0.084f, -0.004f).To(0.088f, 0.026f)
            .With(materials.Chrome).To(0.077f, 0.034f).With(materials.HeadLens).Through(0.04f, 0.042f).To(0f, 0.044f);
        Shape lamp = Shape.Lathe(cup, sides: 16).Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Up, Vector3.Forward)))
            .Move(0.22f, 0.8f, 1.955f);
        Shape stalk = Shape.Cylinder(0.014f, 0.05f, sides: 8).Move(0.22f, 0.72f, 1.945f).With(materials.Trim);
        Shape bracket = Shape.Box(0.03f, 0.025f, 0.12f, bevel: 0.006f, steps: 1).Move(0.34f, 0.7f, 1.89f).With(materials.Trim);
        Shape bar = Shape.Cylinder(0.014f, 0.7f, sides: 10).Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Up, Vector3.Right)))
            .Move(0f, 0.7f, 1.945f).With(materials.Chrome);
        return lamp.Add(stalk, bracket).AddMirrored().Add(bar);
    }

    /// <summary>A broad wing carried on two posts over the hatch, with end plates, its trailing edge kicked up.</summary>
    private static Shape Spoiler(CarMaterials materials)
    {
        Profile wing = Profile.From(0f, 0f).Through(0.05f, 0.03f).Through(0.19f, 0.028f).To(0.34f, 0.006f).Through(0.17f, -0.012f)
            .Closed().Curved(2);
        Shape blade = Shape.Extrude(wing, 1.48f, bevel: 0.008f, steps: 1).Rotate(0f, 90f, 7f).Move(0f, 1.49f, -1.36f);
        Shape plate = Shape.Box(0.014f, 0.12f, 0.36f, bevel: 0.005f, steps: 1).Move(0.75f, 1.5f, -1.53f);
        // Where the roof has rounded down toward the hatch, so the posts reach well into it: shorter ones left the wing afloat.
        Shape post = Shape.Box(0.03f, 0.44f, 0.13f, bevel: 0.008f, steps: 1).Move(0.32f, 1.28f, -1.52f);
        return blade.Add(plate.AddMirrored()).With(materials.Paint).OffPicture(WrapSpan)
            .Add(post.AddMirrored().With(materials.Trim));
    }
}
