namespace Plinthwick.Content;

/// <summary>The hatchback's face, round eyes over a smiling intake, and its tail lamps joined by a dark bar over the plate.</summary>
public static partial class Hatchback
{
    /// <summary>Only just behind the face, so that the cut spares the wheel wells behind it.</summary>
    private static Region FromNose(Profile outline) => Region.FromFront(outline) & Region.Beyond(Vector3.Forward, 1.76f);

    private static Region FromTail(Profile outline) => Region.FromFront(outline) & Region.Beyond(-Vector3.Forward, 1.74f);

    private static Shape Face(Shape shell, CarMaterials materials)
    {
        Region Eyes(float radius) => FromNose(Profile.Circle(radius, 32).Moved(0.5f, 0.675f)).OnBothSides();
        Profile smile = Profile.From(-0.44f, 0.53f).To(0.44f, 0.53f).Through(0.38f, 0.44f).Through(0.2f, 0.385f)
            .Through(0f, 0.37f).Through(-0.2f, 0.385f).Through(-0.38f, 0.44f).Closed().Curved(4);
        Region intake = FromNose(smile);
        Region Indicator(float side) => FromNose(Profile.Rectangle(0.1f, 0.045f, radius: 0.02f).Moved(side * 0.7f, 0.5f));

        shell.Inlay(Eyes(0.13f), materials.Chrome, Fit).Inlay(Eyes(0.11f), materials.HeadLens, Fit)
            .Inlay(intake.Grown(0.018f), materials.Chrome, Fit)
            .Inlay(FromNose(Profile.Rectangle(0.5f, 0.045f, radius: 0.022f).Moved(0f, 0.7f)), materials.Grille, Fit)
            .Inlay(Indicator(-1f), materials.LeftIndicator, Fit).Inlay(Indicator(1f), materials.RightIndicator, Fit);
        Shape grille = shell.CutOut(intake, Fit).Emboss(point => point - Vector3.Forward * 0.03f).With(materials.Grille, _ => true)
            .MapUv(corner => new Vector2(corner.Position.X * 3f, corner.Position.Y * 28f));
        return shell.Add(grille, Bulbs(shell, materials));
    }

    /// <summary>A chrome cap in the middle of each headlamp, stood on the lens where a line from straight ahead meets it.</summary>
    private static Shape Bulbs(Shape shell, CarMaterials materials)
    {
        Profile dome = Profile.From(0f, 0.012f).Through(0.025f, 0.008f).To(0.035f, -0.01f);
        Shape cap = Shape.Lathe(dome, sides: 14).Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Up, Vector3.Forward)))
            .With(materials.Chrome);
        float front = shell.Triangles.Where(triangle => triangle.Material == materials.HeadLens)
            .SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })
            .Where(corner => MathF.Abs(MathF.Abs(corner.Position.X) - 0.5f) < 0.02f && MathF.Abs(corner.Position.Y - 0.675f) < 0.02f)
            .Average(corner => corner.Position.Z);
        return cap.Move(0.5f, 0.675f, front).AddMirrored();
    }

    /// <summary>
    /// Tall lamp clusters that wrap round the tail's corners into the flanks, each in a dark bezel, a chrome handle over the
    /// bumper, and a dark valance under the plate, so that the tail sits low and the bumper reads as a step of its own.
    /// </summary>
    private static Shape Tail(Shape shell, CarMaterials materials)
    {
        Region back = FromTail(Profile.Rectangle(0.27f, 0.3f, radius: 0.07f).Moved(0.655f, 0.79f));
        Region wrap = Region.FromSide(Profile.Rectangle(0.24f, 0.3f, radius: 0.07f).Moved(-1.8f, 0.79f)) & Region.Beyond(Vector3.Right, 0.7f);
        Region lamp = (back | wrap).OnBothSides();
        Region Indicator(float side) => FromTail(Profile.Rectangle(0.27f, 0.06f).Moved(side * 0.655f, 0.91f));
        Region plate = FromTail(Profile.Rectangle(0.42f, 0.12f, radius: 0.02f).Moved(0f, 0.52f));
        Region valance = FromTail(Profile.Rectangle(1.5f, 0.2f, radius: 0.05f).Moved(0f, 0.35f));

        Region garnish = FromTail(Profile.Rectangle(0.9f, 0.09f, radius: 0.02f).Moved(0f, 0.83f));
        return shell.Inlay(garnish, materials.Trim, Fit).Inlay(lamp.Grown(0.016f), materials.Trim, Fit).Inlay(lamp, materials.TailLens, Fit)
            .Inlay(FromTail(Profile.Rectangle(0.27f, 0.06f).Moved(0.655f, 0.69f)).OnBothSides(), materials.ReverseLens, Fit)
            .Inlay(lamp & Indicator(-1f), materials.LeftIndicator, Fit).Inlay(lamp & Indicator(1f), materials.RightIndicator, Fit)
            .Inlay(FromTail(Profile.Rectangle(0.26f, 0.022f, radius: 0.01f).Moved(0f, 0.66f)), materials.Chrome, Fit)
            .Inlay(plate, materials.Plate, Fit).Inlay(valance & Region.Beyond(-Vector3.Forward, 1.7f), materials.Underside, Loose);
    }
}
