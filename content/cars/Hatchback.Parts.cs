namespace Plinthwick.Content;

/// <summary>The hatchback's panels that come off: cut from the finished shell, so they fit it exactly.</summary>
public static partial class Hatchback
{
    /// <summary>The shut line between a panel and the shell.</summary>
    private const float Gap = 0.004f;

    private static readonly Pose Upright = new(Vector3.Zero, Quaternion.Between(Vector3.Right, Vector3.Up));

    private static Region Door(float side) =>
        Region.FromSide(Profile.Rectangle(1.16f, 1.4f, radius: 0.07f).Moved(0.16f, 1.03f))
        & new Region(point => point.Y - Eaves.At(point.Z) + 0.022f)
        & Region.Beyond(Vector3.Right * side, 0.35f);

    /// <summary>
    /// Each panel's cut, where it hangs and how far it swings: the bonnet tips up, the doors swing out. The bonnet leaves the
    /// tops of the wheel wells under it alone.
    /// </summary>
    private static (string Name, Region Cut, Pose Hinge, float Swing)[] Panels =>
    [
        ("Bonnet", Region.FromAbove(Profile.Rectangle(1.38f, 1.02f, radius: 0.12f).Moved(0f, 1.355f)) & Region.Beyond(Vector3.Up, 0.74f)
            & !Arch(Wells[0].Z, Wells[0].Inner, grow: 0.03f),
            new Pose(new Vector3(0f, 0.955f, 0.86f)), -60f),
        ("Door left", Door(-1f), new Pose(new Vector3(-0.87f, 0.7f, 0.72f), Upright.Rotation), 70f),
        ("Door right", Door(1f), new Pose(new Vector3(0.87f, 0.7f, 0.72f), Upright.Rotation), -70f),
        ("Bumper front", Region.Beyond(Vector3.Forward, 1.64f) & Region.Beyond(-Vector3.Up, -0.59f),
            new Pose(new Vector3(-0.8f, 0.45f, 1.7f), Upright.Rotation), 40f),
        ("Bumper rear", Region.Beyond(-Vector3.Forward, 1.6f) & Region.Beyond(-Vector3.Up, -0.61f),
            new Pose(new Vector3(0.8f, 0.45f, -1.66f), Upright.Rotation), 40f),
    ];

    /// <summary>
    /// Takes the panels out of the shell, leaving a shut line and a dark inner skin behind each, and gives each panel a dark
    /// back. Skins and backs come from the plain surface, which has far fewer triangles than the finished one.
    /// </summary>
    private static List<BreakablePart> CutPanels(Shape shell, Shape plain, CarMaterials materials)
    {
        var parts = new List<BreakablePart>();
        foreach ((string name, Region cut, Pose hinge, float swing) in Panels)
        {
            Shape panel = shell.CutOut(cut, Loose);
            shell.Remove(cut.Grown(Gap), Loose);
            shell.Add(Inside(cut.Grown(0.02f), 0.02f));
            if (name == "Bonnet") panel.ChangeTriangles(triangle => triangle.Material == materials.Paint ? triangle with { Material = materials.Bonnet } : triangle);
            parts.Add(new BreakablePart(name, panel, Inside(cut, 0.008f).Flip(), hinge, swing));
        }

        return parts;

        Shape Inside(Region region, float depth) => plain.Copy().CutOut(region, Loose).Inflate(-depth).With(materials.Trim, _ => true);
    }
}
