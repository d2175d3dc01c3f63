namespace Plinthwick.Content;

/// <summary>
/// The coupe's face, four round lamps set in a full-width grille over a chrome bar, and its tail, two long lamps either side
/// of a dark panel with the reversing lamp in it.
/// </summary>
public static partial class MuscleCoupe
{
    /// <summary>Only just behind the face, so that the cut spares the wheel wells behind it.</summary>
    private static Region FromNose(Profile outline) => Region.FromFront(outline) & Region.Beyond(Vector3.Forward, 2.2f);

    private static Region FromTail(Profile outline) => Region.FromFront(outline) & Region.Beyond(-Vector3.Forward, 2.16f);

    /// <summary>The headlamps' middles, on the right; the left ones are their mirror images.</summary>
    private static readonly Vector2[] Eyes = [new(0.45f, 0.65f), new(0.66f, 0.65f)];

    private static Shape Face(Shape shell, CarMaterials materials)
    {
        Region Lamps(float radius) =>
            Eyes.Select(eye => FromNose(Profile.Circle(radius, 16).Moved(eye.X, eye.Y)).OnBothSides()).Aggregate((a, b) => a | b);
        Region opening = FromNose(Profile.Rectangle(1.58f, 0.2f, radius: 0.05f).Moved(0f, 0.65f));
        Region grille = opening & !Lamps(0.1f);
        Region Indicator(float side) => FromNose(Profile.Rectangle(0.16f, 0.045f, radius: 0.02f).Moved(side * 0.62f, 0.44f));
        Region intake = FromNose(Profile.Rectangle(0.84f, 0.07f, radius: 0.03f).Moved(0f, 0.4f));

        shell.Inlay(opening.Grown(0.016f) | Lamps(0.1f), materials.Chrome, Loose).Inlay(Lamps(0.08f), materials.HeadLens, Loose)
            .Inlay(FromNose(Profile.Rectangle(1.5f, 0.028f, radius: 0.012f).Moved(0f, 0.505f)), materials.Chrome, Loose)
            .Inlay(intake, materials.Grille, Loose)
            .Inlay(Indicator(-1f), materials.LeftIndicator, Loose).Inlay(Indicator(1f), materials.RightIndicator, Loose);
        Shape slats = shell.CutOut(grille, Loose).Emboss(point => point - Vector3.Forward * 0.035f).With(materials.Grille, _ => true)
            .MapUv(corner => new Vector2(corner.Position.X * 3f, corner.Position.Y * 30f));
        return shell.Add(slats, Bulbs(shell, materials));
    }

    /// <summary>A chrome cap in the middle of each headlamp, stood on the lens where a line from straight ahead meets it.</summary>
    private static Shape Bulbs(Shape shell, CarMaterials materials)
    {
        Profile dome = Profile.From(0f, 0.01f).Through(0.02f, 0.007f).To(0.028f, -0.01f);
        Shape cap = Shape.Lathe(dome, sides: 12).Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Up, Vector3.Forward)))
            .With(materials.Chrome);
        Corner[] lens = [.. shell.Triangles.Where(triangle => triangle.Material == materials.HeadLens)
            .SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })];
        return Shape.Merge(Eyes.Select(eye => cap.Copy().Move(eye.X, eye.Y, lens
            .MinBy(corner => new Vector2(corner.Position.X - eye.X, corner.Position.Y - eye.Y).LengthSquared()).Position.Z))).AddMirrored();
    }

    private static Shape Tail(Shape shell, CarMaterials materials)
    {
        Region lamp = FromTail(Profile.Rectangle(0.54f, 0.1f, radius: 0.03f).Moved(0.52f, 0.8f)).OnBothSides();
        Region Indicator(float side) => FromTail(Profile.Rectangle(0.12f, 0.1f).Moved(side * 0.74f, 0.8f));
        Region panel = FromTail(Profile.Rectangle(0.42f, 0.1f, radius: 0.02f).Moved(0f, 0.8f));
        Region plate = FromTail(Profile.Rectangle(0.42f, 0.12f, radius: 0.02f).Moved(0f, 0.6f));
        Region valance = FromTail(Profile.Rectangle(1.56f, 0.16f, radius: 0.05f).Moved(0f, 0.38f));

        return shell.Inlay((lamp | panel).Grown(0.018f), materials.Chrome, Loose).Inlay(lamp, materials.TailLens, Loose)
            .Inlay(panel, materials.Trim, Loose)
            .Inlay(FromTail(Profile.Rectangle(0.2f, 0.05f, radius: 0.015f).Moved(0f, 0.8f)), materials.ReverseLens, Loose)
            .Inlay(lamp & Indicator(-1f), materials.LeftIndicator, Loose).Inlay(lamp & Indicator(1f), materials.RightIndicator, Loose)
            .Inlay(plate, materials.Plate, Loose).Inlay(valance & Region.Beyond(-Vector3.Forward, 2.1f), materials.Underside, Loose);
    }
}
