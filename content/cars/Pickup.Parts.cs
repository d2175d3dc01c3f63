namespace Plinthwick.Content;

/// <summary>The pickup's panels that come off: cut from the finished shell, so they fit it exactly.</summary>
public static partial class Pickup
{
    /// <summary>The shut line between a panel and the shell.</summary>
    private const float Gap = 0.005f;

    /// <summary>For a hinge about a vertical axis.</summary>
    private static readonly Quaternion Upright = Quaternion.Between(Vector3.Right, Vector3.Up);

    private static Region Door(float side) =>
        Region.FromSide(Profile.Rectangle(1.3f, 1.6f, radius: 0.07f).Moved(0.12f, 1.3f))
        & new Region(point => point.Y - Eaves.At(point.Z) + 0.022f)
        & Region.Beyond(Vector3.Right * side, 0.35f);

    /// <summary>
    /// Each panel's cut, its paint, what it carries, where it hangs and how far it swings: the bonnet tips up, the doors swing
    /// out with their mirrors, the bumpers hang from one end, the front one with the bull bar, and the tailgate, which stands
    /// where another car has its spoiler, drops open from its foot. The bonnet leaves the tops of the wheel wells alone.
    /// </summary>
    private static (string Name, Region Cut, Material Paint, Shape? Fitting, Pose Hinge, float Swing)[] Panels(CarMaterials materials)
    {
        Shape mirror = DoorMirror(materials);
        Region bonnet = Region.FromAbove(Profile.Rectangle(1.72f, 1.38f, radius: 0.12f).Moved(0f, 1.71f))
            & Region.Beyond(Vector3.Up, 1.06f) & !Arch(Wells[0].Z, Wells[0].Inner, grow: 0.03f);
        Region tailgate = Region.Beyond(-Vector3.Forward, 2.34f) & Region.Beyond(Vector3.Up, 0.75f)
            & Region.FromFront(Profile.Rectangle(1.5f, 1.2f).Moved(0f, 1.3f));
        return
        [
            ("Bonnet", bonnet, materials.Bonnet, null, new Pose(new Vector3(0f, 1.28f, 1.04f)), -60f),
            ("Door left", Door(-1f), materials.Paint, mirror.Copy().Mirror(), new Pose(new Vector3(-0.98f, 1.0f, 0.75f), Upright), 70f),
            ("Door right", Door(1f), materials.Paint, mirror, new Pose(new Vector3(0.98f, 1.0f, 0.75f), Upright), -70f),
            ("Bumper front", Region.Beyond(Vector3.Forward, 2.3f) & Region.Beyond(-Vector3.Up, -0.76f), materials.Paint, BullBar(materials),
                new Pose(new Vector3(-0.85f, 0.64f, 2.44f), Upright), 40f),
            ("Bumper rear", Region.Beyond(-Vector3.Forward, 2.3f) & Region.Beyond(-Vector3.Up, -0.74f), materials.Paint, null,
                new Pose(new Vector3(0.85f, 0.62f, -2.4f), Upright), 40f),
            ("Spoiler", tailgate, materials.Paint, null, new Pose(new Vector3(0f, 0.77f, -2.42f)), -85f),
        ];
    }

    private static List<BreakablePart> CutPanels(Shape shell, Shape plain, CarMaterials materials) =>
        PanelCutting.Cut(shell, plain, materials, Loose, Panels(materials), Gap);
}
