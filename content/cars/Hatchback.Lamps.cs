namespace Plinthwick.Content;

/// <summary>The hatchback's face, swept lamp units either side of a slim grille over a broad intake, and its tail lamps joined by a dark bar over the plate.</summary>
public static partial class Hatchback
{
    /// <summary>Only just behind the face, so that the cut spares the wheel wells behind it.</summary>
    private static Region FromNose(Profile outline) => Region.FromFront(outline) & Region.Beyond(Vector3.Forward, 1.76f);

    private static Region FromTail(Profile outline) => Region.FromFront(outline) & Region.Beyond(-Vector3.Forward, 1.74f);

    /// <summary>
    /// Swept headlamp units that reach round the nose's corners: a dark surround, a chrome reflector behind the clear lens,
    /// a light strip along the top edge, a projector and an amber indicator at the outer corner. Between them a slim slatted
    /// grille with a badge, and under them a broad trapezoid intake in the bumper, framed in black.
    /// </summary>
    private static Shape Face(Shape shell, CarMaterials materials)
    {
        Region unit = FromNose(Profile.Polygon((0.34f, 0.645f), (0.37f, 0.735f), (0.6f, 0.77f), (0.8f, 0.755f), (0.83f, 0.69f), (0.7f, 0.63f))
            .Rounded(0.03f, steps: 3)).OnBothSides();
        Region strip = unit & FromNose(Profile.Polygon((0.3f, 0.72f), (0.3f, 0.8f), (0.9f, 0.8f), (0.9f, 0.725f), (0.6f, 0.74f))).OnBothSides();
        Region Projector(float radius) => FromNose(Profile.Circle(radius, 16).Moved(0.5f, 0.68f)).OnBothSides();
        Region Indicator(float side) => unit & FromNose(Profile.Rectangle(0.2f, 0.2f).Moved(side * 0.84f, 0.65f));
        Region grille = FromNose(Profile.Polygon((-0.3f, 0.64f), (-0.33f, 0.72f), (0.33f, 0.72f), (0.3f, 0.64f)).Rounded(0.02f, steps: 2));
        float front = shell.Triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })
            .Where(corner => MathF.Abs(corner.Position.X) < 0.03f && MathF.Abs(corner.Position.Y - 0.68f) < 0.03f && corner.Position.Z > 1.5f)
            .Average(corner => corner.Position.Z);
        Region intake = FromNose(Profile.Polygon((-0.46f, 0.37f), (-0.36f, 0.54f), (0.36f, 0.54f), (0.46f, 0.37f)).Rounded(0.04f, steps: 3));

        shell.Inlay(unit.Grown(0.02f), materials.Trim, Loose).Inlay(unit, materials.Chrome, Fit).Inlay(strip, materials.HeadLens, Fit)
            .Inlay(Projector(0.04f), materials.HeadLens, Fit)
            .Inlay(Indicator(-1f), materials.LeftIndicator, Fit).Inlay(Indicator(1f), materials.RightIndicator, Fit)
            .Inlay((grille | intake).Grown(0.018f), materials.Trim, Loose);
        Shape slats = Shape.Merge(shell.CutOut(grille, Loose), shell.CutOut(intake, Loose))
            .Emboss(point => point - Vector3.Forward * 0.03f).With(materials.Grille, _ => true)
            .MapUv(corner => new Vector2(corner.Position.X * 3f, corner.Position.Y * 28f));
        return shell.Add(slats, Badge(front, materials));
    }

    /// <summary>A chrome disc on the grille, standing a little proud of its slats.</summary>
    private static Shape Badge(float front, CarMaterials materials) =>
        Shape.Cylinder(0.034f, 0.012f, bevel: 0.004f, sides: 14).Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Up, Vector3.Forward)))
            .Move(0f, 0.68f, front - 0.03f + 0.008f).With(materials.Chrome);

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
        return shell.Inlay(garnish, materials.Trim, Loose).Inlay(lamp.Grown(0.016f), materials.Trim, Loose).Inlay(lamp, materials.TailLens, Fit)
            .Inlay(FromTail(Profile.Rectangle(0.27f, 0.06f).Moved(0.655f, 0.69f)).OnBothSides(), materials.ReverseLens, Fit)
            .Inlay(lamp & Indicator(-1f), materials.LeftIndicator, Fit).Inlay(lamp & Indicator(1f), materials.RightIndicator, Fit)
            .Inlay(FromTail(Profile.Rectangle(0.26f, 0.022f, radius: 0.01f).Moved(0f, 0.66f)), materials.Chrome, Fit)
            .Inlay(plate, materials.Plate, Fit).Inlay(valance & Region.Beyond(-Vector3.Forward, 1.7f), materials.Underside, Loose);
    }
}
