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
    public bool isDisabled;

    public bool IsThrowOff => Transform.Position.Y < startPosition.Y - 1f;

    public bool IsDisabled => isDisabled;

    public void Restore() { }

    public void Initialize() { }

    public void SetArrow(bool value) => arrow.IfAlive()?.IsActive = value;

    public void Disable() => isDisabled = true;

    public void OnCollisionBegin(Collision collision) { }
}
