namespace Plinthwick.Content;

public static partial class Supercar
{
    /// <summary>Stock paint: a deep racing red.</summary>
    public static Color StockPaint { get; } = Color.Hex("#D0142C");

    /// <summary>Seven slim, deeply dished spokes in graphite, over yellow calipers.</summary>
    public static WheelDesign Wheels { get; } =
        new(WheelCatalogue.SupercarRims, WheelCatalogue.LowProfileTyres, Color.Hex("#3A3E45"), Color.Hex("#FFC21A"));

    /// <summary>The looks, in any paint: the shell, its lamps and vents, the panels cut from it and what stands off it.</summary>
    public static CarBody Body(Color paint)
    {
        var materials = new CarMaterials(paint);
        Shape shell = Vents(Tail(Face(Shell(materials, out Shape plain), materials), materials), materials);
        List<BreakablePart> parts = CutPanels(shell, plain, materials);
        parts.Add(new BreakablePart("Spoiler", Wing(materials), new Shape(), new Pose(new Vector3(0f, 1.0f, -1.98f)), 35f));
        return new CarBody
        {
            Shell = shell.Add(Exhausts(materials)),
            Parts = parts,
            Materials = materials,
            Exhausts = [.. Tailpipes.Select(tip => new Pose(tip, Quaternion.Looking(-Vector3.Forward, Vector3.Up)))],
            Headlights = new Pose(new Vector3(0f, 0.52f, 2.1f), Quaternion.Identity),
            Footprint = new Vector2(Chassis.Width + 0.5f, Chassis.Nose - Chassis.Tail + 0.7f),
        };
    }
}
