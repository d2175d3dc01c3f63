namespace Plinthwick;

/// <summary>The garage camera, as the screens move it.</summary>
public static class CameraOrbit
{
    public static OrbitCamera? camera => OrbitCamera.Main;

    /// <summary>Applies the flagged parts in a fixed order: values before deltas.</summary>
    public static void Set(CameraView? view)
    {
        if (view is null || camera is not { } orbit) return;
        if (view.autoRotation.isValue) orbit.AutoRotation = view.autoRotation.value;
        if (view.angle.isValue) SetAngle(view.angle.value.X, view.angle.value.Y, view.angle.value.Z);
        if (view.angle.isDelta)
        {
            orbit.AddHorizontalAngle(view.angle.delta.X);
            orbit.AddVerticalAngle(view.angle.delta.Y);
            orbit.ZAngle += view.angle.delta.Z;
        }

        if (view.position.isValue && orbit.Pivot is { } pivot) pivot.Position = view.position.value;
        if (view.position.isDelta && orbit.Pivot is { } moved) moved.Position += view.position.delta;
        if (view.zoom.isValue) orbit.DesiredDistance = orbit.MinDistance + (1f - view.zoom.value) * (orbit.MaxDistance - orbit.MinDistance);
        if (view.zoom.isDelta) orbit.AddDistance(view.zoom.delta);
    }

    /// <summary>Keeps the turns that automatic rotation has made, so the camera never unwinds them.</summary>
    public static void SetAngle(float vertical, float horizontal, float z)
    {
        if (camera is not { } orbit) return;
        float h = orbit.HorizontalAngle;
        orbit.VerticalAngle = vertical;
        orbit.HorizontalAngle = h - (h % 360f) + horizontal - (h < 0f ? 360f : 0f);
        orbit.ZAngle = z;
    }
}
