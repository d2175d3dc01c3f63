namespace Plinthwick.Platform;

/// <summary>The engine recorded at steady revs, pulling and coasting; <see cref="EngineSound"/> plays it faster or slower around them.</summary>
public sealed record EngineLayer
{
    public required AudioClip OnLoad { get; init; }

    public required AudioClip OffLoad { get; init; }

    /// <summary>The revs at which both were recorded.</summary>
    public required float Rpm { get; init; }
}
