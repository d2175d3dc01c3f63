namespace Plinthwick.Platform;

/// <summary>
/// Slides its content along one axis within the content's parent, which usually carries a <see cref="RectMask"/>.
/// It moves in real time, by closed formulas, so neither a pause nor the frame rate changes how it feels.
/// </summary>
public class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    // Rates are per second.
    private const float Friction = 3f;
    private const float SpringRate = 16f;
    private const float SpeedSmoothing = 25f;

    /// <summary>How far past an end it can be pulled, as a share of the view.</summary>
    private const float Give = 0.3f;

    private const float ShortestHandle = 0.08f;

    private float _velocity;
    private float? _target;
    private float _grabbedOffset;
    private float _lastOffset;

    public RectTransform Content { get; set; } = null!;

    public ScrollBar? Bar { get; set; }

    public bool IsHorizontal { get; set; }

    /// <summary>Canvas units to a notch.</summary>
    public float WheelStep { get; set; } = 140f;

    public bool IsDragging { get; private set; }

    /// <summary>How far it is scrolled from the top or the left, in canvas units. Setting it stops any movement.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            (_velocity, _target) = (0f, null);
            MoveTo(WithinEnds(value));
        }
    }

    public float MaxOffset => MathF.Max(0f, Content.Size[Axis] - ViewLength);

    /// <summary>0 is the left or the bottom, and 1 the right or the top. It can be set while the view is still hidden.</summary>
    public float NormalizedPosition
    {
        get => Upright(Maths.InverseLerp(0f, MaxOffset, Offset));
        set
        {
            Measure();
            Offset = Upright(value) * MaxOffset;
        }
    }

    protected int Axis => IsHorizontal ? 0 : 1;

    protected RectTransform Viewport => (RectTransform)Content.Parent!;

    protected float ViewLength => Viewport.Size[Axis];

    private float Reach => MathF.Max(1f, ViewLength * Give);

    public void GlideTo(float offset) => _target = WithinEnds(offset);

    public void OnGrab(PointerEvent at) => _velocity = 0f;

    public void OnBeginDrag(PointerEvent at)
    {
        float beyond = Offset - WithinEnds(Offset);
        _grabbedOffset = WithinEnds(Offset) + beyond * Reach / MathF.Max(1f, Reach - MathF.Abs(beyond));
        (IsDragging, _target, _lastOffset) = (true, null, Offset);
    }

    public void OnDrag(PointerEvent at)
    {
        Vector2 pull = Viewport.FromScreen(at.Position) - Viewport.FromScreen(at.PressPosition);
        float wanted = _grabbedOffset + (IsHorizontal ? -pull.X : pull.Y);
        float beyond = wanted - WithinEnds(wanted);
        MoveTo(WithinEnds(wanted) + beyond * Reach / (Reach + MathF.Abs(beyond)));
    }

    public void OnEndDrag(PointerEvent at)
    {
        IsDragging = false;
        OnReleased(_velocity);
    }

    public virtual void OnWheel(Vector2 notches) => GlideTo((_target ?? Offset) + (notches.X - notches.Y) * WheelStep);

    /// <param name="velocity">In canvas units a second.</param>
    protected virtual void OnReleased(float velocity) { }

    /// <summary>For a view that sizes and fills its content itself. Runs each frame, once the content has moved.</summary>
    protected virtual void ArrangeContent() { }

    /// <summary>Brings the lengths of the view and the content up to date.</summary>
    protected void Measure()
    {
        UiLayout.Apply(Transform.Root);
        ArrangeContent();
    }

    protected void SetContentLength(float length) => Content.Size = Viewport.Size.WithElement(Axis, length);

    /// <summary>Puts an item's middle that far along the content, and in the middle across it.</summary>
    protected void PlaceItem(RectTransform item, float middle, Vector2 size) =>
        item.Place((Content.Size * 0.5f).WithElement(Axis, middle) - size * 0.5f, size);

    protected override void OnCreated()
    {
        // Pinned by its first edge, content that grows or shrinks leaves what is in view where it is.
        float edge = IsHorizontal ? 0f : 1f;
        Vector2 size = Content.Size;
        if (Content.AnchorMin[Axis] != edge || Content.Pivot[Axis] != edge) MoveTo(0f);
        Content.AnchorMin = Content.AnchorMin.WithElement(Axis, edge);
        Content.AnchorMax = Content.AnchorMax.WithElement(Axis, edge);
        Content.Pivot = Content.Pivot.WithElement(Axis, edge);
        Content.Size = size;
        Bar?.ValueChanged.Add(share => Offset = Upright(share) * MaxOffset);
    }

    protected override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (!IsDragging) Coast(seconds);
        else if (seconds > 0f) _velocity = Maths.Lerp(_velocity, (Offset - _lastOffset) / seconds, Maths.Damp(SpeedSmoothing, seconds));
        _lastOffset = Offset;
        ArrangeContent();

        if (Bar is null) return;
        Bar.SceneObject.IsActive = MaxOffset > 0f;
        Bar.Size = MaxOffset > 0f ? MathF.Max(ShortestHandle, ViewLength / Content.Size[Axis]) : 1f;
        Bar.SetQuietly(NormalizedPosition);
    }

    private void Coast(float seconds)
    {
        float rest = WithinEnds(_target ?? Offset);
        if (_target is null && rest == Offset)
        {
            float lost = _velocity * Maths.Damp(Friction, seconds);
            MoveTo(Offset + lost / Friction);
            _velocity = MathF.Abs(_velocity) < 5f ? 0f : _velocity - lost;
            return;
        }

        // A critically damped spring.
        float gap = Offset - rest;
        float push = (_velocity + SpringRate * gap) * seconds;
        float decay = MathF.Exp(-SpringRate * seconds);
        _velocity = (_velocity - SpringRate * push) * decay;
        _target = rest;
        gap = (gap + push) * decay;
        if (MathF.Abs(gap) < 0.25f && MathF.Abs(_velocity) < 10f) Offset = rest;
        else MoveTo(rest + gap);
    }

    private float WithinEnds(float offset) => Math.Clamp(offset, 0f, MaxOffset);

    private float Upright(float share) => IsHorizontal ? share : 1f - share;

    private void MoveTo(float offset) =>
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, IsHorizontal ? -offset : offset);
}
