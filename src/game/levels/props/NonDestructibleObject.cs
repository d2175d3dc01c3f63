namespace Plinthwick;

/// <summary>A loose prop that a car can push off the track.</summary>
public sealed class NonDestructibleObject : Component, ICollisionListener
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

    /// <summary>Set once the drop-off task has counted the prop, so that it counts once a session.</summary>
    [Transient]
    public bool isDisabled;

    [Transient]
    private bool _isListening;

    [Transient]
    private bool _isSetUp;

    /// <summary>A metre below where it stood: off the deck, not just knocked over.</summary>
    public bool IsThrowOff => Transform.Position.Y < startPosition.Y - 1f;

    public bool IsDisabled => isDisabled;

    public void Restore()
    {
        isDisabled = false;
        meshRenderer.IfAlive()?.Enabled = true;
        rigid.IfAlive()?.IsKinematic = true;
        Transform.Pose = new Pose(startPosition, startRotation);
    }

    public void Initialize()
    {
        SetUp();
        Restore();
        SetArrow(false);
    }

    public void SetArrow(bool value)
    {
        if (arrow.IfAlive() is { } marker) marker.IsActive = value;
        else Log.Warning("Arrow on NonDestructible object " + Name + " is not setted.");
    }

    /// <summary>Gone from sight and held still; its collider stays, so nothing falls through where it lies.</summary>
    public void Disable()
    {
        if (isDisabled) return;
        isDisabled = true;
        SetArrow(false);
        meshRenderer.IfAlive()?.Enabled = false;
        if (rigid.IfAlive() is { } body)
        {
            body.IsKinematic = true;
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }

    /// <summary>Only a car knocks it loose; the car keeps the speed it had, as the prop gave way.</summary>
    public void OnCollisionBegin(Collision collision)
    {
        if (collision.SceneObject.Get<VehicleController>() is null || rigid.IfAlive() is not { } body) return;
        body.IsKinematic = false;
        body.WakeUp();
        if (collision.Body is { } hitter) hitter.Velocity = collision.RelativeVelocity;
    }

    protected override void OnEnabled()
    {
        if (_isListening) return;
        _isListening = true;
        StuntsLevel.OnInitialize += Initialize;
    }

    protected override void OnFirstRun() => SetUp();

    /// <summary>Once, on the first run or on a session set up before it, so that the pose recorded is never the default.</summary>
    private void SetUp()
    {
        if (_isSetUp) return;
        _isSetUp = true;
        rigid = Get<RigidBody>();
        meshRenderer = Get<MeshRenderer>();
        (startPosition, startRotation) = (Transform.Position, Transform.Rotation);
        rigid.IfAlive()?.IsKinematic = true;
    }

    protected override void OnDestroyed()
    {
        if (_isListening) StuntsLevel.OnInitialize -= Initialize;
    }
}
