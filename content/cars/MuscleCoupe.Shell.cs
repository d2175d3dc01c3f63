namespace Plinthwick.Content;

/// <summary>The coupe's shell: a long flat bonnet, a low fastback cabin set well back, and wide haunches over the driven wheels.</summary>
public static partial class MuscleCoupe
{
    /// <summary>The lower body, tail to nose: the haunches are the widest, the waist pinches in behind the doors.</summary>
    private static readonly BodySection[] Lower =
    [
        new(-2.26f, Sill: 0.36f, Side: 0.87f, Belt: 0.74f, Shoulder: 0.8f, Top: 0.93f, Crown: 0.02f, Crease: 0.01f),
        new(-2.08f, Sill: 0.3f, Side: 0.935f, Belt: 0.74f, Shoulder: 0.86f, Top: 0.95f, Crown: 0.025f),
        new(-1.7f, Sill: 0.27f, Side: 0.965f, Belt: 0.73f, Shoulder: 0.87f, Top: 0.935f),
        new(-1.1f, Sill: 0.255f, Side: 0.96f, Belt: 0.72f, Shoulder: 0.85f, Top: 0.92f),
        new(-0.55f, Sill: 0.25f, Side: 0.925f, Belt: 0.72f, Shoulder: 0.82f, Top: 0.91f),
        new(0.3f, Sill: 0.25f, Side: 0.925f, Belt: 0.72f, Shoulder: 0.82f, Top: 0.9f),
        new(0.95f, Sill: 0.255f, Side: 0.935f, Belt: 0.72f, Shoulder: 0.83f, Top: 0.895f),
        new(1.5f, Sill: 0.27f, Side: 0.94f, Belt: 0.71f, Shoulder: 0.83f, Top: 0.88f, Crown: 0.035f),
        new(2.05f, Sill: 0.29f, Side: 0.92f, Belt: 0.7f, Shoulder: 0.8f, Top: 0.86f, Crown: 0.03f),
        new(2.32f, Sill: 0.33f, Side: 0.875f, Belt: 0.68f, Shoulder: 0.77f, Top: 0.82f, Crown: 0.02f, Tuck: 0.05f, Crease: 0.008f),
    ];

    /// <summary>The glasshouse, from inside the cowl to where the fastback runs out on the deck.</summary>
    private static readonly CabinSection[] Greenhouse =
    [
        new(0.72f, Foot: 0.86f, Top: 0.88f, Waist: 0.76f, Roof: 0.74f, Crown: 0.005f),
        new(0.6f, Foot: 0.86f, Top: 0.95f, Waist: 0.77f, Roof: 0.72f, Crown: 0.04f),
        new(0.25f, Foot: 0.86f, Top: 1.13f, Waist: 0.78f, Roof: 0.69f, Crown: 0.07f),
        new(-0.1f, Foot: 0.86f, Top: 1.27f, Waist: 0.785f, Roof: 0.67f, Crown: 0.07f),
        new(-0.45f, Foot: 0.86f, Top: 1.3f, Waist: 0.785f, Roof: 0.665f, Crown: 0.06f),
        new(-0.85f, Foot: 0.86f, Top: 1.28f, Waist: 0.78f, Roof: 0.66f, Crown: 0.06f),
        new(-1.25f, Foot: 0.86f, Top: 1.19f, Waist: 0.77f, Roof: 0.64f, Crown: 0.05f),
        new(-1.6f, Foot: 0.86f, Top: 1.07f, Waist: 0.75f, Roof: 0.6f, Crown: 0.04f),
        new(-1.9f, Foot: 0.86f, Top: 0.97f, Waist: 0.72f, Roof: 0.56f, Crown: 0.03f),
        new(-2.02f, Foot: 0.86f, Top: 0.92f, Waist: 0.7f, Roof: 0.54f, Crown: 0.02f),
    ];

    /// <summary>Below this the glass begins, at every z.</summary>
    private static readonly SmoothCurve Eaves = new(Greenhouse.Select(section => (section.Z, section.Top - section.Eaves)));

    private const float GlassFoot = 0.93f;

    /// <summary>The metres round and along the body that a vinyl's picture spans, about its girth and its length.</summary>
    private static readonly Vector2 WrapSpan = new(4.6f, 4.9f);

    /// <summary>How closely cuts follow their outlines, in metres: loosely, so that the long body stays within its triangles.</summary>
    private const float Loose = 0.012f;

