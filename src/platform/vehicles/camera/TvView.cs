namespace Plinthwick.Platform;

/// <summary>
/// A camera that stands beside the road ahead and turns to watch the car go by; once the car is far past or out of sight,
/// it moves on ahead again. It zooms so that the car stays much the same size.
/// </summary>
internal sealed class TvView
{
    /// <summary>Metres from the car beyond which the camera moves on.</summary>
    private const float Farthest = 55f;

    /// <summary>Metres across that the picture shows where the car is.</summary>
    private const float Framing = 9f;

    private Vector3 _spot;
    private int _side = 1;

    public void Snap(VehicleCamera rig, VehicleController car) => MoveOn(rig, car);

    public void Step(VehicleCamera rig, VehicleController car)
    {
        Vector3 middle = Middle(car);
        Vector3 sight = middle - _spot;
        var filter = new CastFilter(VehicleSettings.Current.GroundMask, car.Transform);
        bool isHidden = Physics.Raycast(_spot, sight, sight.Length() - 1f, filter) is not null;
        if (sight.Length() > Farthest || isHidden) MoveOn(rig, car);
    }

    public Pose PoseFor(VehicleController car) => new(_spot, Quaternion.Looking(Middle(car) - _spot, Vector3.Up));

    public float FieldOfViewFor(VehicleController car) =>
        Math.Clamp(2f * MathF.Atan(Framing / 2f / Vector3.Distance(_spot, Middle(car))) * Maths.RadToDeg, 8f, 60f);

    private static Vector3 Middle(VehicleController car) => car.Transform.Pose.ToWorld(car.Outline.Center);

    /// <summary>Ahead along the car's way, to one side and up a little, short of anything in between.</summary>
    private void MoveOn(VehicleCamera rig, VehicleController car)
    {
        Vector3 velocity = car.Body.Velocity.OnPlane(Vector3.Up);
        Vector3 ahead = velocity.Length() > 3f ? velocity.Normalized : car.Transform.Forward.OnPlane(Vector3.Up).Normalized;
        if (ahead == Vector3.Zero) ahead = Vector3.Forward;
        _side = -_side;

        Vector3 middle = Middle(car);
        float lead = Math.Clamp(velocity.Length() * 1.6f, 12f, 40f);
        Vector3 offset = ahead * lead + Vector3.Cross(Vector3.Up, ahead) * (7f * _side) + Vector3.Up * 2.5f;
        var filter = new CastFilter(VehicleSettings.Current.GroundMask, car.Transform);
        float free = Physics.SphereCast(middle, rig.Clearance, offset, offset.Length(), filter) is { } hit ? hit.Distance : offset.Length();
        _spot = middle + offset.Normalized * MathF.Max(free - 0.2f, 0f);
    }
}
