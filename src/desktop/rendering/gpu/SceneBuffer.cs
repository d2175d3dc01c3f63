/*
 * Gives a camera colour and depth to draw into, in one of two forms. With several samples it owns
 * a framebuffer, and Resolve merges the samples into the picture; otherwise the world goes
 * straight into the picture's framebuffer, with depth attached. _samples is 0 in the second form,
 * which tells Resolve and Dispose the two apart.
 */
using Silk.NET.OpenGL;

namespace Plinthwick.Desktop;

/// <summary>Colour and depth to draw a world into, with several samples a pixel if asked, and the picture it resolves to.</summary>
internal sealed class SceneBuffer : IDisposable
{
    private readonly Gpu _gpu;
    private readonly RenderTexture _picture;
    private readonly uint _depth;
    private readonly uint _samples;

    public SceneBuffer(Gpu gpu, int width, int height, int samples)
    {
        _gpu = gpu;
        _picture = RenderTexture.Sized(width, height);
        Surface = samples > 1 ? new Surface(gpu.Gl.GenFramebuffer(), width, height) : gpu.SurfaceOf(_picture);
        // Attach works on the bound framebuffer, so Surface is bound first.
        gpu.DrawInto(Surface);
        _depth = Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
        _samples = samples > 1 ? Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8) : 0;

        uint Attach(GLEnum attachment, GLEnum format)
        {
            uint buffer = gpu.Gl.GenRenderbuffer();
            gpu.Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
            // Colour and depth need the same number of samples, or the framebuffer is incomplete.
            gpu.Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)width, (uint)height);
            gpu.Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
            return buffer;
        }
    }

    public Surface Surface { get; }

    public RenderTexture Resolve()
    {
        if (_samples == 0) return _picture;
        (_, int width, int height) = Surface;
        // DrawInto binds the picture for reading and drawing alike, so the read side is turned to
        // the samples after it, not before.
        _gpu.DrawInto(_gpu.SurfaceOf(_picture));
        _gpu.Gl.BindFramebuffer(GLEnum.ReadFramebuffer, Surface.Framebuffer);
        _gpu.Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        return _picture;
    }

    public void Dispose()
    {
        // Without samples the framebuffer belongs to the picture's GpuTexture, which the cache
        // frees once the picture is destroyed.
        if (_samples != 0) _gpu.Gl.DeleteFramebuffer(Surface.Framebuffer);
        _gpu.Gl.DeleteRenderbuffer(_samples);
        _gpu.Gl.DeleteRenderbuffer(_depth);
        _picture.Destroy();
    }
}
