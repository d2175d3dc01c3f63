namespace Plinthwick.Content;

/// <summary>
/// The supercar's shell: a wedge that rises from a low nose between peaked front wings, a canopy pushed far forward, and
/// broad rear haunches round the engine deck.
/// </summary>
public static partial class Supercar
{
    /// <summary>
    /// The lower body, tail to nose. The front lid crowns a little: dipped between the wings, it gathered the studio's lights
    /// overhead into one white pool, where a crown draws them out into a line.
    /// </summary>
    private static readonly BodySection[] Lower =
    [
        new(-2.2f, Sill: 0.36f, Side: 0.9f, Belt: 0.84f, Shoulder: 0.84f, Top: 0.96f, Crown: 0.02f, Crease: 0.01f),
        new(-2.04f, Sill: 0.27f, Side: 0.98f, Belt: 0.82f, Shoulder: 0.9f, Top: 0.99f, Crown: 0.02f),
        new(-1.35f, Sill: 0.22f, Side: 1.01f, Belt: 0.8f, Shoulder: 0.9f, Top: 0.99f, Crown: 0.02f),
        new(-0.65f, Sill: 0.2f, Side: 0.96f, Belt: 0.76f, Shoulder: 0.86f, Top: 0.93f, Crown: 0.02f, Tuck: 0.09f),
        new(0.2f, Sill: 0.2f, Side: 0.95f, Belt: 0.72f, Shoulder: 0.84f, Top: 0.86f, Crown: 0.01f),
        new(1.0f, Sill: 0.21f, Side: 1.0f, Belt: 0.72f, Shoulder: 0.87f, Top: 0.86f, Crown: 0.02f),
        new(1.7f, Sill: 0.24f, Side: 0.97f, Belt: 0.645f, Shoulder: 0.82f, Top: 0.77f, Crown: 0.02f, Crease: 0.02f),
        new(2.02f, Sill: 0.27f, Side: 0.9f, Belt: 0.52f, Shoulder: 0.74f, Top: 0.56f, Crown: -0.02f, Tuck: 0.04f, Crease: 0.008f),
        new(2.22f, Sill: 0.31f, Side: 0.78f, Belt: 0.43f, Shoulder: 0.6f, Top: 0.45f, Crown: 0.01f, Tuck: 0.03f, Crease: 0.004f),
    ];

    /// <summary>Where the canopy stands on the lower body: its middle line, just under the top.</summary>
    private static readonly SmoothCurve Deck = new(Lower.Select(section => (section.Z, section.Top - 0.03f)));

    /// <summary>The canopy, from its foot ahead of the windscreen to the tip of the buttresses over the engine.</summary>
    private static readonly CabinSection[] Canopy =
    [
        new(1.1f, Foot: Deck.At(1.1f) - 0.02f, Top: Deck.At(1.1f) + 0.03f, Waist: 0.76f, Roof: 0.74f, Crown: 0.005f),
        new(0.95f, Foot: Deck.At(0.95f) - 0.02f, Top: 0.88f, Waist: 0.77f, Roof: 0.7f, Crown: 0.03f),
        new(0.6f, Foot: Deck.At(0.6f) - 0.02f, Top: 1.01f, Waist: 0.77f, Roof: 0.64f, Crown: 0.07f),
        new(0.2f, Foot: Deck.At(0.2f) - 0.02f, Top: 1.12f, Waist: 0.76f, Roof: 0.6f, Crown: 0.07f),
        new(-0.25f, Foot: Deck.At(-0.25f) - 0.02f, Top: 1.16f, Waist: 0.76f, Roof: 0.58f, Crown: 0.06f),
        new(-0.65f, Foot: Deck.At(-0.65f) - 0.02f, Top: 1.13f, Waist: 0.75f, Roof: 0.57f, Crown: 0.05f),
        new(-1.05f, Foot: Deck.At(-1.05f) - 0.02f, Top: 1.08f, Waist: 0.74f, Roof: 0.56f, Crown: 0.04f),
        new(-1.75f, Foot: Deck.At(-1.75f) - 0.02f, Top: 1.0f, Waist: 0.7f, Roof: 0.52f, Crown: 0.02f),
    ];

    /// <summary>Below this the glass begins, at every z.</summary>
    private static readonly SmoothCurve Eaves = new(Canopy.Select(section => (section.Z, section.Top - section.Eaves)));

    /// <summary>The metres round and along the body that a vinyl's picture spans, about its girth and its length.</summary>
    private static readonly Vector2 WrapSpan = new(4.8f, 4.6f);

    /// <summary>How closely cuts follow their outlines: lamps and badges closely, the long lines of panels and windows loosely.</summary>
    private const float Fit = 0.006f, Loose = 0.012f;

