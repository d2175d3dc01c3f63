/*
 * Caches the mesh's world-space box, so that culling in RenderQueue re-measures it only after the
 * mesh, its contents or the transform changes.
 */
namespace Plinthwick.Platform;

/// <summary>Draws a mesh at its object's transform.</summary>
public class MeshRenderer : Renderer
{
    private (Mesh? Mesh, int MeshVersion, int TransformVersion) _measured;
    private Bounds _bounds = Bounds.Empty;

    public Mesh? Mesh { get; set; }

    public override Bounds Bounds
    {
        get
        {
            (Mesh?, int, int) now = (Mesh, Mesh?.Version ?? 0, Transform.Version);
            // Both versions are compared because a mesh can be refilled in place, leaving the
            // reference equal.
            if (now != _measured) (_measured, _bounds) = (now, Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? Bounds.Empty);
            return _bounds;
        }
    }

    public override Mesh? MeshFor(in View view) => Mesh;
}
