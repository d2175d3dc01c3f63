namespace Plinthwick.Content;

/// <summary>
/// A cross-section of a car's lower body at one z, from the sill up the side and over the shoulders. The greenhouse stands on
/// it. Widths are half-widths and lengths metres.
/// </summary>
/// <param name="Side">The widest, at the height of <paramref name="Belt"/>: a shoulder line, over which the flank leans in towards
/// the glasshouse and under which it steps in a little and draws in round to the sill, so that light rolls over it.</param>
/// <param name="Shoulder">Where the top surface rolls over into the side, <paramref name="Crown"/> below the top.</param>
/// <param name="Tuck">How far the side draws in under the widest line.</param>
/// <param name="Crease">How far the side steps in just under the shoulder line: little where lamps sit across it.</param>
public readonly record struct BodySection(
    float Z, float Sill, float Side, float Belt, float Shoulder, float Top, float Crown = 0.03f, float Tuck = 0.06f,
    float Crease = 0.035f)
{
    /// <summary>Each half has 9 segments of this many steps.</summary>
    public const int Steps = 2;

    /// <param name="steps">Between each pair of points; fewer for surfaces that are hardly seen.</param>
    public (float, Profile) Key(int steps = Steps) => (Z, Profile.From(0, Top)
        .Through(Shoulder * 0.55f, Top - Crown * 0.35f)
        .Through(Shoulder, Top - Crown)
        .Through(Maths.Lerp(Shoulder, Side, 0.68f), Maths.Lerp(Top - Crown, Belt, 0.6f))
        .Through(Side, Belt)
        .Through(Side - Crease, Belt - 0.045f)
        .Through(Side - Crease * 0.5f - Tuck * 0.5f, Maths.Lerp(Belt, Sill, 0.55f))
        .Through(Side - Tuck, Sill + 0.05f)
        .Through(Side - Tuck - 0.08f, Sill)
        .To(0, Sill)
        .Mirrored().Curved(steps));
}
