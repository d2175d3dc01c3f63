namespace Plinthwick;

/// <summary>
/// A screen that shows and hides as a whole, fading in real time. Hidden, its contents stay enabled but take no input. It tells
/// the scene's <see cref="UIWindowsManager"/> what it does, so that one window of a scene stays on top of the others.
/// </summary>
public class KitWindow : CanvasGroup
{
    private static KitWindow? focused { get => field.IfAlive(); set; }

    private readonly Action<string> _collect;
    private float _fadeLeft;

    /// <summary>Shown or hidden by a caller before its first frame, which then leaves the state alone.</summary>
    private bool _wasTurned;

    public KitWindow() => _collect = _ => UIWindowsManager.AddToCollection(this);

    public enum VisualState
    {
        Shown = 0,
        Hidden = 1,
    }

    /// <summary>What the back key should do to the window. Screens act on it; the window only keeps it.</summary>
    public enum EscapeKeyAction
    {
        None = 0,
        Hide = 1,
        HideIfFocused = 2,
        Toggle = 3,
    }

    public enum TransitionKind
    {
        Instant = 0,
        Fade = 1,
    }

    public VisualState StartingState { get; set; }

    public EscapeKeyAction Escape { get; set; }

    public TransitionKind Transition { get; set; } = TransitionKind.Fade;

    public float TransitionSeconds { get; set; } = 0.2f;

    /// <summary>The state last applied or transitioned to; a fade in progress already counts as there.</summary>
    public VisualState State { get; private set; }

    public bool IsOpen => State == VisualState.Shown;

    public bool IsFocused { get; private set; }

    public Signal<(KitWindow Window, VisualState State)> TransitionBegan { get; } = new();

    /// <summary>Raised inside the call when there is no fade; a fade that another state cuts short completes there and then.</summary>
    public Signal<(KitWindow Window, VisualState State)> TransitionCompleted { get; } = new();

    private bool IsFading => _fadeLeft > 0f;

    /// <summary>Sets the state at once, without a transition. Only a fade it cuts short is told of, as over.</summary>
    public void ApplyVisualState(VisualState state)
    {
        (bool wasFading, VisualState headedFor) = (IsFading, State);
        _fadeLeft = 0f;
        State = state;
        Alpha = state == VisualState.Shown ? 1f : 0f;
        Interactable = BlocksPointer = state == VisualState.Shown;

        // Whoever waits for the end of that fade, such as a scene change behind the loading screen, must not wait for ever.
        if (wasFading) TransitionCompleted.Raise((this, headedFor));
    }

    /// <summary>Only while running. The stack hears of it first, and the window then comes to the front.</summary>
    public void Show(bool instant = false)
    {
        if (!IsRunning) return;
        _wasTurned = true;
        UIWindowsManager.OnShow(this);
        Focus();
        if (State != VisualState.Shown) RunTransition(VisualState.Shown, instant);
    }

    /// <summary>Only while running. The stack hears that it leaves even when it is hidden already.</summary>
    public void Hide(bool instant = false)
    {
        if (!IsRunning) return;
        _wasTurned = true;
        UIWindowsManager.RemoveFromHistory(this);
        if (State == VisualState.Hidden) return;
        UIWindowsManager.OnHide(this);
        RunTransition(VisualState.Hidden, instant);
    }

    /// <summary>Takes the focus from the window that had it, and draws over the other children of its parent.</summary>
    public void Focus()
    {
        if (IsFocused) return;
        focused?.IsFocused = false;
        (focused, IsFocused) = (this, true);
        Transform.SiblingIndex = int.MaxValue;
    }

    protected override void OnCreated()
    {
        if (StartingState == VisualState.Shown) UIWindowsManager.AddToHistory(this);
        ApplyVisualState(StartingState);
    }

    protected override void OnEnabled() => Scenes.Loaded.Add(_collect);

    // A screen that opens as its scene starts, such as the loading screen at boot, must not be closed again here.
    protected override void OnFirstRun()
    {
        if (!_wasTurned) RunTransition(StartingState, instant: true);
    }

    protected override void OnLateFrame()
    {
        if (!IsFading) return;
        float target = IsOpen ? 1f : 0f;
        _fadeLeft -= Time.UnscaledDelta;
        Alpha = IsFading ? Maths.MoveTowards(Alpha, target, Time.UnscaledDelta / TransitionSeconds) : target;
        if (!IsFading) TransitionCompleted.Raise((this, State));
    }

    protected override void OnDisabled()
    {
        Scenes.Loaded.Remove(_collect);
        if (IsFading) ApplyVisualState(State);
    }

    protected override void OnDestroyed()
    {
        if (focused == this) focused = null;
    }

    private void RunTransition(VisualState state, bool instant)
    {
        bool fades = !instant && IsRunning && Transition == TransitionKind.Fade && TransitionSeconds > 0f;
        float alpha = Alpha;
        ApplyVisualState(state);
        TransitionBegan.Raise((this, state));
        if (!fades)
        {
            TransitionCompleted.Raise((this, state));
            return;
        }

        // Even a fade to where the alpha already is takes its time, so that its end comes when callers expect it.
        (Alpha, _fadeLeft) = (alpha, TransitionSeconds);
    }
}
