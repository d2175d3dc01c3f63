namespace Plinthwick.Platform;

/// <summary>An axis-aligned rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) * 0.5f;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Sized(float x, float y, float width, float height) => new(new(x, y), new(x + width, y + height));

    /// <summary>The point at a share of the width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>The upright box around this one once it is moved, turned and scaled.</summary>
    public Rect BoundsAfter(Matrix3x2 matrix)
    {
        Vector2 center = Vector2.Transform(Center, matrix);
        Vector2 reach = (Vector2.Abs(matrix.X * Width) + Vector2.Abs(matrix.Y * Height)) * 0.5f;
        return new Rect(center - reach, center + reach);
    }

    public Rect Intersection(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
