/*
 * Compiles and links one vertex and fragment pair, then looks up its uniform locations once, so
 * that setting a value needs no search by name. The constructor also ties its samplers to fixed
 * texture units. The Set methods write to whichever program is current, so ShaderLibrary.Use must
 * have selected this one first.
 */
using Silk.NET.OpenGL;

namespace Plinthwick.Desktop;

/// <summary>Each kind of texture has a unit of its own, the same in every program.</summary>
internal enum Slot
{
    MainTex,
    OverlayTex,
    EmissionTex,
    ShadowTex,
    ReflectionTex,
}

/// <summary>
/// The values index _locations, so they must run from zero without gaps.
/// </summary>
internal enum Uniform
{
    Object,
    Material,
    Lamps,
    LampCount,
    Blobs,
    BlobCount,
    Settings,
    CurrentToPrevious,
}

/// <summary>A linked pair of shaders. Slots and uniforms go by their enumeration names, with a small first letter.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly int[] _locations;

    public ShaderProgram(GL gl, string name, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        Attach(name, ShaderType.VertexShader, vertexSource);
        Attach(name, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0) throw Refusal(name, gl.GetProgramInfoLog(Handle));

        // Uniform1 acts on the current program, so this must come before the samplers get their
        // units.
        gl.UseProgram(Handle);
        foreach (Slot slot in Enum.GetValues<Slot>()) gl.Uniform1(LocationOf(slot), (int)slot);
        _locations = [.. Enum.GetValues<Uniform>().Select(uniform => LocationOf(uniform))];
    }

    public uint Handle { get; }

    public void Set(Uniform uniform, int value) => _gl.Uniform1(_locations[(int)uniform], value);

    /// <summary>
    /// No transpose is asked for: .NET's rows are read as GL's columns, which turns vector times
    /// matrix into matrix times vector.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) => _gl.UniformMatrix4(_locations[(int)uniform], 1, false, (float*)&value);

    public void Set(Uniform uniform, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) _gl.Uniform4(_locations[(int)uniform], (uint)values.Length, (float*)first);
    }

    public void Dispose() => _gl.DeleteProgram(Handle);

    private static GraphicsException Refusal(string name, string driverLog)
    {
        Log.Error($"Shader {name}: {driverLog}");
        return new GraphicsException($"The graphics driver cannot build the \"{name}\" shader; the log has the details.");
    }

    /// <summary>
    /// MainTex is looked up as "mainTex". A name that the variant does not use gives -1, and GL
    /// ignores values set there.
    /// </summary>
    private int LocationOf(Enum name) => _gl.GetUniformLocation(Handle, char.ToLowerInvariant($"{name}"[0]) + $"{name}"[1..]);

    private void Attach(string name, ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Refusal(name, _gl.GetShaderInfoLog(shader));
        _gl.AttachShader(Handle, shader);
        // An attached shader is only marked for deletion here; it goes when the program does.
        _gl.DeleteShader(shader);
    }
}
