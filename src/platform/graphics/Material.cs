namespace Plinthwick.Platform;

/// <summary>A shader with values for its <see cref="Properties"/>. Setters return the material, so that content can chain them.</summary>
public sealed class Material : Asset
{
    [Stored]
    private readonly Dictionary<string, Vector4> _values = [];

    [Stored]
    private readonly Dictionary<string, Matrix4x4> _matrices = [];

    [Stored]
    private readonly Dictionary<string, TextureSlot> _textures = [];

    public Shader Shader { get; init; }

    public BlendMode Blend { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>Pulls the surface towards the camera, for marks that lie on another one.</summary>
    public bool IsDecal { get; init; }

    /// <summary>Goes up with every change, so that the renderer looks the names up only then.</summary>
    public int Version { get; private set; }

    public float GetFloat(string name, float fallback = 0f) => GetVector(name, new Vector4(fallback)).X;

    public Color GetColor(string name, Color fallback = default) => Color.From(GetVector(name, fallback.Channels));

    public Vector4 GetVector(string name, Vector4 fallback = default) => _values.GetValueOrDefault(name, fallback);

    public Matrix4x4 GetMatrix(string name) => _matrices.GetValueOrDefault(name, Matrix4x4.Identity);

    public Texture? GetTexture(string name) => Slot(name).Texture;

    public Vector2 GetTextureOffset(string name) => Slot(name).Offset;

    public Vector2 GetTextureScale(string name) => Slot(name).Scale;

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Material SetColor(string name, Color value) => SetVector(name, value.Channels);

    public Material SetVector(string name, Vector4 value) => Set(_values, name, value);

    public Material SetMatrix(string name, Matrix4x4 value) => Set(_matrices, name, value);

    public Material SetTexture(string name, Texture? texture) => Set(_textures, name, Slot(name) with { Texture = texture });

    public Material SetTextureOffset(string name, Vector2 offset) => Set(_textures, name, Slot(name) with { Offset = offset });

    public Material SetTextureScale(string name, Vector2 scale) => Set(_textures, name, Slot(name) with { Scale = scale });

    /// <summary>An independent material with the same values and the same textures.</summary>
    public Material Copy() => Serialiser.Copy(this);

    private TextureSlot Slot(string name) => _textures.GetValueOrDefault(name, new TextureSlot(null, Vector2.Zero, Vector2.One));

    private Material Set<T>(Dictionary<string, T> table, string name, T value)
    {
        table[name] = value;
        Version++;
        return this;
    }

    private readonly record struct TextureSlot(Texture? Texture, Vector2 Offset, Vector2 Scale);
}
