namespace Plinthwick.Content;

/// <summary>The supercar's panels that come off: cut from the finished shell, so they fit it exactly.</summary>
public static partial class Supercar
{
    /// <summary>For a hinge about a vertical axis.</summary>
    private static readonly Quaternion Upright = Quaternion.Between(Vector3.Right, Vector3.Up);

    private static Region Door(float side) =>
        Region.FromSide(Profile.Rectangle(1.3f, 1.2f, radius: 0.06f).Moved(0.18f, 0.78f))
        & new Region(point => point.Y - Eaves.At(point.Z) + 0.022f)
        & Region.Beyond(Vector3.Right * side, 0.45f);

    /// <summary>
    /// Each panel's cut, its paint, what it carries, where it hangs and how far it swings: the front lid between the wings tips
    /// up from the windscreen, the doors swing out with their mirrors. The lid leaves the wheel wells under it alone.
    /// </summary>
    private static (string Name, Region Cut, Material Paint, Shape? Fitting, Pose Hinge, float Swing)[] Panels(CarMaterials materials)
    {
        Shape mirror = DoorMirror(materials);
        Region bonnet = Region.FromAbove(Profile.Rectangle(0.96f, 0.7f, radius: 0.1f).Moved(0f, 1.62f))
            & Region.Beyond(Vector3.Up, 0.55f) & !Arch(Wells[0].Z, Wells[0].Inner, grow: 0.03f);
        return
        [
            ("Bonnet", bonnet, materials.Bonnet, null, new Pose(new Vector3(0f, 0.77f, 1.28f)), -60f),
            ("Door left", Door(-1f), materials.Paint, mirror.Copy().Mirror(), new Pose(new Vector3(-0.96f, 0.6f, 0.8f), Upright), 70f),
            ("Door right", Door(1f), materials.Paint, mirror, new Pose(new Vector3(0.96f, 0.6f, 0.8f), Upright), -70f),
            ("Bumper front", Region.Beyond(Vector3.Forward, 1.98f) & Region.Beyond(-Vector3.Up, -0.455f), materials.Paint, null,
                new Pose(new Vector3(-0.8f, 0.38f, 2.02f), Upright), 40f),
            ("Bumper rear", Region.Beyond(-Vector3.Forward, 2.02f) & Region.Beyond(-Vector3.Up, -0.6f), materials.Paint, null,
                new Pose(new Vector3(0.85f, 0.45f, -2.06f), Upright), 40f),
        ];
    }

    private static List<BreakablePart> CutPanels(Shape shell, Shape plain, CarMaterials materials) =>
        PanelCutting.Cut(shell, plain, materials, Loose, Panels(materials));
}
