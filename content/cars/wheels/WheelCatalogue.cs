namespace Plinthwick.Content;

/// <summary>
/// The garage's shared wheel parts: rims, tyres, calipers and brake disks, which every car can wear.
/// <list type="bullet">
/// <item>Every mesh is modelled for a right-hand wheel, axle along +x, at unit size: the tyre's outer radius is 1 and its
/// width 1. A car scales each wheel's spinning "Tyre" object, and its "Caliper", by (wheel width, wheel radius, wheel
/// radius); the left meshes are the mirror images of the right.</item>
/// <item>Sub-meshes come in one order for every entry of a kind: a rim has painted metal, then chrome; a tyre rubber; a
/// caliper paint; a brake disk steel, then its hat. Cars bring their own materials in that order.</item>
/// <item>Every rim is modelled to fit tyre 0; each tyre says where the rim holder goes inside it and how it is scaled
/// there, so that any rim goes with any tyre.</item>
/// </list>
/// </summary>
public static class WheelCatalogue
{
    /// <summary>Rim ids: the first five are the stock rims of the cars they are named after.</summary>
    public const int HatchbackRims = 0, MuscleCoupeRims = 1, RallyCarRims = 2, PickupRims = 3, SupercarRims = 4,
        TwinSpokeRims = 5, MeshRims = 6, TurbineRims = 7;

    /// <summary>Tyre ids.</summary>
    public const int RoadTyres = 0, LowProfileTyres = 1, OffRoadTyres = 2;

    /// <summary>The wheel the parts are drawn at, in metres, before they are brought to unit size.</summary>
    private const float Radius = 0.36f, Width = 0.28f;

    /// <summary>The share of the wheel's width between the rim's beads.</summary>
    private const float BeadWidth = 0.8f;

    public static IReadOnlyList<RimDesign> RimDesigns { get; } =
    [
        new(Spokes: 6, SpokeWidth: 0.075f, Dish: 0.04f),
        new(Spokes: 5, SpokeWidth: 0.1f, Dish: 0.07f),
        new(Spokes: 6, SpokeWidth: 0.05f, Dish: 0.012f, Nuts: 4),
        new(Spokes: 6, SpokeWidth: 0.085f, Dish: 0.07f, Nuts: 6),
        new(Spokes: 7, SpokeWidth: 0.055f, Dish: 0.06f),
        new(Spokes: 5, SpokeWidth: 0.075f, Dish: 0.05f, Twin: true, ChromeLip: true),
        new(Spokes: 10, SpokeWidth: 0.034f, Dish: 0.028f, ChromeLip: true),
        new(Spokes: 12, SpokeWidth: 0.04f, Dish: 0.02f, Nuts: 4, Swirl: 28f),
    ];

    public static IReadOnlyList<TyreDesign> TyreDesigns { get; } =
    [
        new(Radius, Width),
        new(Radius, Width, Bead: 0.78f, Tread: Tread.Slick),
        new(Radius, Width, Bead: 0.62f, Tread: Tread.Lugs),
    ];

    /// <summary>Small enough to clear the inside of every rim in the tallest-walled tyre.</summary>
    private static BrakeDesign Brake => new(Radius * 0.5f);

    public static WheelsAssets Assets { get; } = Build();

    public static WheelsAssets.Classes.RimsCollection Rims => Assets.m_rims;
    public static WheelsAssets.Classes.TiresCollection Tires => Assets.m_tires;
    public static WheelsAssets.Classes.Meshes Caliper => Assets.m_caliper;
    public static WheelsAssets.Classes.Meshes BrakeDisks => Assets.m_brakeDisks;

    private static WheelsAssets Build()
    {
        (Material metal, Material chrome, Material rubber, Material steel, Material hat) = (Slot(), Slot(), Slot(), Slot(), Slot());
        float rimRadius = TyreDesigns[0].RimRadius;
        var assets = new WheelsAssets
        {
            m_caliper = Pair("Caliper", Brake.Caliper(metal), metal),
            m_brakeDisks = Pair("Brake disk", Brake.Disk(steel, hat), steel, hat),
        };
        foreach ((RimDesign rim, int id) in RimDesigns.Select((rim, id) => (rim, id)))
        {
            assets.m_rims.Add(Pair($"Rims {id}", rim.Build(rimRadius, Width * BeadWidth, metal, chrome), metal, chrome));
        }

        foreach ((TyreDesign tyre, int id) in TyreDesigns.Select((tyre, id) => (tyre, id)))
        {
            WheelsAssets.Classes.Meshes meshes = Pair($"Tyres {id}", tyre.Build(rubber), rubber);
            float grown = tyre.RimRadius / rimRadius;
            assets.m_tires.Add(new WheelsAssets.Classes.Tires { m_left = Tire(meshes.m_left!, grown), m_right = Tire(meshes.m_right!, grown) });
        }

        return assets;
    }

    // The rim is as wide in every tyre; only its radius follows the bead.
    private static WheelsAssets.Classes.Tires.Tire Tire(Mesh mesh, float grown) =>
        new() { m_mesh = mesh, m_rimsScale = new Vector3(1f, grown, grown) };

    /// <summary>Brings a right-hand part to unit size and puts its sub-meshes in the order of the slots given.</summary>
    private static WheelsAssets.Classes.Meshes Pair(string name, Shape right, params Material[] slots)
    {
        Shape unit = InSlots(right.Scale(1f / Width, 1f / Radius, 1f / Radius), slots);
        return new() { m_left = unit.Copy().Mirror().ToMesh($"{name} left"), m_right = unit.ToMesh($"{name} right") };
    }

    private static Shape InSlots(Shape shape, Material[] slots)
    {
        var ordered = new Shape();
        foreach (Triangle triangle in shape.Triangles.OrderBy(triangle => Array.IndexOf(slots, triangle.Material)))
        {
            if (Array.IndexOf(slots, triangle.Material) < 0) throw new ContentException("A wheel part has a material that has no slot.");
            ordered.AddTriangle(triangle.A, triangle.B, triangle.C, triangle.Material);
        }

        return ordered;
    }

    /// <summary>Stands for a material slot; the cars put their own materials in.</summary>
    private static Material Slot() => Materials.Lit(Color.White);
}
