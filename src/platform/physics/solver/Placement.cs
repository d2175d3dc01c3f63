using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Plinthwick.Platform;

/// <summary>A running collider's presence in the solver: which body carries it, where on that body, and as which shapes.</summary>
internal sealed class Placement(PhysicsWorld world, Collider collider, int serial)
{
    private RigidBodyShape[] _shapes = [];
    private SolverBody? _carrier;
    private SolverBody? _scenery;
    private Matrix4x4 _toCarrier;
    private Vector3 _scale;
    private Pose _sceneryPose;
    private int _seenVersion = -1;
    private bool _needsShapes = true;

    public Collider Collider => collider;

    /// <summary>Counts up as colliders are enabled; it puts contacts in an order that repeats from run to run.</summary>
    public int Serial => serial;

    public RigidBody? Body { get; private set; }

    public bool HasLeft { get; private set; }

    /// <summary>Relative to <see cref="Pose"/>. Null for a mesh of triangles.</summary>
    public HullShape? Hull { get; private set; }

    public Pose Pose => Body?.MassPose ?? _sceneryPose;

    /// <summary>How far the last step carried it.</summary>
    public Vector3 Travel => Body?.Travel ?? Vector3.Zero;

    /// <summary>A box around everywhere it has been during the last step. Only for convex shapes.</summary>
    public Bounds SweptBounds
    {
        get
        {
            Bounds now = Hull!.LocalBounds.Transformed(Pose.Matrix);
            return now.Including(new Bounds(now.Min - Travel, now.Max - Travel));
        }
    }

    /// <summary>The space the collider takes on its body, relative to the body's object.</summary>
    public Bounds BoundsOnBody => collider.Outline().Transformed(_toCarrier, _scale).Bounds;

    public void Invalidate()
    {
        _needsShapes = true;
        world.NoteChange();
    }

    /// <summary>Notices a new body, a new place on it, or that scenery has been moved.</summary>
    /// <param name="bodiesChanged">A body has been added or removed somewhere, which no transform would show.</param>
    public void Follow(bool bodiesChanged)
    {
        Transform transform = collider.Transform;
        if (transform.Version == _seenVersion && !bodiesChanged && !_needsShapes) return;
        _seenVersion = transform.Version;

        // From local values, which unlike world ones carry no rounding noise from the body's motion.
        Matrix4x4 toCarrier = Matrix4x4.Identity;
        Transform? holder = transform;
        for (; holder is not null && holder.Get<RigidBody>() is not { IsRunning: true }; holder = holder.Parent) toCarrier *= holder.LocalMatrix;
        RigidBody? body = holder?.Get<RigidBody>();
        toCarrier = holder is null ? Matrix4x4.CreateScale(transform.WorldScale) : toCarrier * Matrix4x4.CreateScale(holder.WorldScale);

        if (body != Body || toCarrier != _toCarrier || _needsShapes)
        {
            RemoveShapes();
            (Body, _toCarrier, _scale, _needsShapes) = (body, toCarrier, transform.WorldScale, true);
            if (!collider.IsTrigger) body?.NoteSolidsChanged();
        }

        if (body is not null || transform.Pose == _sceneryPose) return;
        _sceneryPose = transform.Pose;
        if (_scenery is not null) (_scenery.Position, _scenery.Orientation) = (_sceneryPose.Position, _sceneryPose.Rotation);
    }

    /// <summary>Comes after the bodies have settled their centres of mass, which shapes are measured from.</summary>
    public void BuildShapes()
    {
        if (!_needsShapes && Body is not { HasMovedItsCenter: true }) return;
        _needsShapes = false;
        RemoveShapes();

        Matrix4x4 toMass = _toCarrier * Matrix4x4.CreateTranslation(-(Body?.LocalCenter ?? Vector3.Zero));
        var triangles = collider is MeshCollider { IsConvex: false, IsTrigger: false } mesh && Body is not { IsKinematic: false } ? mesh : null;
        Hull = triangles is null ? new HullShape(collider, collider.Outline().Transformed(toMass, _scale)) : null;
        if (collider.IsTrigger) return;

        _shapes = triangles is null ? [Hull!] : MeshTriangle.AllOf(triangles, toMass);
        _carrier = Body?.Solver ?? (_scenery = world.CreateSolverBody(MotionType.Static, _sceneryPose));
        _carrier.AddShapes(_shapes, MassInertiaUpdateMode.Preserve);
        foreach (RigidBodyShape shape in _shapes) world.ShapeOwners[shape.ShapeId] = this;
    }

    public void Leave()
    {
        RemoveShapes();
        HasLeft = true;
        world.NoteChange();
    }

    private void RemoveShapes()
    {
        if (_carrier is null) return;
        foreach (RigidBodyShape shape in _shapes) world.ShapeOwners.Remove(shape.ShapeId);
        if (_scenery is not null) world.Remove(_scenery);
        else if (_carrier.IsValid) _carrier.RemoveShapes(_shapes, MassInertiaUpdateMode.Preserve);
        Body?.NoteSolidsChanged();
        (_shapes, _carrier, _scenery) = ([], null, null);
    }
}
