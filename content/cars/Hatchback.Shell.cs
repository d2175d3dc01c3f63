namespace Plinthwick.Content;

/// <summary>The hatchback's shell: a short round nose, a tall glasshouse and a steep hatch, sitting on big wheels.</summary>
public static partial class Hatchback
{
    /// <summary>The lower body, tail to nose.</summary>
    private static readonly BodySection[] Lower =
    [
        new(-1.82f, Sill: 0.34f, Side: 0.81f, Belt: 0.70f, Shoulder: 0.68f, Top: 0.975f, Crown: 0.02f, Crease: 0.01f),
        new(-1.66f, Sill: 0.30f, Side: 0.865f, Belt: 0.69f, Shoulder: 0.75f, Top: 0.985f),
        new(-1.26f, Sill: 0.27f, Side: 0.895f, Belt: 0.68f, Shoulder: 0.77f, Top: 0.975f),
        new(-0.75f, Sill: 0.245f, Side: 0.88f, Belt: 0.69f, Shoulder: 0.765f, Top: 0.965f),
        new(0.1f, Sill: 0.245f, Side: 0.875f, Belt: 0.70f, Shoulder: 0.765f, Top: 0.96f),
        new(0.78f, Sill: 0.25f, Side: 0.88f, Belt: 0.70f, Shoulder: 0.76f, Top: 0.955f, Crown: 0.035f),
        new(1.24f, Sill: 0.27f, Side: 0.895f, Belt: 0.69f, Shoulder: 0.75f, Top: 0.92f, Crown: 0.05f),
        new(1.62f, Sill: 0.29f, Side: 0.87f, Belt: 0.68f, Shoulder: 0.72f, Top: 0.885f, Crown: 0.06f),
        new(1.89f, Sill: 0.33f, Side: 0.82f, Belt: 0.65f, Shoulder: 0.66f, Top: 0.825f, Crown: 0.06f, Tuck: 0.05f, Crease: 0.008f),
    ];

    /// <summary>The greenhouse, from inside the cowl to the foot of the hatch.</summary>
    private static readonly CabinSection[] Greenhouse =
    [
        new(0.82f, Foot: 0.9f, Top: 0.93f, Waist: 0.72f, Roof: 0.70f, Crown: 0.005f),
        new(0.7f, Foot: 0.9f, Top: 1.01f, Waist: 0.735f, Roof: 0.68f, Crown: 0.05f),
        new(0.4f, Foot: 0.9f, Top: 1.18f, Waist: 0.745f, Roof: 0.66f, Crown: 0.085f),
        new(0.05f, Foot: 0.9f, Top: 1.36f, Waist: 0.745f, Roof: 0.645f, Crown: 0.07f),
        new(-0.3f, Foot: 0.9f, Top: 1.425f, Waist: 0.745f, Roof: 0.64f, Crown: 0.05f),
        new(-0.9f, Foot: 0.9f, Top: 1.415f, Waist: 0.745f, Roof: 0.64f, Crown: 0.05f),
        new(-1.32f, Foot: 0.9f, Top: 1.375f, Waist: 0.74f, Roof: 0.625f, Crown: 0.05f),
        new(-1.52f, Foot: 0.9f, Top: 1.28f, Waist: 0.73f, Roof: 0.60f, Crown: 0.05f),
        new(-1.70f, Foot: 0.9f, Top: 1.13f, Waist: 0.72f, Roof: 0.58f, Crown: 0.04f),
        new(-1.80f, Foot: 0.9f, Top: 1.0f, Waist: 0.70f, Roof: 0.56f, Crown: 0.03f),
    ];

    /// <summary>Below this the glass begins, at every z.</summary>
    private static readonly SmoothCurve Eaves = new(Greenhouse.Select(section => (section.Z, section.Top - section.Eaves)));

    private const float GlassFoot = 0.985f;

    /// <summary>The metres round and along the body that a vinyl's picture spans, about its girth and its length.</summary>
    private static readonly Vector2 WrapSpan = new(4.6f, 4.2f);

    /// <summary>
    /// How closely cuts follow their outlines: lamps and badges closely, the long gentle lines of panels and windows loosely,
    /// which a software renderer is glad of.
    /// </summary>
    private const float Fit = 0.006f, Loose = 0.012f;

    private static Region Windscreen =>
        Region.FromFront(Profile.Polygon((-0.6f, GlassFoot), (-0.5f, 1.31f), (0.5f, 1.31f), (0.6f, GlassFoot)).Rounded(0.05f))
        & Region.Beyond(Vector3.Forward, -0.1f);

