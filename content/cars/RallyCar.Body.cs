namespace Plinthwick.Content;

public static partial class RallyCar
{
    /// <summary>Stock paint: a deep racing blue.</summary>
    public static Color StockPaint { get; } = Color.Hex("#1E5FD0");

    /// <summary>Six slim, flat spokes in gold, over red calipers.</summary>
    public static WheelDesign Wheels { get; } =
        new(WheelCatalogue.RallyCarRims, WheelCatalogue.RoadTyres, Color.Hex("#D4A62A"), Color.Hex("#D8322A"));

    /// <summary>The looks, in any paint: the shell, its lamps, the panels cut from it and what stands off it.</summary>
    public static CarBody Body(Color paint)
    {
        var materials = new CarMaterials(paint);
        Shape shell = Tail(Face(Shell(materials, out Shape plain), materials), materials);
        List<BreakablePart> parts = CutPanels(shell, plain, materials);
        parts.Add(new BreakablePart("Spoiler", Spoiler(materials), new Shape(), new Pose(new Vector3(0f, 1.4f, -1.5f)), 35f));
        return new CarBody
        {
            Shell = shell.Add(Exhausts(materials), RearWiper(shell, materials), RoofScoop(materials).DrapedOn(shell, WrapSpan), MudFlaps(materials), SumpGuard()),
            Parts = parts,
            Materials = materials,
            Exhausts = [.. Tailpipes.Select(tip => new Pose(tip, Quaternion.Looking(-Vector3.Forward, Vector3.Up)))],
            Headlights = new Pose(new Vector3(0f, 0.8f, 1.92f), Quaternion.Identity),
            Footprint = new Vector2(Chassis.Width + 0.6f, Chassis.Nose - Chassis.Tail + 0.8f),
        };
    }
}
