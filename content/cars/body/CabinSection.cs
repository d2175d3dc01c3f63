namespace Plinthwick.Content;

/// <summary>
/// A cross-section of a greenhouse at one z: sides that lean in from the waist to a rounded roof. Its foot stands a little
/// inside the lower body, so that the two meet in a clean line. Widths are half-widths and lengths metres.
/// </summary>
public readonly record struct CabinSection(float Z, float Foot, float Top, float Waist, float Roof, float Crown = 0.04f)
{
    public const int Steps = 2;

    /// <summary>How far below the top the roof's rounded edge ends and the glass begins.</summary>
    public float Eaves => Crown + MathF.Min(0.07f, (Top - Foot) * 0.3f);

    /// <param name="steps">Between each pair of points; fewer for surfaces that are hardly seen.</param>
    public (float, Profile) Key(int steps = Steps)
    {
        float round = MathF.Min(0.07f, (Top - Foot) * 0.3f);
        return (Z, Profile.From(0, Top)
            .Through(Roof * 0.55f, Top - Crown * 0.35f)
            .Through(Roof - round * 0.6f, Top - Crown - round * 0.25f)
            .Through(Roof, Top - Eaves)
            .Through(Maths.Lerp(Roof, Waist, 0.6f), Maths.Lerp(Top - Eaves, Foot, 0.6f))
            .Through(Waist, Foot + 0.01f)
            .To(Waist - 0.05f, Foot)
            .To(0, Foot)
            .Mirrored().Curved(steps));
    }
}