    /// <summary>The canopy's glass starts a hand above the deck.</summary>
    private static float GlassFoot(float z) => Deck.At(z) + 0.06f;

    /// <summary>Most of the canopy's front, curving up into the roof: the glass of a car whose cabin sits over the front axle.</summary>
    private static Region Windscreen => new Region(point => ArchCutting.Max(GlassFoot(point.Z) - point.Y, MathF.Abs(point.X) - 0.47f, -0.05f - point.Z));

    /// <summary>The door's glass, ending in a slant where the buttress begins, on both sides.</summary>
    private static Region SideWindows => new Region(point => ArchCutting.Max(
            GlassFoot(point.Z) - point.Y, point.Y - Eaves.At(point.Z) + 0.04f, 0.56f - point.X,
            point.Z - 0.78f + (point.Y - 0.86f) * 0.9f, -0.72f + (point.Y - 0.9f) * 1.4f - point.Z))
        .OnBothSides();

    /// <summary>A small upright pane behind the seats, and louvres over the engine behind it.</summary>
    private static Region RearWindow => Region.FromAbove(Profile.Rectangle(0.7f, 0.26f, radius: 0.04f).Moved(0f, -0.78f))
        & Region.Beyond(Vector3.Up, 1.0f);

    private static Region Louvres => Region.FromAbove(Profile.Rectangle(0.74f, 0.66f, radius: 0.06f).Moved(0f, -1.35f))
        & Region.Beyond(Vector3.Up, 0.98f);

    /// <param name="plain">The shell's surface, coarse and without its details, for the inner skins behind the panels.</param>
    private static Shape Shell(CarMaterials materials, out Shape plain)
    {
        (Shape lower, Shape cabin) = Surfaces(coarse: false);
        (Shape coarseLower, Shape coarseCabin) = Surfaces(coarse: true);
        plain = Shape.Merge(coarseLower, coarseCabin).Remove(Region.Beyond(-Vector3.Up, -0.285f), Loose);
        foreach ((float z, float inner) in Wells) plain.Remove(Arch(z, inner), Loose);
        lower.Inlay(Region.Beyond(-Vector3.Up, -0.285f), materials.Underside, Loose);
        cabin.Inlay(Windscreen.Grown(0.022f) | SideWindows.Grown(0.022f) | RearWindow.Grown(0.02f) | Louvres.Grown(0.02f), materials.Trim, Loose)
            .Inlay(Windscreen | SideWindows | RearWindow, materials.Glass, Loose).Inlay(Louvres, materials.Grille, Loose);
        return Shape.Merge(WheelArches(lower, coarseLower, materials), cabin).With(materials.Paint);
    }

    /// <summary>The lower body and the canopy, each without the part the other hides.</summary>
    private static (Shape Lower, Shape Cabin) Surfaces(bool coarse)
    {
        (int along, int round, int roof) = coarse ? (1, 1, 1) : (3, BodySection.Steps, CabinSection.Steps);
        Shape lower = Shape.Loft(Lower.Select(section => section.Key(round)), along, nose: 0.05f, tail: 0.05f, wraps: true);
        Shape cabin = Shape.Loft(Canopy.Select(section => section.Key(roof)), along, nose: 0.02f, tail: 0.03f, wraps: true);
        foreach (Shape part in (Shape[])[lower, cabin]) part.MapUv(corner => corner.Uv / WrapSpan + new Vector2(0.5f));
        cabin.Remove(new Region(point => point.Y - Deck.At(point.Z) + 0.015f), Loose);
        lower.Remove(Region.FromAbove(Profile.Rectangle(1.36f, 2.7f).Moved(0f, -0.35f)) & new Region(point => Deck.At(point.Z) - 0.03f - point.Y), Loose);
        return (lower, cabin);
    }

    /// <summary>The z of each axle and how far in from the middle its wells reach: the front wheels need room to steer.</summary>
    private static (float Z, float Inner)[] Wells => [(Chassis.Axles[0], 0.47f), (Chassis.Axles[1], 0.63f)];

    /// <summary>What is cut away for a wheel on either side, and the well pressed in from it.</summary>
    private static Region Arch(float z, float inner, float grow = 0f) =>
        Region.FromSide(Profile.Circle(0.42f + grow, 40).Moved(z, 0.39f)) & Region.Beyond(Vector3.Right, inner - grow).OnBothSides();

    private static Shape WheelArches(Shape lower, Shape coarse, CarMaterials materials) =>
        ArchCutting.WheelArches(lower, coarse, materials, Wells, (z, inner) => Arch(z, inner), Loose, lip: 0.013f, WrapSpan);
}
