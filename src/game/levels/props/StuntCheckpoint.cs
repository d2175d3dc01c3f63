namespace Plinthwick;

/// <summary>A checkpoint gate: the start, a gate of the chain, an invisible save gate, or the finish.</summary>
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

    public void OnTriggerEnter(Collider other) { }

    public void OnTriggerExit(Collider other) { }
}
