namespace Plinthwick.Platform;

public class Toggle : Selectable, IClickHandler
{
    private const float FadeSeconds = 0.1f;

    public Signal<bool> ValueChanged { get; } = new();

    /// <summary>Shows while it is on.</summary>
    public Graphic? Checkmark { get; set; }

    /// <summary>It is a member while it is running.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Unregister(this);
            field = value;
            if (IsRunning) field?.Register(this);
        }
    }

    /// <summary>A change is announced inside the call, after the members that it turns off have announced theirs.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value || (!value && Group?.MustKeepOn(this) == true)) return;
            field = value;
            if (value && IsRunning) Group?.TurnOffOthers(this);
            Checkmark?.FadeAlpha(field ? 1f : 0f, IsRunning ? FadeSeconds : 0f);
            ValueChanged.Raise(field);
        }
    }

    public void OnClick(PointerEvent at)
    {
        if (IsInteractable) IsOn = !IsOn;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Group?.Register(this);
        Checkmark?.FadeAlpha(IsOn ? 1f : 0f, 0f);
    }

    protected override void OnDisabled() => Group?.Unregister(this);
}
