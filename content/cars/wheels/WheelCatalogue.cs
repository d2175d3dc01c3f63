namespace Plinthwick.Content;

/// <summary>
/// The rims, tyres, calipers and disks that every car's wheels are made of. Each mesh is a right-hand wheel's, axle along
/// +x, at unit size: a tyre of outer radius 1 and width 1, which the car scales to its own wheels. The left meshes are
/// mirrors. Sub-meshes come in a fixed order: rim painted metal then chrome, tyre rubber, caliper paint, disk steel then hat.
/// </summary>
public static class WheelCatalogue
{
    /// <summary>The wheel that the designs are drawn for before they are brought to unit size, so that it keeps every detail.</summary>
    private static readonly TyreDesign Reference = new(Radius: 0.35f, Width: 0.26f);

    /// <summary>In id order: the hatchback's, the muscle coupe's, the rally car's, the pickup's and the supercar's rim.</summary>
    private static readonly RimDesign[] Rims =
    [
        new(Spokes: 6, SpokeWidth: 0.075f, Dish: 0.04f),
        new(Spokes: 5, SpokeWidth: 0.1f, Dish: 0.07f),
        new(Spokes: 6, SpokeWidth: 0.05f, Dish: 0.012f, Nuts: 4),
        new(Spokes: 6, SpokeWidth: 0.085f, Dish: 0.07f, Nuts: 6),
        new(Spokes: 7, SpokeWidth: 0.055f, Dish: 0.06f),
    ];

    public static WheelsAssets Assets { get; } = Build();

    private static WheelsAssets Build()
    {
        // Placeholders for the car's own materials, which only set the order of the sub-meshes.
        (Material first, Material second) = (new Material { Name = "First" }, new Material { Name = "Second" });
        var brake = new BrakeDesign(Reference.RimRadius * 0.8f);
        var assets = new WheelsAssets { m_caliper = Pair("Caliper", brake.Caliper(first)), m_brakeDisks = Pair("Disk", brake.Disk(first, second)) };
        (Mesh left, Mesh right) = Meshes("Tyre", Reference.Build(first));
        assets.m_tires.Add(new WheelsAssets.Classes.Tires { m_left = new() { m_mesh = left }, m_right = new() { m_mesh = right } });
        for (int id = 0; id < Rims.Length; id++)
        {
            assets.m_rims.Add(Pair($"Rim {id}", Rims[id].Build(Reference.RimRadius, Reference.Width * 0.8f, first, second)));
        }

        return assets;
    }

    private static WheelsAssets.Classes.Meshes Pair(string name, Shape right)
    {
        (Mesh left, Mesh mirrored) = Meshes(name, right);
        return new WheelsAssets.Classes.Meshes { m_left = left, m_right = mirrored };
    }

    private static (Mesh Left, Mesh Right) Meshes(string name, Shape right)
    {
        Shape unit = right.Scale(1f / Reference.Width, 1f / Reference.Radius, 1f / Reference.Radius);
        return (unit.Copy().Mirror().ToMesh($"{name} left"), unit.ToMesh($"{name} right"));
    }
}
