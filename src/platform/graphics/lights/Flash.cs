namespace Plinthwick.Platform;

/// <summary>
/// Fades the lamp and the coloured blob on its object from the strengths they were given to nothing, once, from the moment
/// it is enabled: the light of a bang.
/// </summary>
public sealed class Flash : Component
{
    private SpotLamp? _lamp;
    private ProjectedShadow? _glow;
    private float _intensity, _opacity, _age;

    /// <summary>Seconds to fade out; the light falls fast at first, as a flash does.</summary>
    public float Seconds { get; set; } = 0.6f;

    protected override void OnCreated()
    {
        (_lamp, _glow) = (Get<SpotLamp>(), Get<ProjectedShadow>());
        (_intensity, _opacity) = (_lamp?.Intensity ?? 0f, _glow?.ShadowOpacity ?? 0f);
    }

    protected override void OnEnabled()
    {
        _age = 0f;
        Shine(1f);
    }

    protected override void OnFrame()
    {
        _age += Time.Delta;
        float left = 1f - Maths.Clamp01(_age / Seconds);
        Shine(left * left);
        if (left == 0f) Enabled = false;
    }

    private void Shine(float share)
    {
        if (_lamp is not null) (_lamp.Intensity, _lamp.Enabled) = (_intensity * share, share > 0f);
        if (_glow is not null) (_glow.ShadowOpacity, _glow.Enabled) = (_opacity * share, share > 0f);
    }
}
