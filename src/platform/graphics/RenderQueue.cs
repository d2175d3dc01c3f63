using System.Runtime.InteropServices;

namespace Plinthwick.Platform;

/// <summary>One sub-mesh to draw.</summary>
public readonly record struct Draw(Renderer Renderer, Mesh Mesh, SubMesh SubMesh, Material Material, Bounds Bounds);

/// <summary>What one view sees, in the order to draw it: opaque things near to far, then blended ones far to near.</summary>
public sealed class RenderQueue
{
    private readonly Bucket _opaque = new();
    private readonly Bucket _blended = new();

    public ReadOnlySpan<Draw> Opaque => _opaque.Draws;

    public ReadOnlySpan<Draw> Blended => _blended.Draws;

    public void CollectVisible(RenderWorld world, Camera camera) => Collect(world, camera, camera.View, castersOnly: false);

    /// <summary>What shades the sun's view. Things that the camera leaves out cast no shadow for it either.</summary>
    public void CollectCasters(RenderWorld world, Camera camera, in View sunView) => Collect(world, camera, sunView, castersOnly: true);

    /// <summary>Lets go of the renderers, so that a scene that has been left can be collected.</summary>
    public void Clear()
    {
        _opaque.Clear();
        _blended.Clear();
    }

    private void Collect(RenderWorld world, Camera camera, in View view, bool castersOnly)
    {
        Clear();
        var frustum = new Frustum(view);
        Vector3 eye = camera.Transform.Position;
        for (int i = 0; i < world.Renderers.Count; i++)
        {
            Renderer renderer = world.Renderers[i];
            int layer = renderer.SceneObject.Layer;
            if (!Layers.Contains(camera.CullingMask, layer) || (castersOnly && !renderer.CastsShadows)) continue;

            Bounds bounds = renderer.Bounds;
            if (bounds.IsEmpty || !frustum.Touches(bounds)) continue;
            float distance = bounds.DistanceTo(eye);
            if (distance > camera.LayerCullDistances.GetValueOrDefault(layer, camera.CullDistance)) continue;
            if (renderer.MeshFor(view).IfAlive() is not { } mesh) continue;

            for (int part = 0; part < Math.Min(mesh.SubMeshes.Length, renderer.MaterialCount); part++)
            {
                var draw = new Draw(renderer, mesh, mesh.SubMeshes[part], renderer.DrawnMaterialAt(part), bounds);
                if (draw.SubMesh.Count == 0) continue;

                // The sea is close to every camera yet behind everything, and marks lie under whatever else is blended.
                if (draw.Material.Blend == BlendMode.Opaque) _opaque.Add(draw, draw.Material.Shader == Shader.Water ? float.MaxValue : distance);
                else if (!castersOnly) _blended.Add(draw, draw.Material.IsDecal ? float.MinValue : -Vector3.Distance(eye, bounds.Center));
            }
        }

        _opaque.Sort();
        _blended.Sort();
    }

    private sealed class Bucket
    {
        private readonly List<Draw> _draws = [];

        // The second half keeps equal keys in a fixed order; otherwise the sub-meshes of one renderer would flicker.
        private readonly List<(float Key, int Arrival)> _keys = [];

        public Span<Draw> Draws => CollectionsMarshal.AsSpan(_draws);

        public void Add(in Draw draw, float key)
        {
            _keys.Add((key, _draws.Count));
            _draws.Add(draw);
        }

        public void Sort() => CollectionsMarshal.AsSpan(_keys).Sort(Draws);

        public void Clear()
        {
            _draws.Clear();
            _keys.Clear();
        }
    }
}
