namespace Plinthwick.Content;

/// <summary>The pickup's square face, wide lamps either side of a tall chromed grille, and upright tail lamps at the bed's corners.</summary>
public static partial class Pickup
{
    private static Region FromNose(Profile outline) => Region.FromFront(outline) & Region.Beyond(Vector3.Forward, 2.4f);

    private static Region FromTail(Profile outline) => Region.FromFront(outline) & Region.Beyond(-Vector3.Forward, 2.34f);

    private static Shape Face(Shape shell, CarMaterials materials)
    {
        Region Lamp(float width, float height, float y) => FromNose(Profile.Rectangle(width, height, radius: 0.035f).Moved(0.6f, y)).OnBothSides();
        Region grille = FromNose(Profile.Rectangle(0.76f, 0.24f, radius: 0.03f).Moved(0f, 0.93f));
        Region Indicator(float side) => FromNose(Profile.Rectangle(0.2f, 0.045f, radius: 0.02f).Moved(side * 0.6f, 0.855f));

        shell.Inlay(Lamp(0.34f, 0.18f, 0.975f), materials.Trim, Fit).Inlay(Lamp(0.3f, 0.14f, 0.975f), materials.HeadLens, Fit)
            .Inlay(grille.Grown(0.03f), materials.Chrome, Fit)
            .Inlay(Indicator(-1f), materials.LeftIndicator, Fit).Inlay(Indicator(1f), materials.RightIndicator, Fit)
            .Inlay(FromNose(Profile.Rectangle(1.3f, 0.05f, radius: 0.02f).Moved(0f, 0.66f)), materials.Trim, Fit);
        Shape slats = shell.CutOut(grille, Fit).Emboss(point => point - Vector3.Forward * 0.035f).With(materials.Grille, _ => true)
            .MapUv(corner => new Vector2(corner.Position.X * 3f, corner.Position.Y * 24f));
        return shell.Add(slats);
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
