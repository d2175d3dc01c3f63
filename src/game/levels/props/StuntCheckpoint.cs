namespace Plinthwick;

/// <summary>A checkpoint gate: the start, a gate of the chain, an invisible save gate, or the finish.</summary>
/// <remarks>Its trigger volumes belong to the plane, so that a hidden gate cannot be driven through.</remarks>
public sealed class StuntCheckpoint : Component, ITriggerListener
{
    public Enums.CheckpointType type = Enums.CheckpointType.Regular;
    public SceneObject? m_plane;
    public MeshRenderer? m_planeMeshRenderer;

    /// <summary>The marker above the gate; its pose is where a car is put.</summary>
    public SceneObject? m_arrow;

    public TextMesh? m_text;

    public Transform? point => m_arrow.IfAlive()?.Transform;

    public void SetActive(bool value)
    {
        m_plane.IfAlive()?.IsActive = value;
        m_text.IfAlive()?.SceneObject.IsActive = value && type == Enums.CheckpointType.Finish;
    }

    public void OnTriggerEnter(Collider other)
    {
        Log.Warning("Triggered collider " + other.Name);
        if (StuntsManager.carManager is not { } car || !car.colliders.Contains(other)) return;
        switch (type)
        {
            case Enums.CheckpointType.Finish:
                StuntsManager.Win();
                SetActive(false);
                break;
            case Enums.CheckpointType.Save:
                StuntsManager.Level?.Tasks.Checkpoints.OnEntered(this);
                break;
            case Enums.CheckpointType.Regular:
                StuntsManager.Level?.Tasks.Checkpoints.OnEntered(this);
                Audio.PlaySfxNative(AudioAssets.settings?.m_checkpointClip);
                break;
        }
    }

    protected override void OnFirstRun()
    {
        switch (type)
        {
            case Enums.CheckpointType.Finish:
                m_text.IfAlive()?.Text = "FINISH";
                break;
            case Enums.CheckpointType.Save:
                // Live but unseen: it keeps the chain's place without a gate on the road.
                m_planeMeshRenderer.IfAlive()?.Enabled = false;
                break;
            case Enums.CheckpointType.Start:
                SetActive(false);
                break;
        }

        m_arrow.IfAlive()?.IsActive = false;
    }
}
