/*
 * Turns parts of the finished shell into lamps, grilles, plate and trim by projecting flat
 * outlines onto it and changing the material inside them. Body runs Face and then Tail before the
 * panels are cut, so a bumper takes along whatever details lie within its cut. Inlays change the
 * shell in place and a later one covers an earlier one, so their order matters.
 */
namespace Plinthwick.Content;

/// <summary>
/// The rally car's face, narrow square-cornered lamps either side of a slatted grille over a wide intake, and its tail, a
/// band of lamps joined by a dark bar.
/// </summary>
public static partial class RallyCar
{
    /// <summary>
    /// The outline projects along the whole car, so the second region keeps only what lies ahead of
    /// z = 1.74.
    /// </summary>
    private static Region FromNose(Profile outline) => Region.FromFront(outline) & Region.Beyond(Vector3.Forward, 1.74f);

    private static Region FromTail(Profile outline) => Region.FromFront(outline) & Region.Beyond(-Vector3.Forward, 1.7f);

    private static Shape Face(Shape shell, CarMaterials materials)
    {
        Region eyes = FromNose(Profile.Rectangle(0.27f, 0.11f, radius: 0.035f).Moved(0.53f, 0.8f)).OnBothSides();
        Region grille = FromNose(Profile.Rectangle(0.66f, 0.12f, radius: 0.03f).Moved(0f, 0.79f));
        Region intake = FromNose(Profile.Rectangle(1.08f, 0.13f, radius: 0.05f).Moved(0f, 0.56f));
        // Its top, 0.66 + 0.02 = 0.68, stays under the front bumper's cut at 0.69, so it comes off
        // whole with the bumper.
        Region Indicator(float side) => FromNose(Profile.Rectangle(0.12f, 0.04f, radius: 0.018f).Moved(side * 0.66f, 0.66f));

        shell.Inlay(eyes.Grown(0.016f), materials.Trim, Fit).Inlay(eyes, materials.HeadLens, Fit)
            .Inlay((grille | intake).Grown(0.016f), materials.Trim, Loose)
            .Inlay(Indicator(-1f), materials.LeftIndicator, Fit).Inlay(Indicator(1f), materials.RightIndicator, Fit);
        // Cut by the ungrown outlines, so the trim rim stays on the shell around the recess; v
        // runs ten times as fast as u, which draws the slats out sideways.
        Shape slats = Shape.Merge(shell.CutOut(grille, Loose), shell.CutOut(intake, Loose))
            .Emboss(point => point - Vector3.Forward * 0.035f).With(materials.Grille, _ => true)
            .MapUv(corner => new Vector2(corner.Position.X * 3f, corner.Position.Y * 30f));
        return shell.Add(slats);
    }

    private static Shape Tail(Shape shell, CarMaterials materials)
    {
        Region back = FromTail(Profile.Rectangle(0.34f, 0.12f, radius: 0.035f).Moved(0.6f, 0.92f));
        // Overlaps the rear outline at the corner, carrying the lamp round the flank to z = -1.65.
        Region wrap = Region.FromSide(Profile.Rectangle(0.18f, 0.12f, radius: 0.035f).Moved(-1.74f, 0.92f)) & Region.Beyond(Vector3.Right, 0.72f);
        Region lamp = (back | wrap).OnBothSides();
        Region Indicator(float side) => FromTail(Profile.Rectangle(0.34f, 0.035f).Moved(side * 0.6f, 0.965f));
        Region plate = FromTail(Profile.Rectangle(0.42f, 0.12f, radius: 0.02f).Moved(0f, 0.63f));
        Region valance = FromTail(Profile.Rectangle(1.5f, 0.16f, radius: 0.05f).Moved(0f, 0.5f));
        // Half its width is 0.43, just where the lamps begin (0.6 - 0.17).
        Region garnish = FromTail(Profile.Rectangle(0.86f, 0.08f, radius: 0.02f).Moved(0f, 0.92f));

        // Rim before lens, and lens before indicators, which are clipped to the lamp's rounded
        // outline.
        return shell.Inlay(garnish, materials.Trim, Loose).Inlay(lamp.Grown(0.016f), materials.Trim, Loose).Inlay(lamp, materials.TailLens, Fit)
            .Inlay(FromTail(Profile.Rectangle(0.2f, 0.045f, radius: 0.015f).Moved(0.66f, 0.815f)).OnBothSides(), materials.ReverseLens, Fit)
            .Inlay(lamp & Indicator(-1f), materials.LeftIndicator, Fit).Inlay(lamp & Indicator(1f), materials.RightIndicator, Fit)
            .Inlay(FromTail(Profile.Rectangle(0.26f, 0.022f, radius: 0.01f).Moved(0f, 0.8f)), materials.Chrome, Fit)
            .Inlay(plate, materials.Plate, Fit).Inlay(valance & Region.Beyond(-Vector3.Forward, 1.66f), materials.Underside, Loose);
    }
}
