/*
 * Outlines a box as eight corner points with no radius.
 */
namespace Plinthwick.Platform;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>
    /// Bits pick sides: corner 5 is +X, -Y, +Z.
    /// </summary>
    internal override Hull Outline() =>
        new([.. Enumerable.Range(0, 8).Select(corner => Center + Size * (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)))]);
}
