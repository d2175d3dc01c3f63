namespace Plinthwick;

/// <summary>A loose prop that a car can push off the track.</summary>
public sealed class NonDestructibleObject : MarkedProp, ICollisionListener
{
    /// <summary>Set once the drop-off task has counted the prop, so that it counts once a session.</summary>
    [Transient]
    public bool isDisabled;

    /// <summary>A metre below where it stood: off the deck, not just knocked over.</summary>
    public bool IsThrowOff => Transform.Position.Y < startPosition.Y - 1f;

    public bool IsDisabled => isDisabled;

    protected override string Kind => "NonDestructible";

    /// <summary>Back at rest where it first stood, to be counted again.</summary>
    public override void Restore()
    {
        isDisabled = false;
        meshRenderer.IfAlive()?.Enabled = true;
        rigid.IfAlive()?.IsKinematic = true;
        Transform.Pose = StartPose;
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

    protected override void OnSetUp() => rigid.IfAlive()?.IsKinematic = true;
}
