namespace Plinthwick.Content;

/// <summary>The pickup's square face, wide lamps either side of a tall chromed grille, and upright tail lamps at the bed's corners.</summary>
public static partial class Pickup
{
    private static Region FromNose(Profile outline) => Region.FromFront(outline) & Region.Beyond(Vector3.Forward, 2.4f);

    private static Region FromTail(Profile outline) => Region.FromFront(outline) & Region.Beyond(-Vector3.Forward, 2.34f);

    /// <summary>The grille's opening, wide and tall between the lamp units, and the chrome bars left standing across it.</summary>
    private static readonly (float Width, float Height, float Y) GrilleOpening = (0.8f, 0.25f, 0.925f);

    /// <summary>
    /// A working truck's face: a big chromed grille of stout bars over a deep dark mesh, square lamp units in dark bezels either
    /// side, each a broad lamp and a narrow one, with the indicators under them.
    /// </summary>
    private static Shape Face(Shape shell, CarMaterials materials)
    {
        (float width, float height, float y) = GrilleOpening;
        Region grille = FromNose(Profile.Rectangle(width, height, radius: 0.025f).Moved(0f, y));
        Region Unit(float grow) => FromNose(Profile.Rectangle(0.28f + grow, 0.17f + grow, radius: 0.012f + grow / 2f).Moved(0.62f, 0.97f)).OnBothSides();
        Region lenses = (FromNose(Profile.Rectangle(0.15f, 0.14f, radius: 0.01f).Moved(0.67f, 0.97f))
            | FromNose(Profile.Rectangle(0.085f, 0.14f, radius: 0.01f).Moved(0.535f, 0.97f))).OnBothSides();
        Region Indicator(float side) => FromNose(Profile.Rectangle(0.24f, 0.04f, radius: 0.015f).Moved(side * 0.62f, 0.845f));

        shell.Inlay(Unit(0.03f), materials.Trim, Loose).Inlay(lenses, materials.HeadLens, Fit)
            .Inlay(grille.Grown(0.035f), materials.Chrome, Loose)
            .Inlay(Indicator(-1f), materials.LeftIndicator, Fit).Inlay(Indicator(1f), materials.RightIndicator, Fit);

        Shape mesh = shell.CutOut(grille, Loose).Emboss(point => point - Vector3.Forward * 0.06f).With(materials.Grille, _ => true)
            .MapUv(corner => new Vector2(corner.Position.X * 3f, corner.Position.Y * 24f));
        return shell.Add(mesh, GrilleBars(materials));
    }

    /// <summary>Two bars across the opening and one down its middle, standing in the recess with their faces flush with the surround.</summary>
    private static Shape GrilleBars(CarMaterials materials)
    {
        // The face is flat across the grille, at about this z.
        const float Face = 2.566f, Depth = 0.05f;
        (float width, float height, float y) = GrilleOpening;
        Shape Bar(float across, float tall, float at) =>
            Shape.Box(across, tall, Depth, bevel: 0.006f, steps: 1).Move(0f, at, Face - Depth / 2f);
        return Shape.Merge(Bar(width + 0.02f, 0.028f, y + height / 6f), Bar(width + 0.02f, 0.028f, y - height / 6f), Bar(0.04f, height + 0.02f, y))
            .With(materials.Chrome);
    }

    /// <summary>
    /// Tall lamps in dark bezels at the bed's corners, wrapping round into the flanks, with the reversing lamps under them;
    /// a plate and a dark step on the rear bumper.
    /// </summary>
    private static Shape Tail(Shape shell, CarMaterials materials)
    {
        Region back = FromTail(Profile.Rectangle(0.15f, 0.34f, radius: 0.03f).Moved(0.85f, 1.05f));
        Region wrap = Region.FromSide(Profile.Rectangle(0.12f, 0.34f, radius: 0.03f).Moved(-2.39f, 1.05f)) & Region.Beyond(Vector3.Right, 0.85f);
        Region lamp = (back | wrap).OnBothSides();
        Region Indicator(float side) => lamp & Region.Beyond(Vector3.Right * side, 0f) & Region.Beyond(Vector3.Up, 1.13f);
        Region plate = FromTail(Profile.Rectangle(0.42f, 0.13f, radius: 0.02f).Moved(0f, 0.6f));
        Region step = FromTail(Profile.Rectangle(1.7f, 0.05f, radius: 0.02f).Moved(0f, 0.7f));

        return shell.Inlay(lamp.Grown(0.016f), materials.Trim, Fit).Inlay(lamp, materials.TailLens, Fit)
            .Inlay(FromTail(Profile.Rectangle(0.14f, 0.06f, radius: 0.015f).Moved(0.85f, 0.82f)).OnBothSides(), materials.ReverseLens, Fit)
            .Inlay(Indicator(-1f), materials.LeftIndicator, Fit).Inlay(Indicator(1f), materials.RightIndicator, Fit)
            .Inlay(FromTail(Profile.Rectangle(0.3f, 0.05f, radius: 0.015f).Moved(0f, 1.19f)), materials.Chrome, Fit)
            .Inlay(plate, materials.Plate, Fit).Inlay(step, materials.Trim, Fit);
    }
}
