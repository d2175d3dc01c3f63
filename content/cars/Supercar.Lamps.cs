namespace Plinthwick.Content;

/// <summary>The supercar's face, narrow slanted eyes over a wide mouth, and a tail lamp drawn as one bar across the back.</summary>
public static partial class Supercar
{
    private static Region FromNose(Profile outline) => Region.FromFront(outline) & Region.Beyond(Vector3.Forward, 1.9f);

    private static Region FromTail(Profile outline) => Region.FromFront(outline) & Region.Beyond(-Vector3.Forward, 2.1f);

    private static Shape Face(Shape shell, CarMaterials materials)
    {
        Region eyes = FromNose(Profile.Polygon((0.45f, 0.5f), (0.5f, 0.465f), (0.84f, 0.53f), (0.8f, 0.575f)).Rounded(0.015f)).OnBothSides();
        Region mouth = FromNose(Profile.Rectangle(1.16f, 0.13f, radius: 0.035f).Moved(0f, 0.37f));
        Region Indicator(float side) => FromNose(Profile.Rectangle(0.1f, 0.03f, radius: 0.012f).Moved(side * 0.66f, 0.46f));

        shell.Inlay(eyes.Grown(0.014f), materials.Trim, Loose).Inlay(eyes, materials.HeadLens, Fit)
            .Inlay(mouth.Grown(0.016f), materials.Trim, Loose)
            .Inlay(Indicator(-1f), materials.LeftIndicator, Fit).Inlay(Indicator(1f), materials.RightIndicator, Fit);
        Shape grille = shell.CutOut(mouth, Loose).Emboss(point => point - Vector3.Forward * 0.05f).With(materials.Grille, _ => true)
            .MapUv(corner => new Vector2(corner.Position.X * 3f, corner.Position.Y * 30f));
        return shell.Add(grille);
    }

    /// <summary>
    /// The light bar under the deck's edge in a dark bezel, indicators at its ends, reversing lamps and the plate below, and a
    /// dark diffuser under it all.
    /// </summary>
    private static Shape Tail(Shape shell, CarMaterials materials)
    {
        Region bar = FromTail(Profile.Rectangle(1.62f, 0.05f, radius: 0.02f).Moved(0f, 0.86f));
        Region Indicator(float side) => FromTail(Profile.Rectangle(0.14f, 0.05f).Moved(side * 0.74f, 0.86f));
        Region plate = FromTail(Profile.Rectangle(0.42f, 0.11f, radius: 0.02f).Moved(0f, 0.69f));
        Region reverse = FromTail(Profile.Rectangle(0.16f, 0.035f, radius: 0.012f).Moved(0.48f, 0.76f)).OnBothSides();
        Region diffuser = FromTail(Profile.Rectangle(1.56f, 0.22f, radius: 0.05f).Moved(0f, 0.4f)) & Region.Beyond(-Vector3.Forward, 2.0f);

        return shell.Inlay(bar.Grown(0.02f), materials.Trim, Loose).Inlay(bar, materials.TailLens, Loose)
            .Inlay(bar & Indicator(-1f), materials.LeftIndicator, Fit).Inlay(bar & Indicator(1f), materials.RightIndicator, Fit)
            .Inlay(reverse, materials.ReverseLens, Fit).Inlay(plate, materials.Plate, Loose)
            .Inlay(diffuser, materials.Underside, Loose).Add(Fins(materials));
    }

    /// <summary>The diffuser's strakes, standing down under the tail between the tailpipes and the wheels.</summary>
    private static Shape Fins(CarMaterials materials)
    {
        Shape fin = Shape.Box(0.014f, 0.17f, 0.22f).With(materials.Underside);
        return Shape.Merge(new[] { -0.56f, -0.34f, 0.34f, 0.56f }.Select(x => fin.Copy().Move(x, 0.33f, -2.12f)));
    }
}
