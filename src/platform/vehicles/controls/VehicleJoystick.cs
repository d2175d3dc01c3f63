namespace Plinthwick.Platform;

/// <summary>An on-screen stick: the handle follows the finger within the stick's circle and springs back when let go.</summary>
public sealed class VehicleJoystick : Selectable, IDragHandler
{
    /// <summary>A child that shows where the stick is pushed.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>Each runs from -1 to 1, with y up.</summary>
    [Transient]
    public Vector2 Value { get; private set; }

    public float InputHorizontal => Value.X;

    public float InputVertical => Value.Y;

    public bool DragsAtOnce => true;

    public void OnGrab(PointerEvent at) => OnDrag(at);

    public void OnDrag(PointerEvent at)
    {
        if (!IsInteractable) return;
        Rect rect = RectTransform.Rect;
        Vector2 push = (RectTransform.FromScreen(at.Position) - rect.Center) / (MathF.Min(rect.Size.X, rect.Size.Y) / 2f);
        Value = push.Length() > 1f ? Vector2.Normalize(push) : push;
    }

    public void OnEndDrag(PointerEvent at) => Value = Vector2.Zero;

    protected override void OnFrame()
    {
        if (!IsPressed) Value = Vector2.Zero;
        Rect rect = RectTransform.Rect;
        Handle?.AnchoredPosition = Value * (MathF.Min(rect.Size.X, rect.Size.Y) / 2f);
    }

    protected override void OnDisabled() => Value = Vector2.Zero;
}
