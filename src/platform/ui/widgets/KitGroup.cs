namespace Plinthwick.Platform;

/// <summary>A panel that fades in and out in real time. Hidden, its contents stay enabled but take no input.</summary>
public class KitGroup : CanvasGroup
{
    [Stored]
    private bool _isOpen = true;

    private bool _isFading;

    public float FadeSeconds { get; set; } = 0.15f;

    /// <summary>Raised with <see cref="IsOpen"/> when a show or hide is over: inside the call when it skips the fade.</summary>
    public Signal<bool> Turned { get; } = new();

    /// <summary>Changes when a fade starts. Setting it skips the fade.</summary>
    public bool IsOpen
    {
        get => _isOpen;
        set => Turn(value, instant: true);
    }

    public void Show(bool instant = false) => Turn(open: true, instant);

    public void Hide(bool instant = false) => Turn(open: false, instant);

    protected override void OnLateFrame()
    {
        if (!_isFading) return;
        float target = _isOpen ? 1f : 0f;
        Alpha = Maths.MoveTowards(Alpha, target, Time.UnscaledDelta / FadeSeconds);
        _isFading = Alpha != target;
        if (!_isFading) Turned.Raise(_isOpen);
    }

    protected override void OnDisabled()
    {
        if (_isFading) IsOpen = _isOpen;
    }

    private void Turn(bool open, bool instant)
    {
        _isOpen = Interactable = BlocksPointer = open;
        _isFading = !instant && IsRunning && FadeSeconds > 0f;
        if (_isFading) return;
        Alpha = open ? 1f : 0f;
        Turned.Raise(open);
    }
}
