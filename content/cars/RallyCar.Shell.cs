namespace Plinthwick.Content;

/// <summary>
/// The rally car's shell: a short blunt nose, a low raked glasshouse and a chopped hatch, with flared arches standing well
/// clear of the tyres on a raised body with dark cladding along its sills.
/// </summary>
public static partial class RallyCar
{
    /// <summary>The lower body, tail to nose; it bulges over each axle into a flare.</summary>
    private static readonly BodySection[] Lower =
    [
        new(-1.78f, Sill: 0.45f, Side: 0.83f, Belt: 0.82f, Shoulder: 0.72f, Top: 1.07f, Crown: 0.02f, Crease: 0.01f),
        new(-1.62f, Sill: 0.42f, Side: 0.895f, Belt: 0.81f, Shoulder: 0.78f, Top: 1.08f),
        new(-1.25f, Sill: 0.40f, Side: 0.94f, Belt: 0.80f, Shoulder: 0.79f, Top: 1.075f, Crease: 0.05f),
        new(-0.75f, Sill: 0.39f, Side: 0.9f, Belt: 0.80f, Shoulder: 0.78f, Top: 1.065f),
        new(0.1f, Sill: 0.39f, Side: 0.895f, Belt: 0.80f, Shoulder: 0.78f, Top: 1.06f),
        new(0.75f, Sill: 0.40f, Side: 0.905f, Belt: 0.80f, Shoulder: 0.78f, Top: 1.05f, Crown: 0.035f),
        new(1.25f, Sill: 0.40f, Side: 0.94f, Belt: 0.79f, Shoulder: 0.77f, Top: 1.02f, Crown: 0.04f, Crease: 0.05f),
        new(1.6f, Sill: 0.42f, Side: 0.9f, Belt: 0.77f, Shoulder: 0.74f, Top: 0.985f, Crown: 0.05f),
        new(1.86f, Sill: 0.45f, Side: 0.84f, Belt: 0.74f, Shoulder: 0.7f, Top: 0.935f, Crown: 0.05f, Tuck: 0.05f, Crease: 0.008f),
    ];

    /// <summary>The greenhouse, from inside the cowl to the foot of the hatch: lower and faster than the hatchback's.</summary>
    private static readonly CabinSection[] Greenhouse =
    [
        new(0.78f, Foot: 1.0f, Top: 1.03f, Waist: 0.73f, Roof: 0.71f, Crown: 0.005f),
        new(0.66f, Foot: 1.0f, Top: 1.11f, Waist: 0.745f, Roof: 0.69f, Crown: 0.05f),
        new(0.35f, Foot: 1.0f, Top: 1.28f, Waist: 0.755f, Roof: 0.665f, Crown: 0.08f),
        new(0.0f, Foot: 1.0f, Top: 1.42f, Waist: 0.755f, Roof: 0.65f, Crown: 0.07f),
        new(-0.35f, Foot: 1.0f, Top: 1.475f, Waist: 0.755f, Roof: 0.645f, Crown: 0.05f),
        new(-0.9f, Foot: 1.0f, Top: 1.465f, Waist: 0.755f, Roof: 0.64f, Crown: 0.05f),
        new(-1.25f, Foot: 1.0f, Top: 1.42f, Waist: 0.75f, Roof: 0.62f, Crown: 0.05f),
        new(-1.45f, Foot: 1.0f, Top: 1.33f, Waist: 0.74f, Roof: 0.6f, Crown: 0.05f),
        new(-1.62f, Foot: 1.0f, Top: 1.2f, Waist: 0.73f, Roof: 0.58f, Crown: 0.04f),
        new(-1.72f, Foot: 1.0f, Top: 1.09f, Waist: 0.71f, Roof: 0.56f, Crown: 0.03f),
    ];

    /// <summary>Below this the glass begins, at every z.</summary>
    private static readonly SmoothCurve Eaves = new(Greenhouse.Select(section => (section.Z, section.Top - section.Eaves)));

    private const float GlassFoot = 1.085f;

    /// <summary>The metres round and along the body that a vinyl's picture spans, about its girth and its length.</summary>
    private static readonly Vector2 WrapSpan = new(4.7f, 4.1f);

    /// <summary>How closely cuts follow their outlines: lamps and badges closely, the long lines of panels and windows loosely.</summary>
    private const float Fit = 0.006f, Loose = 0.012f;

    /// <summary>Where the body turns to dark plastic underneath.</summary>
    private const float Skirt = 0.43f;

