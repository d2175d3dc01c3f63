namespace Plinthwick.UI;

/// <summary>
/// The game's own on and off switch, for the settings and driving options. Every toggle starts off, whatever was
/// authored: screens set it when they open. In a group that forbids switch-off, the one member on cannot be set off.
/// </summary>
public sealed class Toggle : Selectable, IClickHandler, ISubmitHandler
{
    private const float FadeSeconds = 0.1f;

    /// <summary>Is the toggle currently on or off? A copy of the last value set; the state does not start from it.</summary>
    public bool _isOn;

    [Transient]
    public bool m_IsOn;

    public ToggleTransition toggleTransition = ToggleTransition.Fade;

    /// <summary>The checkmark.</summary>
    public Graphic? graphic;

    public ToggleGroup? m_Group;

    /// <summary>Raised with the state.</summary>
    [Transient]
    public Signal<bool> onValueChanged = new();

    public enum ToggleTransition
    {
        None = 0,
        Fade = 1,
    }

    public bool isOn
    {
        get => m_IsOn;
        set => Set(value, true);
    }

    public ToggleGroup? group
    {
        get => m_Group;
        set
        {
            // Left to SetToggleGroup while playing, which must still see the old group to leave it.
            if (SceneObject.IsTemplate)
            {
                m_Group = value;
                return;
            }

            SetToggleGroup(value, true);
            PlayEffect(true);
        }
    }

    public void Set(bool value) => Set(value, true);

    public void Set(bool value, bool sendCallback)
    {
        if (value == m_IsOn) return;
        Apply(value, sendCallback);
    }

    public void SetToggleGroup(ToggleGroup? newGroup, bool setMemberValue)
    {
        ToggleGroup? oldGroup = m_Group;
        m_Group?.UnregisterToggle(this);
        if (setMemberValue) m_Group = newGroup;
        if (newGroup is null) return;
        if (IsRunning) newGroup.RegisterToggle(this);
        if (newGroup != oldGroup && m_IsOn && IsRunning) newGroup.NotifyToggleOn(this);
    }

    /// <summary>The checkmark cross-fades in real time, so that it also answers while the game is paused.</summary>
    public void PlayEffect(bool instant) => graphic?.FadeAlpha(m_IsOn ? 1f : 0f, instant ? 0f : FadeSeconds);

    public void InternalToggle()
    {
        if (IsInteractable) Set(!m_IsOn, true);
    }

    public void OnClick(PointerEvent at) => InternalToggle();

    public void OnSubmit() => InternalToggle();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetToggleGroup(m_Group, false);
        PlayEffect(true);
    }

    protected override void OnDisabled() => SetToggleGroup(null, false);

    protected override void OnFirstRun() => PlayEffect(true);

    private void Apply(bool value, bool sendCallback)
    {
        m_IsOn = _isOn = value;
        if (m_Group is { } current && IsRunning && (m_IsOn || (!current.AnyTogglesOn() && !current.allowSwitchOff)))
        {
            m_IsOn = true;
            current.NotifyToggleOn(this);
        }

        PlayEffect(toggleTransition == ToggleTransition.None);
        if (sendCallback) onValueChanged.Raise(m_IsOn);
    }
}
