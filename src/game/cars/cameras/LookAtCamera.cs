namespace Plinthwick;

/// <summary>Turns its object about the vertical to face the player's camera, such as a sign that should always be read.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnLateFrame()
    {
        if (VehicleSceneManager.ActivePlayerCamera is not { } camera) return;
        Vector3 d = camera.Transform.Position - Transform.Position;
        if (d.X == 0f && d.Z == 0f) return;
        Quaternion facing = Quaternion.Looking(new Vector3(d.X, 0f, d.Z), Vector3.Up);

        // At 60 frames a second or slower the weight reaches 1, so it turns at once.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, Math.Min(1f, Time.Delta * 60f));
    }
}
