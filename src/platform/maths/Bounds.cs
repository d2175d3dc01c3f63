/*
 * An axis-aligned box that is grown, moved and tested, as for the reach of particles and lamps.
 * Growth starts from Empty, whose corners are inverted so that the first point included becomes
 * both.
 */
namespace Plinthwick.Platform;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start of a run of <see cref="Including(Vector3)"/> calls.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>
    /// Clamps the point into the box, so a point inside is at distance 0.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Max(Min, Vector3.Min(point, Max)));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Empty's size overflows to minus infinity, which would spoil the sums below.
        if (IsEmpty) return this;
        Vector3 half = Extents;
        // Turned 45 degrees about z, half sizes of 1 reach 0.71 + 0.71 = 1.41 in x.
        Vector4 reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }
}