    private static Region Windscreen =>
        Region.FromFront(Profile.Polygon((-0.66f, GlassFoot), (-0.55f, 1.23f), (0.55f, 1.23f), (0.66f, GlassFoot)).Rounded(0.05f))
        & Region.Beyond(Vector3.Forward, -0.2f);

    /// <summary>The fastback's long sloping glass.</summary>
    private static Region RearWindow =>
        Region.FromFront(Profile.Polygon((-0.5f, 1.0f), (-0.45f, 1.22f), (0.45f, 1.22f), (0.5f, 1.0f)).Rounded(0.05f))
        & Region.Beyond(-Vector3.Forward, 1.0f);

    /// <summary>The door's glass and the quarter light that tapers back behind it, on both sides.</summary>
    private static Region SideWindows => new Region(point => ArchCutting.Max(
            GlassFoot - point.Y, point.Y - Eaves.At(point.Z) + 0.035f, 0.5f - point.X,
            MathF.Min(ArchCutting.Max(point.Z - 0.58f, -0.5f - point.Z), ArchCutting.Max(point.Z + 0.6f, -1.55f + (point.Y - GlassFoot) * 1.6f - point.Z))))
        .OnBothSides();

    /// <param name="plain">The shell's surface, coarse and without its details, for the inner skins behind the panels.</param>
    private static Shape Shell(CarMaterials materials, out Shape plain)
    {
        (Shape lower, Shape cabin) = Surfaces(coarse: false);

        // Skins and backs are seen only once a panel is off, so they follow a coarser loft of the same sections.
        (Shape coarseLower, Shape coarseCabin) = Surfaces(coarse: true);
        plain = Shape.Merge(coarseLower, coarseCabin).Remove(Region.Beyond(-Vector3.Up, -0.305f), Loose);
        foreach ((float z, float inner) in Wells) plain.Remove(Arch(z, inner), Loose);
        lower.Inlay(Region.Beyond(-Vector3.Up, -0.305f), materials.Underside, Loose);
        cabin.Inlay(Windscreen.Grown(0.022f) | RearWindow.Grown(0.022f) | SideWindows.Grown(0.022f), materials.Trim, Loose)
            .Inlay(Windscreen | RearWindow | SideWindows, materials.Glass, Loose);
        return Shape.Merge(WheelArches(lower, coarseLower, materials), cabin).With(materials.Paint);
    }

    /// <summary>
    /// The lower body and the glasshouse, each without the part the other hides: the cabin's floor, and the lower body's top
    /// under the glasshouse.
    /// </summary>
    private static (Shape Lower, Shape Cabin) Surfaces(bool coarse)
    {
        (int along, int round, int roof) = coarse ? (1, 1, 1) : (3, BodySection.Steps, CabinSection.Steps);
        Shape lower = Shape.Loft(Lower.Select(section => section.Key(round)), along, nose: 0.06f, tail: 0.05f, wraps: true);
        Shape cabin = Shape.Loft(Greenhouse.Select(section => section.Key(roof)), along, tail: 0.03f, wraps: true);
        foreach (Shape part in (Shape[])[lower, cabin]) part.MapUv(corner => corner.Uv / WrapSpan + new Vector2(0.5f));
        lower.OverTheNose();
        cabin.AlignedAlong(lower);
        cabin.Remove(Region.Beyond(-Vector3.Up, -0.865f), Loose);
        lower.Remove(Region.FromAbove(Profile.Rectangle(1.44f, 2.55f).Moved(0f, -0.68f)) & Region.Beyond(Vector3.Up, 0.86f), Loose);
        return (lower, cabin);
    }

    /// <summary>The z of each axle and how far in from the middle its wells reach: the front wheels need room to steer.</summary>
    private static (float Z, float Inner)[] Wells => [(Chassis.Axles[0], 0.45f), (Chassis.Axles[1], 0.62f)];

    /// <summary>What is cut away for a wheel on either side, and the well pressed in from it.</summary>
    private static Region Arch(float z, float inner, float grow = 0f) =>
        Region.FromSide(Profile.Circle(0.455f + grow, 40).Moved(z, 0.41f)) & Region.Beyond(Vector3.Right, inner - grow).OnBothSides();

    private static Shape WheelArches(Shape lower, Shape coarse, CarMaterials materials) =>
        ArchCutting.WheelArches(lower, coarse, materials, Wells, (z, inner) => Arch(z, inner), Loose, lip: 0.014f, WrapSpan);
}
