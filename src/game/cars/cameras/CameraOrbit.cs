namespace Plinthwick;

/// <summary>The garage's orbit camera, as screens and the roster drive it. Only for the garage: it needs the scene's camera.</summary>
public static class CameraOrbit
{
    public static OrbitCamera camera => OrbitCamera.Main ?? throw new InvalidOperationException("The scene has no orbit camera.");

    /// <summary>Absolute values first, then deltas; a part whose flags are both clear leaves the camera as it is.</summary>
    public static void Set(CameraView value)
    {
        SetAutoRotation(value);
        SetAngle(value);
        SetAngleDelta(value);
        SetPosition(value);
        SetPositionDelta(value);
        SetZoom(value);
        SetZoomDelta(value);
    }

    public static void SetAutoRotation(bool value) => camera.AutoRotation = value;

    public static void SetAutoRotation(CameraView view)
    {
        if (view.autoRotation.isValue) SetAutoRotation(view.autoRotation.value);
    }

    /// <summary>
    /// The horizontal target is taken within the camera's current turn, which automatic rotation keeps counting up, so the
    /// camera eases over less than a turn rather than unwinding all it has made.
    /// </summary>
    public static void SetAngle(float vertical, float horizontal, float z)
    {
        OrbitCamera orbit = camera;
        float h = orbit.HorizontalAngle;
        orbit.VerticalAngle = vertical;
        orbit.HorizontalAngle = h - (h % 360f) + horizontal - (h < 0f ? 360f : 0f);
        orbit.ZAngle = z;
    }

    public static void SetAngle(CameraView view)
    {
        if (view.angle.isValue) SetAngle(view.angle.value.X, view.angle.value.Y, view.angle.value.Z);
    }

    public static void SetAngleDelta(float deltaHorizontal, float deltaVertical, float z)
    {
        OrbitCamera orbit = camera;
        orbit.AddHorizontalAngle(deltaHorizontal);
        orbit.AddVerticalAngle(deltaVertical);
        orbit.ZAngle += z;
    }

    public static void SetAngleDelta(CameraView view)
    {
        if (view.angle.isDelta) SetAngleDelta(view.angle.delta.X, view.angle.delta.Y, view.angle.delta.Z);
    }

    public static void SetPosition(Vector3 position)
    {
        if (camera.Pivot is { } pivot) pivot.Position = position;
    }

    public static void SetPosition(CameraView view)
    {
        if (view.position.isValue) SetPosition(view.position.value);
    }

    public static void SetPositionDelta(Vector3 deltaPosition)
    {
        if (camera.Pivot is { } pivot) pivot.Position += deltaPosition;
    }

    public static void SetPositionDelta(CameraView view)
    {
        if (view.position.isDelta) SetPositionDelta(view.position.delta);
    }

    /// <summary>Not clamped here: outside 0..1 the camera's own limits hold it.</summary>
    public static void SetZoom(float value)
    {
        OrbitCamera orbit = camera;
        orbit.DesiredDistance = orbit.MinDistance + (1f - value) * (orbit.MaxDistance - orbit.MinDistance);
    }

    public static void SetZoom(CameraView view)
    {
        if (view.zoom.isValue) SetZoom(view.zoom.value);
    }

    public static void SetZoomDelta(float deltaZoom) => camera.AddDistance(deltaZoom);

    public static void SetZoomDelta(CameraView view)
    {
        if (view.zoom.isDelta) SetZoomDelta(view.zoom.delta);
    }
}
