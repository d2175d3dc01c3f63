namespace Plinthwick.Content;

/// <summary>A vented disk that turns with the wheel and a caliper that grips it from above and behind.</summary>
/// <param name="Radius">The disk's, which must clear the inside of the rim.</param>
public sealed record BrakeDesign(float Radius, float Thickness = 0.024f)
{
    /// <summary>How far in from the middle of the wheel the disk sits, behind the spokes.</summary>
    private const float Inset = 0.035f;

    public Shape Disk(Material steel, Material hat)
    {
        (float inner, float half) = (Radius * 0.45f, Thickness / 2);
        Profile face = Profile.Line((inner, half), (Radius, half), (Radius, -half), (inner, -half));
        Shape disk = Shape.Lathe(face, sides: 24).With(steel)
            .TintFaces(middle => (int)(middle.Uv.X * 24) % 2 == 0 ? Color.Grey(0.85f) : Color.White);
        Shape bell = Shape.Cone(Radius * 0.46f, Radius * 0.42f, 0.05f, sides: 16).Move(0, 0.02f, 0).With(hat);
        return WheelModel.Sideways(disk.Add(bell)).Move(-Inset, 0, 0);
    }

    public Shape Caliper(Material paint)
    {
        const float Sweep = 34f, Around = 62f;
        Profile outer = Profile.Arc(Radius + 0.014f, Around - Sweep, Around + Sweep, 5);
        Profile inner = Profile.Arc(Radius * 0.72f, Around + Sweep, Around - Sweep, 5);
        Profile outline = Profile.Polygon([.. outer.Points.Select(Point), .. inner.Points.Select(Point)]).Rounded(0.01f, steps: 1);
        Shape caliper = Shape.Extrude(outline, Thickness + 0.04f, bevel: 0.008f, steps: 1).With(paint);

        // Drawn in the wheel's face, with x back along the car and y up; the extrusion runs across, along the axle.
        return caliper.Place(new Pose(new Vector3(-Inset, 0, 0), Quaternion.Looking(Vector3.Right, Vector3.Up)));

        static (float, float) Point(ProfilePoint point) => (point.Position.X, point.Position.Y);
    }
}
