using Silk.NET.OpenGL;

namespace Plinthwick.Desktop;

/// <summary>What the passes share: the context, the shaders, and the assets that are on the graphics card.</summary>
internal sealed class Gpu : IDisposable
{
    /// <summary>Textures are made on a unit that no shader reads, so that making one disturbs no draw.</summary>
    private const TextureUnit SpareUnit = TextureUnit.Texture7;

    private readonly GpuCache<Mesh, GpuGeometry> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly uint _noVertices;

    public Gpu(GL gl)
    {
        Gl = gl;
        Shaders = new ShaderLibrary(gl);
        MostSamples = gl.GetInteger(GLEnum.MaxSamples);
        _noVertices = gl.GenVertexArray();

        // Anisotropic filtering is nearly free on a graphics card, and doubles the frame time in software.
        string renderer = gl.GetStringS(StringName.Renderer);
        bool isSoftware = renderer.Contains("llvmpipe", StringComparison.Ordinal) || renderer.Contains("Software", StringComparison.Ordinal);
        float anisotropy = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic")
            ? MathF.Min(8f, gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy))
            : 1f;

        _meshes = new GpuCache<Mesh, GpuGeometry>(_ => new GpuGeometry(gl, 3, 3, 2, GpuGeometry.ColorBytes));
        _textures = new GpuCache<Texture, GpuTexture>(texture =>
        {
            gl.ActiveTexture(SpareUnit);
            return new GpuTexture(gl, texture, anisotropy);
        });

        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    public ShaderLibrary Shaders { get; }

    public int MostSamples { get; }

    /// <summary>A missing or destroyed texture is white.</summary>
    public void Bind(Slot slot, Texture? texture) => Bind(slot, GLEnum.Texture2D, _textures[texture.IfAlive() ?? Texture.White].Handle);

    public void Bind(Slot slot, GLEnum kind, uint handle)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(kind, handle);
    }

    public Surface SurfaceOf(RenderTexture texture) => new(_textures[texture].Framebuffer, texture.Width, texture.Height);

    public void DrawInto(Surface surface)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, surface.Framebuffer);
        Gl.Viewport(0, 0, (uint)surface.Width, (uint)surface.Height);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    /// <summary>The state for flat pictures: every pixel is written, whatever is there.</summary>
    public void UseFlatState()
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
    }

    public void CoverTarget()
    {
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Draws a sub-mesh at its renderer's place with the program in use.</summary>
    public void DrawMesh(ShaderProgram program, in Draw draw)
    {
        Matrix4x4 matrix = draw.Renderer.MeshToWorld;
        var rows = Matrix4x4.Transpose(matrix);
        var squaredScale = new Vector4(matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared(), 1f);
        program.Set(Uniform.Object, rows.X, rows.Y, rows.Z, Vector4.One / Vector4.Max(squaredScale, new Vector4(1e-12f)));

        // A mirroring scale turns the winding round.
        Gl.FrontFace(matrix.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Switch(EnableCap.CullFace, !draw.Material.IsTwoSided);

        GpuGeometry geometry = _meshes[draw.Mesh];
        if (geometry.Version != draw.Mesh.Version)
        {
            geometry.Upload(draw.Mesh.Vertices, draw.Mesh.Indices, changesOften: geometry.Version >= 0);
            geometry.Version = draw.Mesh.Version;
        }

        geometry.Draw(draw.SubMesh.Start, draw.SubMesh.Count);
    }

    public void FreeUnused()
    {
        _meshes.FreeUnused();
        _textures.FreeUnused();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        Shaders.Dispose();
        Gl.DeleteVertexArray(_noVertices);
    }
}

/// <summary>Somewhere to draw. Framebuffer 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height);
