namespace Plinthwick.Content;

/// <summary>The pickup's shell: a long square-shouldered nose, a tall upright cab and an open bed, all high on big wheels.</summary>
public static partial class Pickup
{
    /// <summary>The lower body, tail to nose: flat-topped and slab-sided, the bed rails level with the bonnet's back.</summary>
    private static readonly BodySection[] Lower =
    [
        new(-2.44f, Sill: 0.56f, Side: 0.94f, Belt: 1.12f, Shoulder: 0.88f, Top: 1.3f, Crown: 0.015f, Crease: 0.01f),
        new(-2.3f, Sill: 0.52f, Side: 0.985f, Belt: 1.14f, Shoulder: 0.93f, Top: 1.31f, Crown: 0.015f),
        new(-1.5f, Sill: 0.5f, Side: 0.995f, Belt: 1.14f, Shoulder: 0.94f, Top: 1.31f, Crown: 0.015f),
        new(0.2f, Sill: 0.5f, Side: 0.995f, Belt: 1.13f, Shoulder: 0.94f, Top: 1.29f, Crown: 0.02f),
        new(1.0f, Sill: 0.5f, Side: 0.995f, Belt: 1.12f, Shoulder: 0.93f, Top: 1.26f, Crown: 0.035f),
        new(1.8f, Sill: 0.52f, Side: 0.99f, Belt: 1.1f, Shoulder: 0.92f, Top: 1.22f, Crown: 0.045f),
        new(2.3f, Sill: 0.55f, Side: 0.97f, Belt: 1.06f, Shoulder: 0.88f, Top: 1.17f, Crown: 0.05f),
        new(2.52f, Sill: 0.6f, Side: 0.93f, Belt: 1.0f, Shoulder: 0.84f, Top: 1.1f, Crown: 0.05f, Tuck: 0.04f, Crease: 0.008f),
    ];

    /// <summary>The cab, from inside the cowl to its upright back wall.</summary>
    private static readonly CabinSection[] Cab =
    [
        new(0.98f, Foot: 1.27f, Top: 1.31f, Waist: 0.9f, Roof: 0.88f, Crown: 0.005f),
        new(0.88f, Foot: 1.27f, Top: 1.4f, Waist: 0.91f, Roof: 0.86f, Crown: 0.04f),
        new(0.55f, Foot: 1.27f, Top: 1.66f, Waist: 0.92f, Roof: 0.83f, Crown: 0.06f),
        new(0.22f, Foot: 1.27f, Top: 1.9f, Waist: 0.92f, Roof: 0.82f, Crown: 0.065f),
        new(0.0f, Foot: 1.27f, Top: 1.95f, Waist: 0.92f, Roof: 0.82f, Crown: 0.06f),
        new(-0.4f, Foot: 1.27f, Top: 1.96f, Waist: 0.92f, Roof: 0.82f, Crown: 0.05f),
        new(-0.6f, Foot: 1.27f, Top: 1.95f, Waist: 0.92f, Roof: 0.815f, Crown: 0.05f),
        new(-0.66f, Foot: 1.27f, Top: 1.92f, Waist: 0.915f, Roof: 0.81f, Crown: 0.045f),
    ];

    /// <summary>Below this the glass begins, at every z.</summary>
    private static readonly SmoothCurve Eaves = new(Cab.Select(section => (section.Z, section.Top - section.Eaves)));

    private const float GlassFoot = 1.36f;

    /// <summary>The metres round and along the body that a vinyl's picture spans, about its girth and its length.</summary>
    private static readonly Vector2 WrapSpan = new(5.4f, 5.2f);

    /// <summary>How closely cuts follow their outlines: lamps and badges closely, panels and windows loosely.</summary>
    private const float Fit = 0.006f, Loose = 0.012f;

    /// <summary>The open bed, between the cab's back wall and the tailgate; its floor clears the rear tyres at full bump.</summary>
    private static readonly (Vector3 Centre, Vector3 Size) Bed = (new Vector3(0f, 1.185f, -1.52f), new Vector3(1.68f, 0.31f, 1.58f));

