namespace Plinthwick.Platform;

/// <summary>An on-screen steering wheel, turned by dragging round its middle. Let go, it turns back to straight ahead.</summary>
public sealed class VehicleSteeringWheel : Selectable, IDragHandler
{
    private float _grip;

    /// <summary>Degrees each way from straight ahead to full lock.</summary>
    public float MaxAngle { get; set; } = 270f;

    /// <summary>Degrees a second at which it centres itself.</summary>
    public float ReturnSpeed { get; set; } = 540f;

    /// <summary>What is seen to turn, about its pivot, which is then the middle to drag round; without one, this object.</summary>
    public RectTransform? Wheel { get; set; }

    /// <summary>Degrees, anticlockwise as seen.</summary>
    [Transient]
    public float Angle { get; private set; }

    /// <summary>-1 is full left and 1 full right.</summary>
    public float Input => MaxAngle > 0f ? Math.Clamp(-Angle / MaxAngle, -1f, 1f) : 0f;

    public bool DragsAtOnce => true;

    public void OnGrab(PointerEvent at) => _grip = Bearing(at.Position);

    public void OnDrag(PointerEvent at)
    {
        if (!IsInteractable) return;

        // Whichever way is shorter round, so that passing behind the middle does not flip the wheel.
        float bearing = Bearing(at.Position);
        float turn = Maths.Wrap(bearing - _grip + 180f, 360f) - 180f;
        (_grip, Angle) = (bearing, Math.Clamp(Angle + turn, -MaxAngle, MaxAngle));
    }

    protected override void OnFrame()
    {
        if (!IsPressed) Angle = Maths.MoveTowards(Angle, 0f, ReturnSpeed * Time.UnscaledDelta);
        RectTransform wheel = Wheel ?? RectTransform;
        Quaternion turned = Quaternion.Euler(0f, 0f, Angle);
        if (wheel.LocalRotation != turned) wheel.LocalRotation = turned;
    }

    protected override void OnDisabled() => Angle = 0f;

    private float Bearing(Vector2 pixel)
    {
        Vector2 way = pixel - Vector2.Transform(Vector2.Zero, (Wheel ?? RectTransform).ToScreen);
        return MathF.Atan2(way.Y, way.X) * Maths.RadToDeg;
    }
}
