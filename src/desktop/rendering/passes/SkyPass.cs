using Silk.NET.OpenGL;

namespace Plinthwick.Desktop;

/// <summary>Draws the sky behind everything, and keeps the cube of it that surfaces mirror bound for the lit shader.</summary>
internal sealed unsafe class SkyPass : IDisposable
{
    private const int FaceSize = 192;

    /// <summary>For each face of the cube in GL's order, the directions of its u, its v and its middle.</summary>
    private static readonly Matrix4x4[] Faces =
    [
        Face(-Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitX), Face(Vector3.UnitZ, -Vector3.UnitY, -Vector3.UnitX),
        Face(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY), Face(Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY),
        Face(Vector3.UnitX, -Vector3.UnitY, Vector3.UnitZ), Face(-Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ),
    ];

    private readonly Gpu _gpu;
    private readonly uint _cube;
    private readonly Surface _face;
    private (Daylight Daylight, Texture? Picture) _captured;

    public SkyPass(Gpu gpu)
    {
        GL gl = gpu.Gl;
        (_gpu, _cube, _face) = (gpu, gl.GenTexture(), new Surface(gl.GenFramebuffer(), FaceSize, FaceSize));
        gpu.Bind(Slot.ReflectionTex, GLEnum.TextureCubeMap, _cube);
        for (int i = 0; i < Faces.Length; i++)
        {
            gl.TexImage2D(GLEnum.TextureCubeMapPositiveX + i, 0, InternalFormat.Rgba16f, FaceSize, FaceSize, 0, GLEnum.Rgba, GLEnum.Float, null);
        }

        GpuTexture.SetSampling(gl, GLEnum.TextureCubeMap, hasMipmaps: true, repeats: false);
    }

    /// <summary>Does nothing while the light stays the same; clouds drift too slowly for anyone to miss it in a reflection.</summary>
    public void Capture(Atmosphere air, in FrameUniforms frame)
    {
        (Daylight Daylight, Texture? Picture) wanted = (frame.Daylight, air.Interior ?? air.Clouds.Noise);
        if (wanted == _captured) return;
        _captured = wanted;

        _gpu.UseFlatState();
        _gpu.DrawInto(_face);
        _gpu.Shaders.Use(ShaderFile.Sky, air.Interior is null ? Features.Capture | CloudsOf(air) : Features.Interior);
        _gpu.Bind(Slot.MainTex, wanted.Picture);
        for (int i = 0; i < Faces.Length; i++)
        {
            _gpu.Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.TextureCubeMapPositiveX + i, _cube, 0);
            (frame with { ClipToDirection = Faces[i] }).Upload(_gpu.Gl);
            _gpu.CoverTarget();
        }

        _gpu.Bind(Slot.ReflectionTex, GLEnum.TextureCubeMap, _cube);
        _gpu.Gl.GenerateMipmap(GLEnum.TextureCubeMap);
    }

    /// <summary>Comes after the opaque things, so that the depth test spares the pixels they cover.</summary>
    public void DrawBackground(Atmosphere air)
    {
        _gpu.Gl.Disable(EnableCap.CullFace);
        _gpu.Shaders.Use(ShaderFile.Sky, CloudsOf(air));
        _gpu.Bind(Slot.MainTex, air.Clouds.Noise);
        _gpu.CoverTarget();
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteFramebuffer(_face.Framebuffer);
        _gpu.Gl.DeleteTexture(_cube);
    }

    private static Features CloudsOf(Atmosphere air) =>
        air.Clouds is { Noise: not null, Coverage: > 0f, Opacity: > 0f } ? Features.Clouds : Features.None;

    private static Matrix4x4 Face(Vector3 u, Vector3 v, Vector3 middle) =>
        Matrix4x4.Create(u.AsVector4(), v.AsVector4(), middle.AsVector4(), Vector4.UnitW);
}