    private static Region RearWindow =>
        Region.FromFront(Profile.Polygon((-0.47f, 1.04f), (-0.42f, 1.33f), (0.42f, 1.33f), (0.47f, 1.04f)).Rounded(0.05f))
        & Region.Beyond(-Vector3.Forward, 1.4f);

    /// <summary>The door's glass and the quarter light behind it, on both sides.</summary>
    private static Region SideWindows => new Region(point => ArchCutting.Max(
            GlassFoot - point.Y, point.Y - Eaves.At(point.Z) + 0.04f, 0.5f - point.X,
            MathF.Min(ArchCutting.Max(point.Z - 0.7f, -0.4f - point.Z), ArchCutting.Max(point.Z + 0.5f, -1.32f + (point.Y - GlassFoot) * 0.5f - point.Z))))
        .OnBothSides();

    /// <summary>A dark strip along each flank between the arches, where a toy's sides get knocked.</summary>
    private static Region RubbingStrips =>
        Region.FromSide(Profile.Rectangle(1.6f, 0.045f).Moved(0f, 0.47f)) & Region.Beyond(Vector3.Right, 0.6f).OnBothSides();

    /// <param name="plain">The shell's surface, coarse and without its details, for the inner skins behind the panels.</param>
    private static Shape Shell(CarMaterials materials, out Shape plain)
    {
        (Shape lower, Shape cabin) = Surfaces(coarse: false);

        // Skins and backs are seen only once a panel is off, so they follow a coarser loft of the same sections.
        (Shape coarseLower, Shape coarseCabin) = Surfaces(coarse: true);
        plain = Shape.Merge(coarseLower, coarseCabin).Remove(Region.Beyond(-Vector3.Up, -0.305f), Loose);
        foreach ((float z, float inner) in Wells) plain.Remove(Arch(z, inner), Loose);
        lower.Inlay(Region.Beyond(-Vector3.Up, -0.305f), materials.Underside, Loose).Inlay(RubbingStrips, materials.Trim, Loose);
        cabin.Inlay(Windscreen.Grown(0.022f) | RearWindow.Grown(0.022f) | SideWindows.Grown(0.022f), materials.Trim, Loose)
            .Inlay(Windscreen | RearWindow | SideWindows, materials.Glass, Loose);
        return Shape.Merge(WheelArches(lower, coarseLower, materials), cabin).With(materials.Paint);
    }

    /// <summary>
    /// The lower body and the greenhouse, each without the part the other hides: the cabin's floor, and the lower body's top
    /// under the glasshouse. Coarse, they have a ring at each section and a point at each of its keys.
    /// </summary>
    private static (Shape Lower, Shape Cabin) Surfaces(bool coarse)
    {
        (int along, int round, int roof) = coarse ? (1, 1, 1) : (3, BodySection.Steps, CabinSection.Steps);
        Shape lower = Shape.Loft(Lower.Select(section => section.Key(round)), along, nose: 0.06f, tail: 0.05f, wraps: true);
        Shape cabin = Shape.Loft(Greenhouse.Select(section => section.Key(roof)), along, tail: 0.03f, wraps: true);
        foreach (Shape part in (Shape[])[lower, cabin]) part.MapUv(corner => corner.Uv / WrapSpan + new Vector2(0.5f));
        lower.OverTheNose();
        cabin.AlignedAlong(lower);
        cabin.Remove(Region.Beyond(-Vector3.Up, -0.905f), Loose);
        lower.Remove(Region.FromAbove(Profile.Rectangle(1.36f, 2.35f).Moved(0f, -0.475f)) & Region.Beyond(Vector3.Up, 0.9f), Loose);
        return (lower, cabin);
    }

    /// <summary>The z of each axle and how far in from the middle its wells reach: the front wheels need room to steer.</summary>
    private static (float Z, float Inner)[] Wells => [(Chassis.Axles[0], 0.42f), (Chassis.Axles[1], 0.58f)];

    /// <summary>What is cut away for a wheel on either side, and the well pressed in from it.</summary>
    private static Region Arch(float z, float inner, float grow = 0f) =>
        Region.FromSide(Profile.Circle(0.44f + grow, 40).Moved(z, 0.4f)) & Region.Beyond(Vector3.Right, inner - grow).OnBothSides();

    private static Shape WheelArches(Shape lower, Shape coarse, CarMaterials materials) =>
        ArchCutting.WheelArches(lower, coarse, materials, Wells, (z, inner) => Arch(z, inner), Loose, lip: 0.013f, WrapSpan);
}
