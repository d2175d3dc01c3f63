namespace Plinthwick.Platform;

/// <summary>Picks a number, lowest at the left or the bottom. The handle and the fill each move within their own parent.</summary>
public class Slider : Selectable, IDragHandler
{
    [Stored]
    private float _value;

    private float _grip;

    public Signal<float> ValueChanged { get; } = new();

    public RectTransform? Handle { get; set; }

    public RectTransform? Fill { get; set; }

    public bool IsVertical { get; set; }

    public float MinValue
    {
        get;
        set => (field, Value) = (value, Value);
    }

    public float MaxValue
    {
        get;
        set => (field, Value) = (value, Value);
    } = 1f;

    public bool WholeNumbers
    {
        get;
        set => (field, Value) = (value, Value);
    }

    /// <summary>Kept within the range, so set that first. A change is announced inside the call.</summary>
    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetQuietly(value);
            if (_value != before) ValueChanged.Raise(_value);
        }
    }

    /// <summary>The value's place in the range, 0..1.</summary>
    public float Share
    {
        get => Maths.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    public bool DragsAtOnce => true;

    /// <summary>The share of the track that the handle stretches over.</summary>
    private protected virtual float HandleSpan => 0f;

    private int Axis => IsVertical ? 1 : 0;

    public void SetQuietly(float value)
    {
        if (!float.IsNaN(value)) _value = MathF.Max(MinValue, MathF.Min(MaxValue, WholeNumbers ? MathF.Round(value) : value));
    }

    public override void OnPointerDown(PointerEvent at)
    {
        base.OnPointerDown(at);

        // A handle taken off its middle must not jump.
        _grip = Handle?.Covers(at.Position) == true ? ShareAt(at.Position) - Share : 0f;
        if (_grip == 0f) OnDrag(at);
    }

    public void OnDrag(PointerEvent at)
    {
        if (IsInteractable) Share = ShareAt(at.Position) - _grip;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        float start = Share * (1f - HandleSpan);
        Anchor(Fill, 0f, Share);
        Anchor(Handle, start, start + HandleSpan);
    }

    private float ShareAt(Vector2 pixel)
    {
        RectTransform track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        float length = track.Size[Axis];
        float travel = length * (1f - HandleSpan);
        return travel > 0f ? (track.FromScreen(pixel)[Axis] - track.Rect.Min[Axis] - length * HandleSpan * 0.5f) / travel : Share;
    }

    private void Anchor(RectTransform? part, float from, float to)
    {
        if (part is null) return;
        part.AnchorMin = part.AnchorMin.WithElement(Axis, from);
        part.AnchorMax = part.AnchorMax.WithElement(Axis, to);
    }
}
