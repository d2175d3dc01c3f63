namespace Plinthwick.Platform;

/// <summary>The air of a scene: the sky that is drawn and mirrored, the light it gives, and the haze.</summary>
public sealed class Atmosphere : Component
{
    public Color Zenith { get; set; } = new(0.1f, 0.42f, 0.9f);

    /// <summary>Also the colour that distant things fade to.</summary>
    public Color Horizon { get; set; } = new(0.76f, 0.9f, 1f);

    /// <summary>What lies below, as it lights undersides and shows in reflections.</summary>
    public Color Ground { get; set; } = new(0.36f, 0.42f, 0.46f);

    /// <summary>Scales the light that the sky gives.</summary>
    public float Ambient { get; set; } = 1f;

    /// <summary>The distance in metres at which haze has taken about two thirds of a thing's colour.</summary>
    public float Visibility { get; set; } = 2500f;

    public float Exposure { get; set; } = 1f;

    public Clouds Clouds { get; set; } = new();

    /// <summary>
    /// Makes the scene an interior: no sky is drawn, and surfaces mirror this panorama instead. It spans the full circle
    /// in u (the middle looks along z) and floor to ceiling in v; its alpha adds up to 16 times the brightness, for lamps.
    /// </summary>
    public Texture? Interior { get; set; }

    protected override void OnEnabled() => Engine.Current.Graphics.Atmospheres.Add(this);

    protected override void OnDisabled() => Engine.Current.Graphics.Atmospheres.Remove(this);
}
