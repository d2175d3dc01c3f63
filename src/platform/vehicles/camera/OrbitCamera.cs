namespace Plinthwick.Platform;

/// <summary>
/// Circles its <see cref="Pivot"/> at a distance within two limits, and eases towards the angles, distance and pivot last
/// set on it; it may also turn round by itself. The garage is seen through one.
/// </summary>
public sealed class OrbitCamera : Component
{
    private static OrbitCamera? _main;

    private Vector3 _shownAngles;
    private float _shownDistance;
    private Vector3 _shownPivot;

    /// <summary>The scene's orbit camera: the one enabled last.</summary>
    public static OrbitCamera? Main => _main.IfAlive();

    /// <summary>The point it circles.</summary>
    public Transform? Pivot { get; set; }

    public bool AutoRotation { get; set; }

    /// <summary>Degrees a second, in real time, so that a paused game still turns.</summary>
    public float AutoRotationSpeed { get; set; } = 6f;

    /// <summary>Degrees about the vertical; automatic rotation keeps adding to it, so it may be many turns.</summary>
    public float HorizontalAngle { get; set; }

    /// <summary>Degrees above the pivot: 90 looks straight down. It is held within the vertical limits.</summary>
    public float VerticalAngle { get; set; } = 15f;

    /// <summary>Degrees that the picture leans.</summary>
    public float ZAngle { get; set; }

    public float MinVerticalAngle { get; set; } = -5f;

    public float MaxVerticalAngle { get; set; } = 80f;

    /// <summary>In metres.</summary>
    public float MinDistance { get; set; } = 3f;

    public float MaxDistance { get; set; } = 12f;

    /// <summary>Where it is heading, within the limits.</summary>
    public float DesiredDistance { get; set; } = 6f;

    /// <summary>The rate at which the gaps close, a second: the higher, the snappier.</summary>
    public float Easing { get; set; } = 4f;

    /// <summary>Lets the player drag the view round and wheel it nearer, where the pointer is not on a screen's widgets.</summary>
    public bool FollowsPointer { get; set; }

    /// <summary>Degrees turned for each pixel dragged.</summary>
    public float DragDegrees { get; set; } = 0.3f;

    /// <summary>The share of the distance that one notch of the wheel takes off.</summary>
    public float WheelShare { get; set; } = 0.1f;

    [Transient]
    private bool _dragging;

    public void AddHorizontalAngle(float degrees) => HorizontalAngle += degrees;

    public void AddVerticalAngle(float degrees) => VerticalAngle += degrees;

    public void AddDistance(float metres) => DesiredDistance += metres;

    /// <summary>Goes where it is heading at once.</summary>
    public void Snap()
    {
        (_shownAngles, _shownDistance, _shownPivot) = (Aimed, Distance, PivotPosition);
        Place();
    }

    protected override void OnEnabled()
    {
        _main = this;
        Snap();
    }

    protected override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (FollowsPointer) FollowPointer();
        if (AutoRotation && !_dragging) HorizontalAngle += AutoRotationSpeed * seconds;
        float share = Maths.Damp(Easing, seconds);
        _shownAngles = Vector3.Lerp(_shownAngles, Aimed, share);
        _shownDistance = Maths.Lerp(_shownDistance, Distance, share);
        _shownPivot = Vector3.Lerp(_shownPivot, PivotPosition, share);
        Place();
    }

    // A drag that starts on a button or a panel belongs to the screen, and one that leaves the window still turns. The
    // press's own frame does not turn, for the pointer may have jumped there.
    private void FollowPointer()
    {
        bool wasDragging = _dragging;
        if (Input.WasPressed(PointerButton.Primary)) _dragging = !Ui.HasPointer();
        if (!Input.IsHeld(PointerButton.Primary)) _dragging = false;
        if (_dragging && wasDragging)
        {
            HorizontalAngle += Input.MouseDelta.X * DragDegrees;
            VerticalAngle = Math.Clamp(VerticalAngle + Input.MouseDelta.Y * DragDegrees, MinVerticalAngle, MaxVerticalAngle);
        }

        if (Input.Wheel.Y != 0f && !Ui.HasPointer())
        {
            DesiredDistance = Math.Clamp(DesiredDistance * (1f - Input.Wheel.Y * WheelShare), MinDistance, MaxDistance);
        }
    }

    private Vector3 Aimed => new(Math.Clamp(VerticalAngle, MinVerticalAngle, MaxVerticalAngle), HorizontalAngle, ZAngle);

    private float Distance => Math.Clamp(DesiredDistance, MinDistance, MaxDistance);

    private Vector3 PivotPosition => Pivot.IfAlive()?.Position ?? _shownPivot;

    private void Place()
    {
        Quaternion rotation = Quaternion.Euler(_shownAngles);
        Transform.Pose = new Pose(_shownPivot - rotation * Vector3.Forward * _shownDistance, rotation);
    }
}
