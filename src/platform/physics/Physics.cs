namespace Plinthwick.Platform;

/// <param name="Normal">On a mesh it is blended from the vertices, so a curved road reads as smooth.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Which solid colliders a cast can hit. Triggers never count.</summary>
/// <param name="Owner">Colliders on and under this are passed through, so that a car can cast from inside itself.</param>
public readonly record struct CastFilter(int Mask = Layers.Everything, Transform? Owner = null, IReadOnlySet<Collider>? Ignored = null)
{
    public static CastFilter Everything => new(Layers.Everything);

    internal bool Accepts(Collider collider) =>
        Layers.Contains(Mask, collider.SceneObject.Layer)
        && (Owner is null || !collider.Transform.IsUnder(Owner))
        && Ignored?.Contains(collider) != true;
}

/// <summary>Questions to the physical world, as it stood after the last step. Meshes are hit only from the front.</summary>
public static class Physics
{
    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    public static CastHit? Raycast(Vector3 origin, Vector3 direction, float maxDistance, CastFilter? filter = null) =>
        Engine.Current.Physics.Caster.Ray(origin, direction.Normalized, maxDistance, filter ?? CastFilter.Everything);

    /// <summary>Passes through whatever the sphere touches at its start. The distance is how far its centre got.</summary>
    public static CastHit? SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, CastFilter? filter = null) =>
        Engine.Current.Physics.Caster.Sphere(origin, radius, direction.Normalized, maxDistance, filter ?? CastFilter.Everything);

    /// <summary>From now on the two neither collide nor sense each other.</summary>
    public static void IgnoreCollision(Collider one, Collider other)
    {
        one.Ignore(other);
        other.Ignore(one);
    }
}
