namespace Plinthwick.Content;

public static partial class Bus
{
    /// <summary>Stock paint: a warm marigold yellow, which stays golden in the shade.</summary>
    public static Color StockPaint { get; } = Color.Hex("#FFA814");

    /// <summary>The pickup's six deep spokes, as stout as a working coach's, in white over dark calipers.</summary>
    public static WheelDesign Wheels { get; } =
        new(WheelCatalogue.PickupRims, WheelCatalogue.RoadTyres, Color.Hex("#E9ECEF"), Color.Hex("#30343A"));

    /// <summary>The looks, in any paint: the shell, its lamps, the panels cut from it and what stands off it.</summary>
    public static CarBody Body(Color paint)
    {
        var materials = new CarMaterials(paint);
        Shape shell = Tail(Face(Shell(materials, out Shape plain), materials), materials);
        List<BreakablePart> parts = CutPanels(shell, plain, materials);
        return new CarBody
        {
            Shell = shell.Add(Exhausts(materials), Mirrors(materials), RoofPod(shell, materials), Rails(materials)),
            Parts = parts,
            Materials = materials,
            Exhausts = [.. Tailpipes.Select(tip => new Pose(tip, Quaternion.Looking(-Vector3.Forward, Vector3.Up)))],
            Headlights = new Pose(new Vector3(0f, 0.95f, 5.5f), Quaternion.Identity),
            Footprint = new Vector2(Chassis.Width + 0.6f, Chassis.Nose - Chassis.Tail + 0.8f),
        };
    }
}