    private static Region Windscreen =>
        Region.FromFront(Profile.Polygon((-0.74f, GlassFoot), (-0.66f, 1.78f), (0.66f, 1.78f), (0.74f, GlassFoot)).Rounded(0.05f))
        & Region.Beyond(Vector3.Forward, 0.12f);

    private static Region RearWindow =>
        Region.FromFront(Profile.Polygon((-0.6f, 1.42f), (-0.56f, 1.8f), (0.56f, 1.8f), (0.6f, 1.42f)).Rounded(0.05f))
        & Region.Beyond(-Vector3.Forward, 0.64f);

    /// <summary>Each door's glass, its front edge raked with the windscreen behind a stout pillar.</summary>
    private static Region SideWindows => new Region(point => Max(
            GlassFoot - point.Y, point.Y - Eaves.At(point.Z) + 0.04f, 0.55f - point.X,
            point.Z - (0.74f - (point.Y - GlassFoot) * 1.3f), -0.5f - point.Z))
        .OnBothSides();

    /// <summary>Dark cladding along each flank between the arches, where rocks and kerbs knock it.</summary>
    private static Region Cladding =>
        Region.FromSide(Profile.Rectangle(1.86f, 0.07f, radius: 0.02f).Moved(0.05f, 0.72f)) & Region.Beyond(Vector3.Right, 0.7f).OnBothSides();

    /// <param name="plain">The shell's surface, coarse and without its details, for the inner skins behind the panels.</param>
    private static Shape Shell(CarMaterials materials, out Shape plain)
    {
        (Shape lower, Shape cabin) = Surfaces(coarse: false);

        // Skins and backs are seen only once a panel is off, so they follow a coarser loft of the same sections.
        (Shape coarseLower, Shape coarseCabin) = Surfaces(coarse: true);
        plain = Shape.Merge(coarseLower, coarseCabin).Remove(Region.Beyond(-Vector3.Up, -0.565f), Loose);
        foreach ((float z, float inner) in Wells) plain.Remove(Arch(z, inner), Loose);
        lower.Inlay(Region.Beyond(-Vector3.Up, -0.565f), materials.Underside, Loose).Inlay(Cladding, materials.Trim, Fit);
        cabin.Inlay(Windscreen.Grown(0.024f) | RearWindow.Grown(0.024f) | SideWindows.Grown(0.024f), materials.Trim, Loose)
            .Inlay(Windscreen | RearWindow | SideWindows, materials.Glass, Loose);
        return Shape.Merge(WheelArches(lower, coarseLower, materials), cabin).With(materials.Paint).Add(BedLiner(materials));
    }

    /// <summary>
    /// The lower body and the cab, each without the part the other hides, and the lower body opened over the bed. Coarse,
    /// they have a ring at each section and a point at each of its keys.
    /// </summary>
    private static (Shape Lower, Shape Cabin) Surfaces(bool coarse)
    {
        (int along, int round, int roof) = coarse ? (1, 1, 1) : (3, BodySection.Steps, CabinSection.Steps);
        Shape lower = Shape.Loft(Lower.Select(section => section.Key(round)), along, nose: 0.05f, tail: 0.05f, wraps: true);
        // The cab's sections stand close together, so fewer steps between them keep it as smooth.
        Shape cabin = Shape.Loft(Cab.Select(section => section.Key(roof)), Math.Max(1, along - 1), tail: 0.03f, wraps: true);
        foreach (Shape part in (Shape[])[lower, cabin]) part.MapUv(corner => corner.Uv / WrapSpan + new Vector2(0.5f));

        // A wrap pinches over the cab's back wall and the tailgate, both flat and upright, so a picture is laid on them from behind.
        LaidOnEnd(cabin, Cab[^1].Z);
        LaidOnEnd(lower, Lower[0].Z);
        cabin.Remove(Region.Beyond(-Vector3.Up, -1.275f), Loose);
        lower.Remove(Region.FromAbove(Profile.Rectangle(1.7f, 1.52f).Moved(0f, 0.16f)) & Region.Beyond(Vector3.Up, 1.2f), Loose);
        lower.Remove(BedOpening, Loose);
        return (lower, cabin);
    }

