namespace Plinthwick.Platform;

/// <summary>
/// Gives its object a shape. It moves with the nearest <see cref="RigidBody"/> on or above its object, and without one it
/// is scenery. The shape's measures are read when it is enabled or moved.
/// </summary>
public abstract class Collider : Component
{
    private HashSet<Collider>? _ignored;

    /// <summary>A trigger only senses what passes through it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value) Placement?.Invalidate();
            field = value;
        }
    }

    public RigidBody? Body => Placement?.Body.IfAlive();

    /// <summary>In world space.</summary>
    public Bounds Bounds => Outline().Transformed(Transform.LocalToWorld, Transform.WorldScale).Bounds;

    /// <summary>Null unless the collider is running.</summary>
    internal Placement? Placement { get; private set; }

    /// <summary>The convex shape in the object's own space.</summary>
    internal abstract Hull Outline();

    internal void Ignore(Collider other) => (_ignored ??= []).Add(other);

    internal bool Ignores(Collider other) => _ignored?.Contains(other) == true;

    protected override void OnEnabled() => Placement = Engine.Current.Physics.Add(this);

    protected override void OnDisabled()
    {
        Placement?.Leave();
        Placement = null;
    }
}
