/*
 * Uploads the interface's vertices and indices once, then draws ranges of them in list order,
 * which matters because later batches blend over earlier ones. Each batch brings its own clip
 * rectangle, picture and glyph texture.
 */
using Silk.NET.OpenGL;

namespace Plinthwick.Desktop;

/// <summary>Draws the screens over the finished picture, one call for each batch.</summary>
internal sealed class UiPass(Gpu gpu) : IDisposable
{
    private readonly GpuGeometry _geometry = new(gpu.Gl, 2, 2, GpuGeometry.ColorBytes, 2);

    public void Draw(UiDrawList list, Surface window)
    {
        if (list.Batches.IsEmpty) return;
        GL gl = gpu.Gl;
        gpu.UseFlatState();
        gpu.DrawInto(window);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        gpu.Shaders.Use(ShaderFile.Ui).Set(Uniform.Settings, new Vector4(window.Width, window.Height, 0f, 0f));
        _geometry.Upload(list.Vertices, list.Indices, changesOften: true);

        foreach (UiBatch batch in list.Batches)
        {
            // Scissor takes whole pixels and refuses negative sizes, so the clip is cut to the
            // window, rounded and skipped when empty. Edges at 10.4 and 50.6 become 10 and 51.
            Rect clip = batch.Clip.Intersection(Rect.Sized(0, 0, window.Width, window.Height));
            clip = new Rect(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            if (clip.IsEmpty) continue;
            gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (uint)clip.Width, (uint)clip.Height);
            gpu.Bind(Slot.MainTex, batch.Picture);
            gpu.Bind(Slot.OverlayTex, batch.Glyphs);
            _geometry.Draw(batch.FirstIndex, batch.IndexCount);
        }

        // The scissor test also limits clears, so leaving it on would crop later passes.
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose() => _geometry.Dispose();
}