    /// <summary>
    /// Lays the picture straight on an upright back end, seen from behind: u goes with x as it does over the top, and v runs
    /// on down from the top edge, so that a stripe over the roof carries on down the wall.
    /// </summary>
    /// <param name="end">The z of the rearmost section: everything behind it is the end.</param>
    private static void LaidOnEnd(Shape wrapped, float end)
    {
        const float Near = 0.004f;
        Corner top = wrapped.Triangles.SelectMany(triangle => (Corner[])[triangle.A, triangle.B, triangle.C])
            .Where(corner => MathF.Abs(corner.Position.Z - end) < Near && MathF.Abs(corner.Position.X) < 0.02f)
            .MaxBy(corner => corner.Position.Y);
        wrapped.MapUv(corner => corner.Position.Z < end - Near
            ? new Vector2(0.5f + corner.Position.X / WrapSpan.X, top.Uv.Y - (top.Position.Y - corner.Position.Y) / WrapSpan.Y)
            : corner.Uv);
    }

    private static Region BedOpening =>
        Region.FromAbove(Profile.Rectangle(Bed.Size.X - 0.02f, Bed.Size.Z - 0.02f, radius: 0.03f).Moved(Bed.Centre.X, Bed.Centre.Z))
        & Region.Beyond(Vector3.Up, 1.15f);

    /// <summary>
    /// A tray seen from inside only, so that its top is open from above; the floor is ribbed like a liner's, and the tray
    /// reaches a little above the rails, so that no seam shows where it meets the opening.
    /// </summary>
    private static Shape BedLiner(CarMaterials materials)
    {
        Shape tray = Shape.Box(Bed.Size.X, Bed.Size.Y, Bed.Size.Z, bevel: 0.03f, steps: 1).Flip().Move(Bed.Centre);
        return tray.With(materials.Grille).MapUv(corner => new Vector2(corner.Position.Z * 2f, corner.Position.X * 9f + corner.Position.Y * 9f));
    }

    /// <summary>The z of each axle and how far in from the middle its wells reach: the front wheels need room to steer.</summary>
    private static (float Z, float Inner)[] Wells => [(Chassis.Axles[0], 0.44f), (Chassis.Axles[1], 0.64f)];

    /// <summary>What is cut away for a wheel on either side, and the well pressed in from it.</summary>
    private static Region Arch(float z, float inner, float grow = 0f) =>
        Region.FromSide(Profile.Circle(0.53f + grow, 28).Moved(z, 0.48f)) & Region.Beyond(Vector3.Right, inner - grow).OnBothSides();

    /// <summary>
    /// Cuts the arches and rolls their edges, and presses what the coarse surface has there in to line each well, so that the
    /// wells meet the shell under the lips and the wheels are never seen through the body.
    /// </summary>
    private static Shape WheelArches(Shape lower, Shape coarse, CarMaterials materials)
    {
        var wells = new Shape();
        foreach ((float z, float inner) in Wells)
        {
            lower.Remove(Arch(z, inner), Loose);
            wells.Add(coarse.CutOut(Arch(z, inner), Loose).Emboss(point => point with { X = MathF.CopySign(inner, point.X) }));
        }

        // The edge of the opening under the cab is hidden by it, so only the arches and the bed get a rolled lip.
        IEnumerable<Pose[]> seen = lower.Outlines(0.09f).Where(outline => !outline.All(pose => pose.Position.Y > 1.15f && pose.Position.Z > -0.65f));
        Shape lips = Shape.Merge(seen.Select(outline => Shape.Tube(outline, 0.016f, sides: 4)))
            .MapUv(corner => corner.Uv / WrapSpan);
        return lower.Add(lips.With(materials.Paint), wells.With(materials.Underside, _ => true));
    }

    private static float Max(params ReadOnlySpan<float> values)
    {
        float most = float.NegativeInfinity;
        foreach (float value in values) most = MathF.Max(most, value);
        return most;
    }
}
