namespace Plinthwick.Content;

/// <summary>The rally car's panels that come off: cut from the finished shell, so they fit it exactly.</summary>
public static partial class RallyCar
{
    /// <summary>For a hinge about a vertical axis.</summary>
    private static readonly Quaternion Upright = Quaternion.Between(Vector3.Right, Vector3.Up);

    /// <summary>One long door a side, as a three-door hatch has.</summary>
    private static Region Door(float side) =>
        Region.FromSide(Profile.Rectangle(1.1f, 1.4f, radius: 0.07f).Moved(0.1f, 1.14f))
        & new Region(point => point.Y - Eaves.At(point.Z) + 0.022f)
        & Region.Beyond(Vector3.Right * side, 0.35f);

    /// <summary>
    /// Each panel's cut, its paint, what it carries, where it hangs and how far it swings: the bonnet tips up, the doors swing
    /// out with their mirrors, and the front bumper takes the spot lamps with it.
    /// </summary>
    private static (string Name, Region Cut, Material Paint, Shape? Fitting, Pose Hinge, float Swing)[] Panels(CarMaterials materials)
    {
        Shape mirror = DoorMirror(materials);
        Region bonnet = Region.FromAbove(Profile.Rectangle(1.36f, 0.98f, radius: 0.12f).Moved(0f, 1.33f))
            & Region.Beyond(Vector3.Up, 0.85f) & !Arch(Wells[0].Z, Wells[0].Inner, grow: 0.03f);
        return
        [
            ("Bonnet", bonnet, materials.Bonnet, null, new Pose(new Vector3(0f, 1.045f, 0.86f)), -60f),
            ("Door left", Door(-1f), materials.Paint, mirror.Copy().Mirror(), new Pose(new Vector3(-0.89f, 0.8f, 0.64f), Upright), 70f),
            ("Door right", Door(1f), materials.Paint, mirror, new Pose(new Vector3(0.89f, 0.8f, 0.64f), Upright), -70f),
            ("Bumper front", Region.Beyond(Vector3.Forward, 1.66f) & Region.Beyond(-Vector3.Up, -0.69f), materials.Paint, SpotLamps(materials).Add(TowStrap(new Vector3(-0.42f, 0.52f, 1.93f), 1f)),
                new Pose(new Vector3(-0.8f, 0.55f, 1.72f), Upright), 40f),
            ("Bumper rear", Region.Beyond(-Vector3.Forward, 1.6f) & Region.Beyond(-Vector3.Up, -0.72f), materials.Paint,
                TowStrap(new Vector3(-0.45f, 0.56f, -1.85f), -1f),
                new Pose(new Vector3(0.8f, 0.55f, -1.66f), Upright), 40f),
        ];
    }

    private static List<BreakablePart> CutPanels(Shape shell, Shape plain, CarMaterials materials) =>
        PanelCutting.Cut(shell, plain, materials, Loose, Panels(materials));
}
