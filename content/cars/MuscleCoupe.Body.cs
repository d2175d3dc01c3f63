namespace Plinthwick.Content;

public static partial class MuscleCoupe
{
    /// <summary>Stock paint: a deep racing blue.</summary>
    public static Color StockPaint { get; } = Color.Hex("#1E4FCF");

    /// <summary>Five broad, deeply dished spokes in polished graphite, over yellow calipers.</summary>
    public static WheelDesign Wheels { get; } =
        new(WheelCatalogue.MuscleCoupeRims, WheelCatalogue.RoadTyres, Color.Hex("#8E959F"), Color.Hex("#F2BE22"));

    /// <summary>The looks, in any paint: the shell, its lamps, the panels cut from it and what stands off it.</summary>
    public static CarBody Body(Color paint)
    {
        var materials = new CarMaterials(paint);
        Shape shell = Tail(Face(Shell(materials, out Shape plain), materials), materials);
        List<BreakablePart> parts = CutPanels(shell, plain, materials);
        parts.Add(new BreakablePart("Spoiler", Spoiler(materials).DrapedOn(shell, WrapSpan), new Shape(), new Pose(new Vector3(0f, 0.99f, -2.05f)), 35f));
        return new CarBody
        {
            Shell = shell.Add(Exhausts(materials)),
            Parts = parts,
            Materials = materials,
            Exhausts = [.. Tailpipes.Select(tip => new Pose(tip, Quaternion.Looking(-Vector3.Forward, Vector3.Up)))],
            Headlights = new Pose(new Vector3(0f, 0.65f, 2.3f), Quaternion.Identity),
            Footprint = new Vector2(Chassis.Width + 0.6f, Chassis.Nose - Chassis.Tail + 0.8f),
        };
    }
}