    private static Region Windscreen =>
        Region.FromFront(Profile.Polygon((-0.6f, GlassFoot), (-0.5f, 1.35f), (0.5f, 1.35f), (0.6f, GlassFoot)).Rounded(0.05f))
        & Region.Beyond(Vector3.Forward, -0.15f);

    private static Region RearWindow =>
        Region.FromFront(Profile.Polygon((-0.46f, 1.13f), (-0.42f, 1.34f), (0.42f, 1.34f), (0.46f, 1.13f)).Rounded(0.05f))
        & Region.Beyond(-Vector3.Forward, 1.4f);

    /// <summary>The door's glass and the short quarter light behind it, on both sides.</summary>
    private static Region SideWindows => new Region(point => ArchCutting.Max(
            GlassFoot - point.Y, point.Y - Eaves.At(point.Z) + 0.04f, 0.5f - point.X,
            MathF.Min(ArchCutting.Max(point.Z - 0.62f, -0.45f - point.Z), ArchCutting.Max(point.Z + 0.55f, -1.3f + (point.Y - GlassFoot) * 0.6f - point.Z))))
        .OnBothSides();

    /// <summary>Dark cladding along each flank between the arches, where stones fly.</summary>
    private static Region Cladding =>
        Region.FromSide(Profile.Rectangle(1.7f, 0.13f).Moved(0f, 0.495f)) & Region.Beyond(Vector3.Right, 0.6f).OnBothSides();

    /// <param name="plain">The shell's surface, coarse and without its details, for the inner skins behind the panels.</param>
    private static Shape Shell(CarMaterials materials, out Shape plain)
    {
        (Shape lower, Shape cabin) = Surfaces(coarse: false);
        (Shape coarseLower, Shape coarseCabin) = Surfaces(coarse: true);
        plain = Shape.Merge(coarseLower, coarseCabin).Remove(Region.Beyond(-Vector3.Up, -Skirt), Loose);
        foreach ((float z, float inner) in Wells) plain.Remove(Arch(z, inner), Loose);
        lower.Inlay(Region.Beyond(-Vector3.Up, -Skirt), materials.Underside, Loose).Inlay(Cladding, materials.Underside, Loose);
        cabin.Inlay(Windscreen.Grown(0.022f) | RearWindow.Grown(0.022f) | SideWindows.Grown(0.022f), materials.Trim, Loose)
            .Inlay(Windscreen | RearWindow | SideWindows, materials.Glass, Loose);
        return Shape.Merge(WheelArches(lower, coarseLower, materials), cabin).With(materials.Paint);
    }

    /// <summary>The lower body and the greenhouse, each without the part the other hides.</summary>
    private static (Shape Lower, Shape Cabin) Surfaces(bool coarse)
    {
        (int along, int round, int roof) = coarse ? (1, 1, 1) : (3, BodySection.Steps, CabinSection.Steps);
        Shape lower = Shape.Loft(Lower.Select(section => section.Key(round)), along, nose: 0.06f, tail: 0.05f, wraps: true);
        Shape cabin = Shape.Loft(Greenhouse.Select(section => section.Key(roof)), along, tail: 0.03f, wraps: true);
        foreach (Shape part in (Shape[])[lower, cabin]) part.MapUv(corner => corner.Uv / WrapSpan + new Vector2(0.5f));
        lower.OverTheNose();
        cabin.AlignedAlong(lower);
        cabin.Remove(Region.Beyond(-Vector3.Up, -1.005f), Loose);
        lower.Remove(Region.FromAbove(Profile.Rectangle(1.36f, 2.35f).Moved(0f, -0.5f)) & Region.Beyond(Vector3.Up, 1.0f), Loose);
        return (lower, cabin);
    }

    /// <summary>The z of each axle and how far in from the middle its wells reach: the front wheels need room to steer.</summary>
    private static (float Z, float Inner)[] Wells => [(Chassis.Axles[0], 0.42f), (Chassis.Axles[1], 0.58f)];

    /// <summary>What is cut away for a wheel on either side: tall, so that the raised body shows daylight over each tyre.</summary>
    private static Region Arch(float z, float inner, float grow = 0f) =>
        Region.FromSide(Profile.Circle(0.47f + grow, 40).Moved(z, 0.43f)) & Region.Beyond(Vector3.Right, inner - grow).OnBothSides();

    private static Shape WheelArches(Shape lower, Shape coarse, CarMaterials materials) =>
        ArchCutting.WheelArches(lower, coarse, materials, Wells, (z, inner) => Arch(z, inner), Loose, lip: 0.016f, WrapSpan);
}
