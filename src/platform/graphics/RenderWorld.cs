namespace Plinthwick.Platform;

/// <summary>Everything running that has a part in the picture. Components enter when enabled; a host's renderer reads it.</summary>
public sealed class RenderWorld(EngineSettings settings)
{
    private readonly List<Renderer> _renderers = [];

    public IReadOnlyList<Renderer> Renderers => _renderers;
    public List<Camera> Cameras { get; } = [];
    public List<Sunlight> Suns { get; } = [];
    public List<SpotLamp> Lamps { get; } = [];
    public List<ProjectedShadow> Blobs { get; } = [];
    public List<Atmosphere> Atmospheres { get; } = [];

    /// <summary>Textures that any material of the right shader reads, by property name.</summary>
    public Dictionary<string, Texture> GlobalTextures { get; } = [];

    /// <summary>The one enabled last rules.</summary>
    public Sunlight? Sun => Suns is [.., var last] ? last : null;

    /// <inheritdoc cref="Sun"/>
    public Atmosphere? Atmosphere => Atmospheres is [.., var last] ? last : null;

    public int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, settings.QualityLevels.Length - 1);
    } = Math.Clamp(settings.StartQualityLevel, 0, settings.QualityLevels.Length - 1);

    public QualityLevel Quality => settings.QualityLevels[QualityLevel];

    internal void Add(Renderer renderer)
    {
        renderer.ListIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        Renderer last = _renderers[^1];
        _renderers[last.ListIndex = renderer.ListIndex] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }
}
