namespace Plinthwick.Content;

/// <summary>The hatchback's face, round eyes over a smiling intake, and its tail lamps and plate.</summary>
public static partial class Hatchback
{
    private static Region FromNose(Profile outline) => Region.FromFront(outline) & Region.Beyond(Vector3.Forward, 1.5f);

    private static Region FromTail(Profile outline) => Region.FromFront(outline) & Region.Beyond(-Vector3.Forward, 1.5f);

    private static Shape Face(Shape shell, CarMaterials materials)
    {
        Region Eyes(float radius) => FromNose(Profile.Circle(radius, 32).Moved(0.5f, 0.675f)).OnBothSides();
        Profile smile = Profile.From(-0.44f, 0.53f).To(0.44f, 0.53f).Through(0.38f, 0.44f).Through(0.2f, 0.385f)
            .Through(0f, 0.37f).Through(-0.2f, 0.385f).Through(-0.38f, 0.44f).Closed().Curved(4);
        Region intake = FromNose(smile);
        Region Indicator(float side) => FromNose(Profile.Rectangle(0.1f, 0.045f, radius: 0.02f).Moved(side * 0.7f, 0.5f));

        shell.Inlay(Eyes(0.13f), materials.Chrome, Fit).Inlay(Eyes(0.11f), materials.HeadLens, Fit).Inlay(Eyes(0.035f), materials.Chrome, Fit)
            .Inlay(intake.Grown(0.018f), materials.Chrome, Fit)
            .Inlay(FromNose(Profile.Rectangle(0.5f, 0.045f, radius: 0.022f).Moved(0f, 0.7f)), materials.Grille, Fit)
            .Inlay(Indicator(-1f), materials.LeftIndicator, Fit).Inlay(Indicator(1f), materials.RightIndicator, Fit);
        Shape grille = shell.CutOut(intake, Fit).Emboss(point => point - Vector3.Forward * 0.03f).With(materials.Grille, _ => true)
            .MapUv(corner => new Vector2(corner.Position.X * 3f, corner.Position.Y * 28f));
        return shell.Add(grille);
    }

    private static Shape Tail(Shape shell, CarMaterials materials)
    {
        Region Lamp(float grow) => FromTail(Profile.Rectangle(0.25f + grow * 2, 0.25f + grow * 2, radius: 0.06f).Moved(0.665f, 0.8f))
            .OnBothSides();
        Region Indicator(float side) => FromTail(Profile.Rectangle(0.25f, 0.05f).Moved(side * 0.665f, 0.9f));
        Region plate = FromTail(Profile.Rectangle(0.42f, 0.12f, radius: 0.02f).Moved(0f, 0.47f));

        return shell.Inlay(Lamp(0.016f), materials.Trim, Fit).Inlay(Lamp(0f), materials.TailLens, Fit)
            .Inlay(FromTail(Profile.Rectangle(0.25f, 0.05f).Moved(0.665f, 0.7f)).OnBothSides(), materials.ReverseLens, Fit)
            .Inlay(Lamp(0f) & Indicator(-1f), materials.LeftIndicator, Fit).Inlay(Lamp(0f) & Indicator(1f), materials.RightIndicator, Fit)
            .Inlay(plate.Grown(0.012f), materials.Trim, Fit).Inlay(plate, materials.Plate, Fit);
    }
}
