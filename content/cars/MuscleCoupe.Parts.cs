namespace Plinthwick.Content;

/// <summary>The coupe's panels that come off: cut from the finished shell, so they fit it exactly.</summary>
public static partial class MuscleCoupe
{
    /// <summary>For a hinge about a vertical axis.</summary>
    private static readonly Quaternion Upright = Quaternion.Between(Vector3.Right, Vector3.Up);

    /// <summary>Long, as a two-door's are, reaching back almost to the rear arch.</summary>
    private static Region Door(float side) =>
        Region.FromSide(Profile.Rectangle(1.3f, 1.4f, radius: 0.07f).Moved(-0.03f, 1.0f))
        & new Region(point => point.Y - Eaves.At(point.Z) + 0.02f)
        & Region.Beyond(Vector3.Right * side, 0.35f);

    /// <summary>
    /// Each panel's cut, its paint, what it carries, where it hangs and how far it swings: the long bonnet tips up from the
    /// cowl with its scoop, the doors swing out with their mirrors. The bonnet leaves the tops of the wheel wells under it alone.
    /// </summary>
    private static (string Name, Region Cut, Material Paint, Shape? Fitting, Pose Hinge, float Swing)[] Panels(CarMaterials materials, Shape shell)
    {
        Shape mirror = DoorMirror(materials);
        Region bonnet = Region.FromAbove(Profile.Rectangle(1.5f, 1.42f, radius: 0.12f).Moved(0f, 1.47f))
            & Region.Beyond(Vector3.Up, 0.74f) & !Arch(Wells[0].Z, Wells[0].Inner, grow: 0.03f);
        return
        [
            ("Bonnet", bonnet, materials.Bonnet, Scoop(materials, shell), new Pose(new Vector3(0f, 0.9f, 0.79f)), -60f),
            ("Door left", Door(-1f), materials.Paint, mirror.Copy().Mirror(), new Pose(new Vector3(-0.92f, 0.68f, 0.58f), Upright), 70f),
            ("Door right", Door(1f), materials.Paint, mirror, new Pose(new Vector3(0.92f, 0.68f, 0.58f), Upright), -70f),
            ("Bumper front", Region.Beyond(Vector3.Forward, 2.1f) & Region.Beyond(-Vector3.Up, -0.53f), materials.Paint, null,
                new Pose(new Vector3(-0.82f, 0.42f, 2.16f), Upright), 40f),
            ("Bumper rear", Region.Beyond(-Vector3.Forward, 2.04f) & Region.Beyond(-Vector3.Up, -0.52f), materials.Paint, null,
                new Pose(new Vector3(0.84f, 0.42f, -2.1f), Upright), 40f),
        ];
    }

    private static List<BreakablePart> CutPanels(Shape shell, Shape plain, CarMaterials materials) =>
        PanelCutting.Cut(shell, plain, materials, Loose, Panels(materials, shell));
}
