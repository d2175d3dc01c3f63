namespace Plinthwick.Platform;

/// <summary>Stays round under an uneven scale, of which it takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; init; }

    public float Radius { get; init; } = 0.5f;

    internal override Hull Outline() => new([Center], Radius);
}
