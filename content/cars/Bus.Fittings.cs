namespace Plinthwick.Content;

/// <summary>
/// What stands off the bus's shell: mirrors on long arms, wipers, a tailpipe under the engine, a pod on the roof and the rails
/// along its flanks.
/// </summary>
public static partial class Bus
{
    private static readonly Vector3[] Tailpipes = [new(-0.72f, 0.54f, -5.3f)];

    /// <summary>
    /// Each hangs on a bent arm from the front corner of the roof, out and forward, so that the driver sees along the flank
    /// past the windscreen.
    /// </summary>
    private static Shape Mirrors(CarMaterials materials)
    {
        Vector3[] bend = [new(1.14f, 2.62f, 5.12f), new(1.24f, 2.66f, 5.2f), new(1.27f, 2.6f, 5.3f), new(1.26f, 2.42f, 5.33f)];
        Shape arm = Shape.Tube(Paths.Through(bend, steps: 3), 0.02f, sides: 6).With(materials.Trim);
        Shape head = Shape.Sphere(1f, 10).Scale(0.05f, 0.15f, 0.045f).Inlay(Region.Beyond(-Vector3.Forward, 0.012f), materials.Mirror)
            .With(materials.Paint).OffPicture(WrapSpan).Move(1.26f, 2.26f, 5.33f);
        return arm.Add(head).Deform(Raked).AddMirrored();
    }

    /// <summary>Two long arms parked along the foot of the windscreen, each laid on the glass from its pivot.</summary>
    private static Shape Wipers(Shape shell, CarMaterials materials)
    {
        const float Height = 1.36f;
        Vector3[] glass = [.. shell.Triangles.Where(triangle => triangle.Material == materials.Glass && triangle.Middle.Position.Z > 5f)
            .SelectMany(triangle => new[] { triangle.A.Position, triangle.B.Position, triangle.C.Position })];
        return Wiper(-0.96f, -0.12f).Add(Wiper(0.14f, 0.98f)).With(materials.Trim);

        Shape Wiper(float from, float to)
        {
            (Vector3 pivot, Vector3 tip) = (OnGlass(from), OnGlass(to));
            Vector3 along = tip - pivot;
            Shape arm = Shape.Box(0.022f, 0.012f, along.Length(), bevel: 0.004f, steps: 1)
                .Place(new Pose((pivot + tip) / 2f, Quaternion.Looking(along.Normalized, Vector3.Forward)));
            Shape hub = Shape.Cylinder(0.026f, 0.02f, sides: 8).Place(new Pose(pivot, Quaternion.Between(Vector3.Up, Vector3.Forward)));
            return arm.Add(hub);
        }

        Vector3 OnGlass(float x) => new(x, Height, glass
            .Where(point => MathF.Abs(point.X - x) < 0.2f && MathF.Abs(point.Y - Height) < 0.25f)
            .Max(point => point.Z) + 0.012f);
    }

    private static Shape Exhausts(CarMaterials materials)
    {
        Profile pipe = Profile.From(0.04f, 0.12f).With(materials.Chrome).To(0.05f, 0.12f).To(0.05f, -0.12f)
            .To(0.04f, -0.12f).With(materials.Underside).Closed().Rounded(0.005f, steps: 1);
        Shape one = Shape.Lathe(pipe, sides: 16).Add(Shape.Cylinder(0.041f, 0.004f, sides: 12).Move(0f, 0.07f, 0f).With(materials.Underside))
            .Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Up, -Vector3.Forward)));
        return Shape.Merge(Tailpipes.Select(tip => one.Copy().Move(tip + Vector3.Forward * 0.12f)));
    }

    /// <summary>
    /// A low, rounded pod for the air conditioning, sunk into the roof behind the middle, and a dark escape hatch ahead of it
    /// and behind it.
    /// </summary>
    /// <remarks>The pod wears the roof's picture carried on over it, so that stripes along the roof run on over its top.</remarks>
    private static Shape RoofPod(Shape shell, CarMaterials materials)
    {
        const float Top = 3.07f, HalfWidth = 0.75f;
        Shape pod = Shape.Box(2f * HalfWidth, 0.16f, 2.6f, bevel: 0.06f, steps: 1).Move(0f, Top - 0.08f, -1.6f).With(materials.Paint);

        // Along the flat roof v follows z at the body's scale; read where it stands from the roof's middle line.
        Corner front = shell.Triangles.SelectMany(triangle => (Corner[])[triangle.A, triangle.B, triangle.C])
            .Where(corner => MathF.Abs(corner.Position.X) < 0.02f && corner.Position.Y > 2.9f && MathF.Abs(corner.Position.Z) < 4f)
            .MaxBy(corner => corner.Position.Z);
        float V(float z) => front.Uv.Y - (front.Position.Z - z) / WrapSpan.Y;

        // Over the top as from above; down each side and each end running on from the top's edge, so nothing smears.
        pod.ChangeTriangles(triangle =>
        {
            Vector3 facing = Vector3.Abs(triangle.Area);
            return triangle.Select(corner =>
            {
                (float x, float y, float z) = (corner.Position.X, corner.Position.Y, corner.Position.Z);
                float down = (Top - y) / WrapSpan.Y;
                Vector2 uv = facing.Y >= MathF.Max(facing.X, facing.Z) ? new Vector2(0.5f + x / WrapSpan.X, V(z))
                    : facing.X >= facing.Z ? new Vector2(0.5f + MathF.CopySign(HalfWidth + Top - y, x) / WrapSpan.X, V(z))
                    : new Vector2(0.5f + x / WrapSpan.X, z > -1.6f ? V(z) + down : V(z) - down);
                return corner with { Uv = uv };
            });
        });
        Shape Hatch(float z) => Shape.Box(0.72f, 0.06f, 0.72f, bevel: 0.02f, steps: 1).Move(0f, 2.975f, z);
        return pod.Add(Hatch(1.9f).Add(Hatch(-4.1f)).With(materials.Trim));
    }

    /// <summary>
    /// A bright rail along the belt under the windows and dark rubbing strips along the skirt between the arches: laid on
    /// rather than cut in, since a cut the length of the bus would cost thousands of triangles.
    /// </summary>
    private static Shape Rails(CarMaterials materials)
    {
        Shape Rail(Profile section, float from, float to) =>
            Shape.Sweep(section, Paths.Along([new Vector3(0f, 0f, from), new Vector3(0f, 0f, to)]));
        Profile belt = Profile.Rectangle(0.026f, 0.045f, radius: 0.011f, steps: 2).Moved(1.203f, 1.5f);
        Profile skirt = Profile.Rectangle(0.034f, 0.09f, radius: 0.014f, steps: 2).Moved(1.163f, 0.72f);
        return Shape.Merge(
                Rail(belt, -5.0f, 4.27f).With(materials.Chrome),
                Rail(skirt, -4.98f, -4.34f).Add(Rail(skirt, -1.8f, 2.87f)).With(materials.Trim))
            .AddMirrored();
    }
}
