/*
 * Translates a material into a shader file, a set of switches and six vectors, and keeps the
 * result until the material's version changes. UpdatedFrom must run before File, Features and
 * Glows are read, and before Apply, which sends the vectors and textures to the program. That
 * program must be the one now in use, built with at least these Features.
 */
namespace Plinthwick.Desktop;

/// <summary>A material with its names looked up: the shader variant it needs and the values of "material" in surface.glsl.</summary>
internal sealed class GpuMaterial
{
    /// <summary>
    /// In order: colour, emission with glow in W, overlay colour, surface numbers (gloss, metal,
    /// overlay gloss, edge), then the tiling of the main and overlay textures.
    /// </summary>
    private readonly Vector4[] _values = new Vector4[6];
    private Texture? _main;
    private Texture? _overlay;
    private Texture? _emission;
    /// <summary>
    /// Differs from a version of zero or more, so the first update does the full work.
    /// </summary>
    private int _version = -1;

    public ShaderFile File { get; private set; }

    public Features Features { get; private set; }

    public bool Glows => _values[1].W > 0f;

    public GpuMaterial UpdatedFrom(Material material)
    {
        if (_version == material.Version) return this;
        _version = material.Version;
        _main = material.GetTexture(Properties.MainTex);
        _overlay = material.GetTexture(Properties.OverlayMainTex);
        _emission = material.GetTexture(Properties.EmissionMap);
        File = material.Shader switch
        {
            Shader.Lit or Shader.Paint => ShaderFile.Lit,
            Shader.Water => ShaderFile.Water,
            _ => ShaderFile.Unlit,
        };

        float gloss = material.GetFloat(Properties.Glossiness, 0.3f);
        float metal = material.GetFloat(Properties.Metallic);
        // Unlit surfaces ignore the emission colour and take white, so EmissionStrength alone
        // decides how strongly they shine.
        Vector3 emission = File == ShaderFile.Unlit ? Vector3.One : material.GetColor(Properties.EmissionColor).Linear;
        emission *= material.GetFloat(Properties.EmissionStrength, 1f);
        _values[0] = Linear(material.GetColor(Properties.Color, Color.White));
        // Glow starts once the brightest channel passes 1: a peak of 2.5 gives (2.5 - 1) / (4 - 1)
        // = 0.5, while a plain unlit material at strength 1 gives 0.
        _values[1] = new Vector4(emission, Maths.InverseLerp(1f, 4f, MathF.Max(emission.X, MathF.Max(emission.Y, emission.Z))));
        _values[2] = Linear(material.GetColor(Properties.OverlayColor, Color.White));
        // An overlay without a gloss of its own takes the base's.
        _values[3] = new Vector4(gloss, metal, material.GetFloat(Properties.OverlayGlossiness, gloss), material.GetFloat(Properties.Edge, 0.5f));
        _values[4] = Tiling(material, Properties.MainTex);
        _values[5] = Tiling(material, Properties.OverlayMainTex);

        // A dull surface blurs its surroundings so far that the sky's plain light does as well as the reflection cube.
        bool reflects = File == ShaderFile.Lit && (material.Shader == Shader.Paint || gloss > 0.55f || metal > 0.25f);
        Features = When(_main is not null, Features.MainTex)
            | When(_overlay is not null, Features.Overlay)
            | When(_emission is not null, Features.EmissionTex)
            | When(reflects, Features.Reflects)
            | When(material.Shader == Shader.Paint, Features.Paint)
            | When(material.Shader == Shader.Text, Features.Text)
            | When(material.Blend == BlendMode.Alpha, Features.Blended)
            | When(material.Blend == BlendMode.Additive, Features.Additive);
        return this;
    }

    public void Apply(Gpu gpu, ShaderProgram program)
    {
        program.Set(Uniform.Material, _values);
        // A missing texture has its switch off, so its slot can be left alone. Water calls Bind
        // even then, passing null.
        if (_main is not null || File == ShaderFile.Water) gpu.Bind(Slot.MainTex, _main);
        if (_overlay is not null) gpu.Bind(Slot.OverlayTex, _overlay);
        if (_emission is not null) gpu.Bind(Slot.EmissionTex, _emission);
    }

    private static Features When(bool condition, Features feature) => condition ? feature : Features.None;

    private static Vector4 Linear(Color color) => new(color.Linear, color.A);

    private static Vector4 Tiling(Material material, string texture)
    {
        Vector2 offset = material.GetTextureOffset(texture);
        return new Vector4(material.GetTextureScale(texture), offset.X, offset.Y);
    }
}
