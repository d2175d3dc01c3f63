using Silk.NET.OpenGL;

namespace Plinthwick.Desktop;

/// <summary>Draws the engine's cameras and screens with OpenGL 3.3.</summary>
public sealed class GlRenderer(GL gl) : IDisposable
{
    public void Render(Engine engine, Display display)
    {
        gl.Viewport(0, 0, (uint)display.Width, (uint)display.Height);
        gl.ClearColor(0.2f, 0.45f, 0.85f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose()
    {
    }
}
