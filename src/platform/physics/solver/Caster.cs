using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Plinthwick.Platform;

/// <summary>Casts against the solver's shapes without allocating.</summary>
internal sealed class Caster
{
    private readonly PhysicsWorld _world;
    private readonly DynamicTree.RayCastFilterPre _rayMayHit;
    private readonly DynamicTree.SweepCastFilterPre _sphereMayHit;
    private readonly DynamicTree.SweepCastFilterPost _startsClear = static result => result.Lambda > 0f;
    private readonly List<IDynamicTreeProxy> _found = new(1024);
    private CastFilter _filter;
    private Vector3 _direction;

    public Caster(PhysicsWorld world) => (_world, _rayMayHit, _sphereMayHit) = (world, MayHit, MayHit);

    public CastHit? Ray(Vector3 origin, Vector3 direction, float maxDistance, in CastFilter filter)
    {
        if (!Prepare(origin, direction, filter)) return null;

        // A ray exactly on the edge between two triangles can miss both.
        return RayOnce(origin, maxDistance) ?? RayOnce(origin + new Vector3(0.0013f, 0.0007f, 0.0019f).OnPlane(direction), maxDistance);
    }

    public CastHit? Sphere(Vector3 origin, float radius, Vector3 direction, float maxDistance, in CastFilter filter) =>
        Prepare(origin, direction, filter)
        && _world.Tree.SweepCastSphere(
            radius, origin, direction, maxDistance, _sphereMayHit, _startsClear,
            out IDynamicTreeProxy? shape, out _, out JVector point, out JVector normal, out float distance)
            ? new CastHit(((IOwnedShape)shape!).Owner, point, -(Vector3)normal, distance)
            : null;

    /// <summary>
    /// Whether a box, carried this far, may meet anything solid that the filter lets through. Each triangle is taken as its
    /// plane, so that a car skimming a road does not count as heading into it; anything else is taken as its bounding box.
    /// </summary>
    /// <param name="box">In the space of <paramref name="pose"/>.</param>
    public bool MayReach(Bounds box, Pose pose, Vector3 reach, in CastFilter filter)
    {
        const float Margin = 0.05f;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++) corners[i] = pose.ToWorld(Vector3.Lerp(box.Min, box.Max, new Vector3(i & 1, i >> 1 & 1, i >> 2)));

        Bounds now = box.Transformed(pose.Matrix);
        _world.CatchUpWithChanges();
        _found.Clear();
        _world.Tree.Query(_found, new JBoundingBox(Vector3.Min(now.Min, now.Min + reach), Vector3.Max(now.Max, now.Max + reach)));
        foreach (IDynamicTreeProxy shape in _found)
        {
            if (!filter.Accepts(((IOwnedShape)shape).Owner)) continue;
            if (shape is not MeshTriangle triangle) return true;

            (Vector3 normal, Vector3 corner) = (triangle.FaceNormal(), triangle.Corner());
            (float nearest, float farthest) = (float.MaxValue, float.MinValue);
            foreach (Vector3 point in corners)
            {
                float height = Vector3.Dot(point - corner, normal);
                (nearest, farthest) = (MathF.Min(nearest, height), MathF.Max(farthest, height));
            }

            // Behind a triangle, which is solid from the front only, there is nothing to meet.
            if (farthest > 0f && nearest + Vector3.Dot(reach, normal) < Margin) return true;
        }

        return false;
    }

    private bool Prepare(Vector3 origin, Vector3 direction, in CastFilter filter)
    {
        _world.CatchUpWithChanges();
        (_filter, _direction) = (filter, direction);
        return direction != Vector3.Zero && (origin + direction).IsNumber;
    }

    private CastHit? RayOnce(Vector3 origin, float maxDistance)
    {
        if (!_world.Tree.RayCast(origin, _direction, maxDistance, _rayMayHit, null, out IDynamicTreeProxy? shape, out JVector normal, out float distance))
        {
            return null;
        }

        Vector3 point = origin + _direction * distance;
        return new CastHit(((IOwnedShape)shape!).Owner, point, (shape as MeshTriangle)?.SmoothNormalAt(point) ?? normal, distance);
    }

    private bool MayHit(IDynamicTreeProxy shape) =>
        _filter.Accepts(((IOwnedShape)shape).Owner) && (shape is not MeshTriangle triangle || Vector3.Dot(triangle.FaceNormal(), _direction) < 0f);
}
