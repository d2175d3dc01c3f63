namespace Plinthwick.Content;

public static partial class Pickup
{
    /// <summary>Stock paint: a deep sea green.</summary>
    public static Color StockPaint { get; } = Color.Hex("#1F8A70");

    /// <summary>Six stout spokes in dark gunmetal, deep-dished, over yellow calipers.</summary>
    public static WheelDesign Wheels { get; } =
        new(WheelCatalogue.PickupRims, WheelCatalogue.RoadTyres, Color.Hex("#4A4F57"), Color.Hex("#F2C230"));

    /// <summary>The looks, in any paint: the shell, its lamps, the panels cut from it and what stands off it.</summary>
    public static CarBody Body(Color paint)
    {
        var materials = new CarMaterials(paint);
        Shape shell = Tail(Face(Shell(materials, out Shape plain), materials), materials);
        List<BreakablePart> parts = CutPanels(shell, plain, materials);
        return new CarBody
        {
            Shell = shell.Add(Exhausts(materials)),
            Parts = parts,
            Materials = materials,
            Exhausts = [.. Tailpipes.Select(tip => new Pose(tip, Quaternion.Looking(-Vector3.Forward, Vector3.Up)))],
            Headlights = new Pose(new Vector3(0f, 1.0f, 2.5f), Quaternion.Identity),
            Footprint = new Vector2(Chassis.Width + 0.6f, Chassis.Nose - Chassis.Tail + 0.8f),
        };
    }
}
