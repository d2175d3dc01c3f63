/*
 * Turns a shader name and a set of switches into a linked program and keeps it until disposal. Use
 * is the way in: it finds the program or has Build make it, makes it current, and returns it so
 * that the caller can set uniforms on it. Build joins text from the assembly's embedded resources
 * into a vertex and a fragment source.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Plinthwick.Desktop;

/// <summary>A fragment shader file, by its name in lower case.</summary>
internal enum ShaderFile
{
    Lit,
    Unlit,
    Water,
    Caster,
    Sky,
    Image,
    Ui,
}

/// <summary>Switches compiled into a shader, so that a pixel pays only for what it uses. MainTex defines MAIN_TEX.</summary>
[Flags]
internal enum Features
{
    None = 0,
    MainTex = 1 << 0,
    Overlay = 1 << 1,
    EmissionTex = 1 << 2,
    Paint = 1 << 3,
    Reflects = 1 << 4,
    Text = 1 << 5,
    Blended = 1 << 6,
    Additive = 1 << 7,
    Shadows = 1 << 8,
    Lamps = 1 << 9,
    Blobs = 1 << 10,
    Clouds = 1 << 11,
    Capture = 1 << 12,
    Interior = 1 << 13,
    Blur = 1 << 14,
    GlowGather = 1 << 15,
    GlowAdd = 1 << 16,
    Smear = 1 << 17,
    SmearMix = 1 << 18,
}

/// <summary>Builds each variant of a shader when it is first used.</summary>
internal sealed partial class ShaderLibrary(GL gl) : IDisposable
{
    private readonly Dictionary<(ShaderFile, Features), ShaderProgram> _programs = [];
    /// <summary>
    /// Saves a driver call when the same program is asked for twice running. ShaderProgram's
    /// constructor makes itself current, but a newly built program differs from this one, so Use
    /// still binds and records it.
    /// </summary>
    private ShaderProgram? _inUse;

    public ShaderProgram Use(ShaderFile file, Features features = Features.None)
    {
        if (!_programs.TryGetValue((file, features), out ShaderProgram? program)) _programs[(file, features)] = program = Build(file, features);
        if (program != _inUse) gl.UseProgram((_inUse = program).Handle);
        return program;
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in _programs.Values) program.Dispose();
    }

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Matches the empty spot before a capital, except at the start: EmissionTex becomes
    /// Emission_Tex, then EMISSION_TEX.
    /// </summary>
    [GeneratedRegex("(?<=.)(?=[A-Z])")]
    private static partial Regex WordBreak();

    private ShaderProgram Build(ShaderFile file, Features features)
    {
        IEnumerable<string> switches = Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {WordBreak().Replace($"{feature}", "_").ToUpperInvariant()}\n");
        // GLSL wants #version first, and the switches must precede the common source for its
        // conditions to see them.
        string head = $"#version 330 core\n#define MAX_LAMPS {LocalLights.MaxLamps}\n#define MAX_BLOBS {LocalLights.MaxBlobs}\n"
            + string.Concat(switches) + Source("common");

        string name = $"{file}".ToLowerInvariant();
        // Sky pairs screen.vert with sky.frag, Caster has both stages of its own, and Water pairs
        // surface.vert with water.frag, preceded by surface.glsl.
        string vertex = file switch
        {
            ShaderFile.Caster or ShaderFile.Ui => name,
            ShaderFile.Sky or ShaderFile.Image => "screen",
            _ => "surface",
        };
        string prelude = vertex == "surface" ? Source("surface") : "";
        return new ShaderProgram(gl, name, head + Source($"{vertex}.vert"), head + prelude + Source($"{name}.frag"));
    }
}
