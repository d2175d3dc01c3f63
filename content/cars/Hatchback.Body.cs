namespace Plinthwick.Content;

public static partial class Hatchback
{
    /// <summary>Stock paint: a sunny orange.</summary>
    public static Color StockPaint { get; } = Color.Hex("#FF7A1F");

    /// <summary>Six broad spokes in silver, over red calipers.</summary>
    public static WheelDesign Wheels { get; } =
        new(WheelCatalogue.HatchbackRims, WheelCatalogue.RoadTyres, Color.Hex("#D9DDE3"), Color.Hex("#E8322A"));

    /// <summary>The looks, in any paint: the shell, its lamps, the panels cut from it and what stands off it.</summary>

    public static CarBody Body(Color paint)
    {
        var materials = new CarMaterials(paint);
        Shape shell = Tail(Face(Shell(materials, out Shape plain), materials), materials);
        List<BreakablePart> parts = CutPanels(shell, plain, materials);
        parts.Add(new BreakablePart("Spoiler", Spoiler(materials).DrapedOn(shell, WrapSpan), new Shape(), new Pose(new Vector3(0f, 1.38f, -1.27f)), 35f));
        return new CarBody
        {
            Shell = shell.Add(Exhausts(materials), RearWiper(shell, materials)),
            Parts = parts,
            Materials = materials,
            Exhausts = [.. Tailpipes.Select(tip => new Pose(tip, Quaternion.Looking(-Vector3.Forward, Vector3.Up)))],
            Headlights = new Pose(new Vector3(0f, 0.7f, 1.9f), Quaternion.Identity),
            Footprint = new Vector2(Chassis.Width + 0.6f, Chassis.Nose - Chassis.Tail + 0.8f),
        };
    }
}
