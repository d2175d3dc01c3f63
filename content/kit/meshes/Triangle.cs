namespace Plinthwick.Content;

/// <summary>A <see cref="Vertex"/> while it is still being modelled.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    /// <summary>The same for corners that touch: the position to a tenth of a millimetre.</summary>
    internal Vector3 Place => Vector3.Round(Position * 1e4f);

    public static Corner Lerp(in Corner from, in Corner to, float t) => new(
        from.Position + (to.Position - from.Position) * t,
        from.Normal == to.Normal ? from.Normal : Vector3.Lerp(from.Normal, to.Normal, t).Normalized,
        from.Uv + (to.Uv - from.Uv) * t,
        Color.Lerp(from.Color, to.Color, t));

    /// <summary>Keeps its normal where a triangle has collapsed and gives no direction.</summary>
    internal Corner Facing(Vector3 direction) =>
        direction.Normalized is var normal && normal != Vector3.Zero ? this with { Normal = normal } : this;
}

/// <summary>Its corners run clockwise seen from the front.</summary>
public readonly record struct Triangle(Corner A, Corner B, Corner C, Material? Material = null)
{
    /// <summary>Points out of the front, and is as long as the triangle is large.</summary>
    public Vector3 Area => Vector3.Cross(B.Position - A.Position, C.Position - A.Position) * 0.5f;

    public Corner Middle => Corner.Lerp(Corner.Lerp(A, B, 0.5f), C, 1f / 3f);

    /// <summary>Counts round and round, so that <c>i + 1</c> is always the next corner.</summary>
    public Corner this[int index] => (index % 3) switch { 0 => A, 1 => B, _ => C };

    public Triangle Select(Func<Corner, Corner> change) => new(change(A), change(B), change(C), Material);
}
