namespace Plinthwick;

/// <summary>Keeps its object level in the world, so that under a tumbling body it follows only the position.</summary>
public sealed class DisableRotationInParent : Component
{
    /// <summary>Late, after whatever turns the parent this frame.</summary>
    protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
}
