namespace Plinthwick;

/// <summary>An extra trigger volume of a checkpoint gate, which hands what enters it to the gate.</summary>
public sealed class StuntsCollider : Component, ITriggerListener
{
    [Transient]
    public StuntCheckpoint? stuntsCheckpoint;

    public void OnTriggerEnter(Collider other) => stuntsCheckpoint.IfAlive()?.OnTriggerEnter(other);

    protected override void OnFirstRun() => stuntsCheckpoint = SceneObject.GetInParents<StuntCheckpoint>();
}
