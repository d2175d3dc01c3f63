namespace Plinthwick.Content;

/// <summary>
/// The bus's shell: one long loft, slab-sided and round-shouldered, with a blunt rounded face and tail that leans back a
/// little, and one long arch over the rear wheels.
/// </summary>
public static partial class Bus
{
    /// <summary>
    /// A cross-section at one z, from the roof's crown over the rounded eaves, down the glass to the rubbing rail at the belt,
    /// and in under the skirt to the floor. Widths are half-widths.
    /// </summary>
    private readonly record struct Rib(float Z, float Sill, float Top, float Side = 1.2f, float Belt = 1.5f, float Crown = 0.07f)
    {
        /// <param name="steps">Between each pair of points; fewer for surfaces that are hardly seen.</param>
        public (float, Profile) Key(int steps) => (Z, Profile.From(0, Top)
            .Through((Side - 0.2f) * 0.55f, Top - Crown * 0.3f)
            .Through(Side - 0.2f, Top - Crown)
            .Through(Side - 0.08f, Top - Crown - 0.05f)
            .Through(Side - 0.05f, Top - Crown - 0.2f)
            .Through(Side - 0.035f, Belt + 0.08f)
            .Through(Side, Belt)
            .Through(Side - 0.012f, Belt - 0.12f)
            .Through(Side - 0.03f, Maths.Lerp(Belt, Sill, 0.6f))
            .Through(Side - 0.06f, Sill + 0.05f)
            .To(Side - 0.13f, Sill)
            .To(0, Sill)
            .Mirrored().Curved(steps));
    }

    /// <summary>
    /// Tail to nose. Between the ends the bus is the same all along, so the rings stand far apart there and close only where
    /// the skirt lifts over the overhangs, and at the edges of the window pillars, which then need no cuts of their own.
    /// </summary>
    private static Rib[] Ribs => field ??= [.. KeyRibs.Concat(PillarEdges.Select(Between)).OrderBy(rib => rib.Z)];

    private static readonly Rib[] KeyRibs =
    [
        new(-5.25f, Sill: 0.6f, Top: 2.95f, Side: 1.185f),
        new(-5.0f, Sill: 0.56f, Top: 2.97f, Side: 1.195f),
        new(-4.4f, Sill: 0.48f, Top: 2.98f),
        new(-2.9f, Sill: 0.45f, Top: 2.98f),
        new(-0.6f, Sill: 0.45f, Top: 2.98f),
        new(1.7f, Sill: 0.45f, Top: 2.98f),
        new(4.1f, Sill: 0.47f, Top: 2.98f),
        new(4.5f, Sill: 0.5f, Top: 2.978f),
        new(4.8f, Sill: 0.53f, Top: 2.975f, Side: 1.198f),
        new(5.04f, Sill: 0.565f, Top: 2.97f, Side: 1.193f),
        new(5.24f, Sill: 0.6f, Top: 2.96f, Side: 1.185f),
    ];

    /// <summary>How far the rounded face and tail reach beyond the end rings.</summary>
    private const float NoseReach = 0.28f, TailReach = 0.25f;

    /// <summary>The metres round and along the body that a vinyl's picture spans, about its girth and its length.</summary>
    private static readonly Vector2 WrapSpan = new(9.6f, 11.2f);

    /// <summary>How closely cuts follow their outlines: lamps and badges closely, panels and windows loosely.</summary>
    private const float Fit = 0.006f, Loose = 0.014f;

    /// <summary>The floor's height, under which the shell is dark.</summary>
    private const float Floor = 0.5f;

    private static Region FromNose(Profile outline) => Region.FromFront(outline) & Region.Beyond(Vector3.Forward, 5.0f);

    private static Region FromTail(Profile outline) => Region.FromFront(outline) & Region.Beyond(-Vector3.Forward, 4.95f);

    /// <summary>A rib where the key ribs either side say, for a ring that only adds an edge.</summary>
    private static Rib Between(float z)
    {
        (Rib back, Rib front) = (KeyRibs.Last(rib => rib.Z <= z), KeyRibs.First(rib => rib.Z > z));
        float t = Maths.InverseLerp(back.Z, front.Z, z);
        return new Rib(z, Maths.Lerp(back.Sill, front.Sill, t), Maths.Lerp(back.Top, front.Top, t), Maths.Lerp(back.Side, front.Side, t));
    }

    /// <param name="plain">The shell's surface, coarse and without its details, for the inner skins behind the panels.</param>
    private static Shape Shell(CarMaterials materials, out Shape plain)
    {
        Shape body = Surface(coarse: false);

        // Skins and backs are seen only once a panel is off, so they follow a coarser loft of the same ribs.
        Shape coarse = Surface(coarse: true);
        plain = coarse.Copy().Remove(Region.Beyond(-Vector3.Up, -Floor), Loose);
        foreach ((float z, float inner) in Wells) plain.Remove(Arch(z, inner), Loose);
        Glaze(body.Inlay(Region.Beyond(-Vector3.Up, -Floor), materials.Underside, Loose), materials);
        return ArchCutting.WheelArches(body, coarse, materials, Wells, Arch, Loose, lip: 0.02f, WrapSpan)
            .With(materials.Paint);
    }

    /// <summary>
    /// Coarse, it has a point at each of the ribs' keys. The face and the tail are laid with a picture straight on, since a
    /// wrap pinches over their broad rounded ends.
    /// </summary>
    private static Shape Surface(bool coarse)
    {
        Shape body = Shape.Loft(Ribs.Select(rib => rib.Key(coarse ? 1 : 2)), steps: 1, nose: NoseReach, tail: TailReach, wraps: true);
        return body.MapUv(corner => corner.Position.Z > Ribs[^1].Z + 0.004f || corner.Position.Z < Ribs[0].Z - 0.004f
            ? new Vector2(corner.Position.X, corner.Position.Y) / WrapSpan
            : corner.Uv / WrapSpan + new Vector2(0.5f))
            .Deform(Raked);
    }

    /// <summary>
    /// Leans the face back towards the roof. The whole face moves with its rim, which only leans: beyond the front wheel the
    /// flanks ease into it, so that nothing folds.
    /// </summary>
    private static Vector3 Raked(Vector3 point)
    {
        float height = Maths.SmoothStep(1.3f, 3f, point.Y);
        float lean = 0.14f * height * height;
        return point - Vector3.Forward * (lean * Maths.SmoothStep(3.9f, Ribs[^1].Z, point.Z));
    }

    /// <summary>The z of each well and how far in from the middle it reaches: the front wheels need room to steer.</summary>
    private static (float Z, float Inner)[] Wells => [(Chassis.Axles[0], 0.5f), ((Chassis.Axles[1] + Chassis.Axles[2]) / 2f, 0.74f)];

    /// <summary>
    /// What is cut away for a wheel on either side, and the well pressed in from it. The pair at the back share one long arch,
    /// round at each end, about the middle between them.
    /// </summary>
    private static Region Arch(float z, float inner)
    {
        const float Radius = 0.64f, Hub = 0.55f;
        float half = z < 0f ? (Chassis.Axles[1] - Chassis.Axles[2]) / 2f : 0f;
        Profile outline = half > 0f
            ? Profile.Polygon(Profile.Arc(Radius, 0f, 180f, 14).Moved(half, 0f).Points
                .Concat(Profile.Arc(Radius, 180f, 360f, 14).Moved(-half, 0f).Points).Select(point => (point.Position.X, point.Position.Y)))
            : Profile.Circle(Radius, 32);
        return Region.FromSide(outline.Moved(z, Hub)) & Region.Beyond(Vector3.Right, inner).OnBothSides();
    }
}
