namespace Plinthwick.Platform;

/// <summary>One row of the quality table.</summary>
public sealed record QualityLevel
{
    public string Name { get; init; } = "";

    /// <summary>Pixels along a side of the sun's shadow map; 0 draws no shadows.</summary>
    public int ShadowMapSize { get; init; }

    /// <summary>Samples a pixel for smooth edges; 1 leaves them hard.</summary>
    public int EdgeSamples { get; init; } = 1;

    /// <summary>Bright emissive surfaces bleed light around them.</summary>
    public bool HasGlow { get; init; }

    /// <summary>How many spot lamps can light one surface.</summary>
    public int SpotLamps { get; init; }

    /// <summary>Scales how many particles are emitted; 0 drops them.</summary>
    public float ParticleShare { get; init; } = 1f;

    /// <summary>The world is drawn at this share of the screen's resolution; screens always at the full one.</summary>
    public float RenderScale { get; init; } = 1f;
}

/// <summary>The row of the quality table that is in force.</summary>
public static class Quality
{
    /// <summary>Setting it clamps to the table.</summary>
    public static int Level
    {
        get => Engine.Current.Graphics.QualityLevel;
        set => Engine.Current.Graphics.QualityLevel = value;
    }

    public static QualityLevel Current => Engine.Current.Graphics.Quality;
}
