using System.Runtime.CompilerServices;

namespace Plinthwick.Platform;

/// <summary>
/// The triangles of a mesh, solid from the front, or the convex shape around them. A trigger, and anything on a body that is
/// not kinematic, is always convex. Keep a stretch of road in one mesh: things snag on the seams between two.
/// </summary>
public sealed class MeshCollider : Collider
{
    private static readonly ConditionalWeakTable<Mesh, Hull> Hulls = [];

    /// <summary>Without one, the mesh of the renderer on the same object.</summary>
    public Mesh? Mesh { get; init; }

    public bool IsConvex
    {
        get;
        set
        {
            if (field != value) Placement?.Invalidate();
            field = value;
        }
    }

    internal Mesh Source => Mesh ?? Get<MeshRenderer>()?.Mesh ?? new Mesh();

    internal override Hull Outline() => Hulls.GetValue(Source, static mesh => Hull.Around(mesh.Vertices));
}
