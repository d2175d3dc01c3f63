namespace Plinthwick.Content;

/// <summary>
/// The bus's friendly face, paired lamps either side of a wide chromed grille under the windscreen and a glowing sign over
/// it, and its tail: tall lamps at the corners, the engine's louvres and the plate.
/// </summary>
public static partial class Bus
{
    /// <summary>The sign board over the windscreen, lit whether or not the lamps are.</summary>
    private static readonly Material Sign = Materials.Glowing(Color.Hex("#FFB21E"), strength: 1.4f);

    private static Shape Face(Shape shell, CarMaterials materials)
    {
        Region Lamps(float width, float height) =>
            (FromNose(Profile.Rectangle(width, height, radius: 0.04f).Moved(0.66f, 0.98f))
            | FromNose(Profile.Rectangle(width, height, radius: 0.04f).Moved(0.9f, 0.98f))).OnBothSides();
        Region grille = FromNose(Profile.Rectangle(0.86f, 0.24f, radius: 0.04f).Moved(0f, 0.98f));
        Region Indicator(float side) => FromNose(Profile.Rectangle(0.36f, 0.045f, radius: 0.02f).Moved(side * 0.78f, 0.855f));

        shell.Inlay(FromNose(Profile.Rectangle(0.58f, 0.2f, radius: 0.05f).Moved(0.78f, 0.98f)).OnBothSides(), materials.Trim, Fit)
            .Inlay(Lamps(0.2f, 0.15f), materials.HeadLens, Fit)
            .Inlay(grille.Grown(0.03f), materials.Chrome, Fit)
            .Inlay(Indicator(-1f), materials.LeftIndicator, Fit).Inlay(Indicator(1f), materials.RightIndicator, Fit);
        Shape slats = shell.CutOut(grille, Fit).Emboss(point => point - Vector3.Forward * 0.04f).With(materials.Grille, _ => true)
            .MapUv(corner => new Vector2(corner.Position.X * 3f, corner.Position.Y * 26f));
        return shell.Add(slats, SignBoard(shell, materials), Wipers(shell, materials));
    }

    /// <summary>A dark board standing on the face over the windscreen, its glowing panel a little proud of it.</summary>
    private static Shape SignBoard(Shape shell, CarMaterials materials)
    {
        float face = shell.Triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })
            .Where(corner => MathF.Abs(corner.Position.X) < 0.8f && MathF.Abs(corner.Position.Y - 2.8f) < 0.1f)
            .Max(corner => corner.Position.Z);
        Shape board = Shape.Box(1.56f, 0.19f, 0.06f, bevel: 0.02f, steps: 1).With(materials.Trim)
            .Add(Shape.Box(1.46f, 0.11f, 0.02f, bevel: 0.006f, steps: 1).Move(0f, 0f, 0.03f).With(Sign));
        return board.Move(0f, 2.8f, face - 0.01f);
    }

    /// <summary>
    /// Tall lamps at the tail's corners in dark bezels, indicators over them and reversing lamps under; the louvres over the
    /// engine and a plate.
    /// </summary>
    private static Shape Tail(Shape shell, CarMaterials materials)
    {
        Region lamp = FromTail(Profile.Rectangle(0.2f, 0.74f, radius: 0.05f, steps: 2).Moved(0.95f, 1.3f)).OnBothSides();
        Region Indicator(float side) => lamp & Region.Beyond(Vector3.Right * side, 0f) & Region.Beyond(Vector3.Up, 1.52f);
        Region louvres = FromTail(Profile.Rectangle(1.24f, 0.4f, radius: 0.05f).Moved(0f, 1.3f));

        shell.Inlay(lamp.Grown(0.02f), materials.Trim, Fit).Inlay(lamp, materials.TailLens, Fit)
            .Inlay(FromTail(Profile.Rectangle(0.18f, 0.08f, radius: 0.02f).Moved(0.95f, 0.84f)).OnBothSides(), materials.ReverseLens, Fit)
            .Inlay(Indicator(-1f), materials.LeftIndicator, Fit).Inlay(Indicator(1f), materials.RightIndicator, Fit)
            .Inlay(louvres.Grown(0.025f), materials.Trim, Fit)
            .Inlay(FromTail(Profile.Rectangle(0.5f, 0.13f, radius: 0.02f).Moved(0f, 0.9f)), materials.Plate, Fit);
        Shape slats = shell.CutOut(louvres, Fit).Emboss(point => point + Vector3.Forward * 0.035f).With(materials.Grille, _ => true)
            .MapUv(corner => new Vector2(corner.Position.X * 3f, corner.Position.Y * 20f));
        return shell.Add(slats);
    }
}
