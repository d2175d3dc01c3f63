namespace Plinthwick.Content;

/// <summary>The bus's panels that come off: cut from the finished shell, so they fit it exactly.</summary>
public static partial class Bus
{
    /// <summary>For a hinge about a vertical axis.</summary>
    private static readonly Quaternion Upright = Quaternion.Between(Vector3.Right, Vector3.Up);

    /// <summary>Both doors stand ahead of the front wheel: the passengers' on the right, the driver's on the left.</summary>
    private static Region Door(float side, float height) =>
        Region.FromSide(Profile.Rectangle(0.8f, height, radius: 0.05f).Moved(4.71f, 0.58f + height / 2f))
        & Region.Beyond(Vector3.Right * side, 0.9f);

    /// <summary>
    /// Each panel's cut, its paint, what it carries, where it hangs and how far it swings: the face under the windscreen, with
    /// the lamps and the grille, hangs from its top edge; the doors swing out from their front edges, and the bumpers hang
    /// from one end.
    /// </summary>
    private static (string Name, Region Cut, Material Paint, Shape? Fitting, Pose Hinge, float Swing)[] Panels(Shape shell, CarMaterials materials) =>
    [
        ("Bonnet", FromNose(Profile.Rectangle(2.16f, 0.42f, radius: 0.06f).Moved(0f, 1.0f)) & Region.Beyond(Vector3.Forward, 5.12f),
            materials.Bonnet, GrilleBar(shell, materials), new Pose(new Vector3(0f, 1.2f, 5.46f)), -60f),
        ("Door left", Door(-1f, 1.98f), materials.Paint, null, new Pose(new Vector3(-1.2f, 1.5f, 5.08f), Upright), 70f),
        ("Door right", Door(1f, 2.06f), materials.Paint, null, new Pose(new Vector3(1.2f, 1.5f, 5.08f), Upright), -70f),
        ("Bumper front", FrontBumper, materials.Paint, null,
            new Pose(new Vector3(-1.0f, 0.66f, 5.4f), Upright), 40f),
        ("Bumper rear", RearBumper, materials.Paint, null,
            new Pose(new Vector3(1.0f, 0.66f, -5.36f), Upright), 40f),
    ];

    private static Region FrontBumper => Region.Beyond(Vector3.Forward, 5.12f) & Region.Beyond(-Vector3.Up, -0.76f);

    private static Region RearBumper => Region.Beyond(-Vector3.Forward, 5.08f) & Region.Beyond(-Vector3.Up, -0.76f);

    /// <summary>The bumpers are black, as a working coach's are, whatever the paint.</summary>
    private static List<BreakablePart> CutPanels(Shape shell, Shape plain, CarMaterials materials) =>
        PanelCutting.Cut(shell.Inlay(FrontBumper | RearBumper, materials.Trim, Loose), plain, materials, Loose, Panels(shell, materials));

    /// <summary>A chrome bar over the grille, standing on the face panel, which it leaves with.</summary>
    private static Shape GrilleBar(Shape shell, CarMaterials materials)
    {
        const float Height = 1.145f;
        float face = shell.Triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })
            .Where(corner => MathF.Abs(corner.Position.X) < 0.5f && MathF.Abs(corner.Position.Y - Height) < 0.04f)
            .Max(corner => corner.Position.Z);
        return Shape.Box(0.98f, 0.04f, 0.03f, bevel: 0.012f, steps: 1).Move(0f, Height, face).With(materials.Chrome);
    }
}
