namespace Plinthwick;

/// <summary>
/// A prop that a task lists and points out with its arrow. Each session finds it back in the pose it first stood in, and
/// whole again.
/// </summary>
public abstract class MarkedProp : SessionProp
{
    public SceneObject? arrow;

    [Transient]
    public Vector3 startPosition;

    [Transient]
    public Quaternion startRotation = Quaternion.Identity;

    [Transient]
    public RigidBody? rigid;

    [Transient]
    public MeshRenderer? meshRenderer;

    [Transient]
    private bool _isSetUp;

    /// <summary>How the warning about a missing arrow names this kind of prop.</summary>
    protected abstract string Kind { get; }

    protected Pose StartPose => new(startPosition, startRotation);

    /// <summary>Whole and at rest again, to be counted anew.</summary>
    public abstract void Restore();

    public sealed override void Initialize()
    {
        SetUp();
        Transform.Pose = StartPose;
        Restore();
        SetArrow(false);
    }

    public void SetArrow(bool value)
    {
        if (arrow.IfAlive() is { } marker) marker.IsActive = value;
        else Log.Warning("Arrow on " + Kind + " object " + Name + " is not setted.");
    }

    protected sealed override void OnFirstRun() => SetUp();

    /// <summary>The rest of the set-up, once the prop's parts are found and its pose is recorded.</summary>
    protected abstract void OnSetUp();

    /// <summary>Once, on the first run or on a session set up before it, so that the pose recorded is never the default.</summary>
    private void SetUp()
    {
        if (_isSetUp) return;
        _isSetUp = true;
        rigid = Get<RigidBody>();
        meshRenderer = Get<MeshRenderer>();
        (startPosition, startRotation) = (Transform.Position, Transform.Rotation);
        OnSetUp();
    }
}
