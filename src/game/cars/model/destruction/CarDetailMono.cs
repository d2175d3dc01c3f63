namespace Plinthwick;

/// <summary>A part of a car's body that takes knocks, swings on a hinge as it weakens and, unless unbreakable, comes off.</summary>
public sealed partial class CarDetailMono : Component, ICollisionListener, ITriggerListener
{
    public CarDetail settings = new();

    public void OnCollisionBegin(Collision collision) => settings.OnCollision(collision);

    public void OnTriggerEnter(Collider other) => settings.OnTrigger(other);

    protected override void OnFirstRun() => settings.Initialize(SceneObject);
}
