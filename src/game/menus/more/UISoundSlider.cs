namespace Plinthwick;

/// <summary>A volume slider for the music or the effects: it applies and saves the level, and follows changes made elsewhere.</summary>
public sealed class UISoundSlider : Component
{
    /// <summary>Its range is the volume's 0 to 1.</summary>
    public Slider? slider;

    public Core.Enums.SoundType type;

    public float GetValue() => type == Core.Enums.SoundType.Music ? Core.settings.music : Core.settings.sfx;

    public void OnValueChanged(float value)
    {
        if (type == Core.Enums.SoundType.Music) GameSettings.settings.SetMusic(value);
        else GameSettings.settings.SetSFX(value);
    }

    /// <summary>Takes the level without reporting a change, so that it never calls back into the settings.</summary>
    public void OnAudioChanged(Core.Enums.SoundType changed, float value)
    {
        if (changed != type) return;
        slider?.SetQuietly(value);
        Log.Warning("OnAudioChanged in UISoundSlider");
    }

    protected override void OnEnabled() => GameSettings.settings.OnAudioChanged += OnAudioChanged;

    protected override void OnDisabled() => GameSettings.settings.OnAudioChanged -= OnAudioChanged;

    protected override void OnFirstRun()
    {
        slider?.ValueChanged.Bind(OnValueChanged);
        OnValueChanged(GetValue());
        slider?.Value = GetValue();
    }
}
