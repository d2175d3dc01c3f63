namespace Plinthwick.Platform;

/// <summary>The base of controls: it knows whether it can be used, and shows when it is hovered, pressed or switched off.</summary>
public class Selectable : UiComponent, IHoverHandler, IPressHandler
{
    private const float FadeSeconds = 0.08f;

    private CrossFade _scale = new(Vector4.One);
    private int _hovers;
    private int _presses;

    /// <summary>Its own switch; see <see cref="IsInteractable"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>What the tints multiply. Channels above 1 brighten it.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalTint { get; set; } = Color.White;
    public Color HoverTint { get; set; } = Color.Grey(1.2f);
    public Color PressedTint { get; set; } = Color.Grey(0.8f);
    public Color DisabledTint { get; set; } = Color.Grey(0.7f, 0.5f);

    /// <summary>How large it is drawn while pressed, with everything under it.</summary>
    public float PressScale { get; set; } = 1f;

    /// <summary>Running, switched on, and in no group that is switched off.</summary>
    public bool IsInteractable => IsRunning && Interactable && !CanvasGroup.AnyOver(Transform, static group => !group.Interactable);

    public bool IsHovered => _hovers > 0;

    public bool IsPressed => _presses > 0 && IsInteractable;

    // A group that lets pointers through is fading out or hidden, and its controls should not flash grey on the way.
    private bool LooksDisabled =>
        !Interactable || CanvasGroup.AnyOver(Transform, static group => !group.Interactable && group.BlocksPointer);

    public virtual void OnPointerEnter(PointerEvent at) => _hovers++;

    public virtual void OnPointerExit(PointerEvent at) => _hovers = Math.Max(0, _hovers - 1);

    public virtual void OnPointerDown(PointerEvent at) => _presses++;

    public virtual void OnPointerUp(PointerEvent at) => _presses = Math.Max(0, _presses - 1);

    protected override void OnEnabled() => ShowState(0f);

    protected override void OnLateFrame() => ShowState(FadeSeconds);

    private void ShowState(float seconds)
    {
        Color tint = LooksDisabled ? DisabledTint : IsPressed ? PressedTint : IsHovered ? HoverTint : NormalTint;
        TargetGraphic?.FadeTint(tint, seconds);
        _scale.To(new Vector4(IsPressed ? PressScale : 1f), seconds);
        RectTransform.DrawScale = _scale.Value.X;
    }
}
