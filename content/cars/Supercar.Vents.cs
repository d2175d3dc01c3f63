namespace Plinthwick.Content;

/// <summary>The scoops in the flanks that feed the engine behind the doors, pressed deep into the shell.</summary>
public static partial class Supercar
{
    private static Region SideIntakes =>
        Region.FromSide(Profile.Polygon((-0.5f, 0.74f), (-0.86f, 0.72f), (-0.86f, 0.36f), (-0.64f, 0.44f)).Rounded(0.03f))
        & Region.Beyond(Vector3.Right, 0.7f).OnBothSides();

    private static Shape Vents(Shape shell, CarMaterials materials)
    {
        shell.Inlay(SideIntakes.Grown(0.015f), materials.Trim, Loose);
        Shape scoops = shell.CutOut(SideIntakes, Loose).Emboss(point => point - Vector3.Right * MathF.CopySign(0.07f, point.X))
            .With(materials.Grille, _ => true).MapUv(corner => new Vector2(corner.Position.Z * 3f, corner.Position.Y * 26f));
        return shell.Add(scoops);
    }
}
