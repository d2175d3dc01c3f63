using System.Runtime.CompilerServices;

namespace Plinthwick.Platform;

/// <summary>The six planes around what a view can see.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(in View view)
    {
        var columns = Matrix4x4.Transpose(view.WorldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            _planes[axis * 2] = columns.W + columns[axis];
            _planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>May say yes for a box just outside a corner, never no for one inside.</summary>
    public bool Touches(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1f);
        var extents = new Vector4(bounds.Extents, 0f);
        foreach (Vector4 plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f) return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
