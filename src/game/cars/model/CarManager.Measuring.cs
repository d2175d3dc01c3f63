namespace Plinthwick;

public sealed partial class CarManager
{
    /// <summary>
    /// At the end of the car's first frame: its extent from its position, from the body's colliders and, for the bottom, from
    /// the lowest wheel point, so that a car stood on a spot rests on its tyres.
    /// </summary>
    private void Measure()
    {
        if (mono?.SceneObject is not { } root) return;
        Transform? body = root.Transform.Find("Colliders") ?? root.Transform.Find("Chassis");
        m_colliders = body is null ? [] : [.. body.SceneObject.GetAllInChildren<Collider>().Where(collider => collider.Enabled)];

        (lengthRange, widthRange, heightRange) = (Unmeasured, Unmeasured, Unmeasured);
        Vector3 p = root.Transform.Position;
        foreach (Collider collider in m_colliders)
        {
            Bounds b = collider.Bounds;
            lengthRange = new Vector2(MathF.Min(lengthRange.X, b.Min.Z - p.Z), MathF.Max(lengthRange.Y, b.Max.Z - p.Z));
            widthRange = new Vector2(MathF.Min(widthRange.X, b.Min.X - p.X), MathF.Max(widthRange.Y, b.Max.X - p.X));
            heightRange.Y = MathF.Max(heightRange.Y, b.Max.Y - p.Y);
        }

        if (m_controller is { } controller)
        {
            VehicleWheel[] wheels = [controller.FrontLeft, controller.FrontRight, controller.RearLeft, controller.RearRight, .. controller.ExtraRearWheels];
            // The tyre on each wheel's model, not what hangs inside it.
            foreach (MeshRenderer renderer in wheels.Select(wheel => wheel.Model.SceneObject.Get<MeshRenderer>()).OfType<MeshRenderer>())
            {
                Bounds bounds = renderer.Bounds;
                Log.Info("Lowest wheel point " + bounds.Min);
                heightRange.X = MathF.Min(heightRange.X, bounds.Min.Y - p.Y);
            }
        }

        OnInitialized?.Invoke(this);
    }

    private static Vector2 Unmeasured => new(float.MaxValue, -float.MaxValue);
}
