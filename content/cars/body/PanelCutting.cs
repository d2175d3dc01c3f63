namespace Plinthwick.Content;

/// <summary>Takes a car's breakable panels out of its finished shell, so that each fits the hole it leaves exactly.</summary>
public static class PanelCutting
{
    /// <summary>The usual shut line between a panel and the shell.</summary>
    public const float Gap = 0.004f;

    /// <summary>
    /// Leaves a shut line and a dark inner skin behind each panel, and gives each panel a dark back. Skins and backs come from
    /// the plain surface, which has far fewer triangles than the finished one.
    /// </summary>
    /// <param name="panels">Each panel's cut, its paint, what it carries, where it hangs and how far it swings.</param>
    public static List<BreakablePart> Cut(
        Shape shell, Shape plain, CarMaterials materials, float tolerance,
        IEnumerable<(string Name, Region Cut, Material Paint, Shape? Fitting, Pose Hinge, float Swing)> panels, float gap = Gap)
    {
        var parts = new List<BreakablePart>();
        foreach ((string name, Region cut, Material paint, Shape? fitting, Pose hinge, float swing) in panels)
        {
            Shape panel = shell.CutOut(cut, tolerance)
                .ChangeTriangles(triangle => triangle.Material == materials.Paint ? triangle with { Material = paint } : triangle);
            shell.Remove(cut.Grown(gap), tolerance);
            shell.Add(Inside(cut.Grown(0.02f), 0.02f));
            parts.Add(new BreakablePart(name, fitting is null ? panel : panel.Add(fitting), Inside(cut, 0.008f).Flip(), hinge, swing));
        }

        return parts;

        Shape Inside(Region region, float depth) => plain.Copy().CutOut(region, tolerance).Inflate(-depth).With(materials.Trim, _ => true);
    }
}
