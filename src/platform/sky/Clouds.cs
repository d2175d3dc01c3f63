namespace Plinthwick.Platform;

/// <summary>The high cloud layer of an <see cref="Atmosphere"/>. Shares run from 0 to 1.</summary>
public sealed class Clouds
{
    /// <summary>A tiling picture of noise whose red and green shape the clouds. Without one the sky is clear.</summary>
    public Texture? Noise { get; set; }

    public float Coverage { get; set; } = 0.4f;

    public float Opacity { get; set; } = 1f;

    /// <summary>From wisps to hard-edged heaps.</summary>
    public float Sharpness { get; set; } = 0.5f;

    /// <summary>How dark thick cloud gets.</summary>
    public float Attenuation { get; set; } = 0.3f;

    public float Brightness { get; set; } = 1f;

    /// <summary>Drift in tiles of the noise each second.</summary>
    public Vector2 Wind { get; set; } = new(0.002f, 0.001f);
}
