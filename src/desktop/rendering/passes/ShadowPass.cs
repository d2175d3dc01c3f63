/*
 * Renders the depth of shadow casters from the sun's view into one square texture, which is
 * reallocated only when the requested size changes. Draw collects the casters, draws them with the
 * caster shader and empties the queue again. It changes the render target, so the caller must
 * choose its own surface afterwards.
 */
using Silk.NET.OpenGL;

namespace Plinthwick.Desktop;

/// <summary>Draws what the sun sees into a depth map, and leaves the map bound for the lit shader.</summary>
internal sealed unsafe class ShadowPass(Gpu gpu) : IDisposable
{
    private readonly RenderQueue _casters = new();
    private readonly uint _texture = gpu.Gl.GenTexture();
    /// <summary>
    /// The zero size makes the first Draw allocate the map. WorldPass does not call Draw with a
    /// size of 0.
    /// </summary>
    private Surface _map = new(gpu.Gl.GenFramebuffer(), 0, 0);

    /// <summary>The frame's uniforms must hold <paramref name="sunView"/> already.</summary>
    public void Draw(RenderWorld world, Camera camera, in View sunView, int size)
    {
        GL gl = gpu.Gl;
        if (_map.Width != size) Resize(size);
        gpu.DrawInto(_map);
        gl.Enable(EnableCap.DepthTest);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth slightly away from the sun, so that lit surfaces do not shadow
        // themselves.
        gl.PolygonOffset(1.2f, 2f);

        _casters.CollectCasters(world, camera, sunView);
        ShaderProgram program = gpu.Shaders.Use(ShaderFile.Caster);
        foreach (ref readonly Draw caster in _casters.Opaque) gpu.DrawMesh(program, caster);
        _casters.Clear();
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(_map.Framebuffer);
        gpu.Gl.DeleteTexture(_texture);
    }

    private void Resize(int size)
    {
        GL gl = gpu.Gl;
        _map = _map with { Width = size, Height = size };
        gpu.Bind(Slot.ShadowTex, GLEnum.Texture2D, _texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        GpuTexture.SetSampling(gl, GLEnum.Texture2D, hasMipmaps: false, repeats: false);
        // Sampling then returns the result of a depth comparison instead of the depth itself.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gpu.DrawInto(_map);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _texture, 0);
        // The framebuffer has depth but no colour, so colour writes and reads are turned off.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }
}
