/*
 * Draws a frame in a fixed order: cameras that have a texture as target, then the window from the
 * main camera, a kept picture or a plain colour, then the UI on top. DrawCamera draws the world
 * straight into the window if quality and effects allow it, and otherwise into a pooled
 * SceneBuffer whose picture passes through glow and effects on its way to the target. The passes
 * share one Gpu. Scene buffers are returned after each camera, and what has gone unused is freed
 * at the end of the frame.
 */
using Silk.NET.OpenGL;

namespace Plinthwick.Desktop;

/// <summary>Draws the engine's cameras and screens with OpenGL 3.3.</summary>
public sealed class GlRenderer : IDisposable
{
    private readonly Gpu _gpu;
    private readonly WorldPass _world;
    private readonly ImagePasses _images;
    private readonly UiPass _ui;
    private readonly Pool<(int Width, int Height, int Samples), SceneBuffer> _buffers;

    /// <summary>What the main camera last drew into a texture. It stands in until the camera draws to the window again.</summary>
    private RenderTexture? _still;

    public GlRenderer(GL gl)
    {
        _gpu = new Gpu(gl);
        (_world, _images, _ui) = (new WorldPass(_gpu), new ImagePasses(_gpu), new UiPass(_gpu));
        _buffers = new(size => new SceneBuffer(_gpu, size.Width, size.Height, size.Samples), buffer => buffer.Dispose());
    }

    public void Render(Engine engine, Display display)
    {
        RenderWorld world = engine.Graphics;
        var window = new Surface(0, display.Width, display.Height);
        // Textures come first, so that a window filled from one of them below shows this frame's
        // picture.
        foreach (Camera camera in world.Cameras)
        {
            if (camera.CullingMask != Layers.Nothing && camera.Target.IfAlive() is { } target) DrawCamera(world, camera, _gpu.SurfaceOf(target));
        }

        Camera? main = Camera.Main;
        // A main camera with neither target nor layers keeps the earlier picture. While it draws
        // into T, T is shown; if it then drops T and its layers, T stays; once it has layers
        // again, _still is null and it draws to the window. A destroyed texture counts as none.
        _still = main is { Target: null, CullingMask: Layers.Nothing } ? _still.IfAlive() : main?.Target.IfAlive();
        if (_still is not null) _images.Copy(_still, window);
        else if (main is { CullingMask: not Layers.Nothing }) DrawCamera(world, main, window);
        else Fill(window, main?.Background ?? Color.Black);

        _ui.Draw(engine.UiDrawList, window);
        _buffers.EndFrame();
        _images.EndFrame();
        _gpu.FreeUnused();
    }

    /// <summary>
    /// _gpu goes last, because the pooled buffers delete their GL objects through it.
    /// </summary>
    public void Dispose()
    {
        _buffers.Dispose();
        _ui.Dispose();
        _images.Dispose();
        _world.Dispose();
        _gpu.Dispose();
    }

    private static bool HasEffects(Camera camera)
    {
        foreach (Component component in camera.SceneObject.Components)
        {
            if (component is ImageEffect { IsRunning: true }) return true;
        }

        return false;
    }

    private void DrawCamera(RenderWorld world, Camera camera, Surface target)
    {
        QualityLevel quality = world.Quality;
        bool hasEffects = HasEffects(camera);
        // The direct way is for the window alone: a texture's own framebuffer has only colour, and
        // a SceneBuffer adds the depth.
        if (target.Framebuffer == 0 && !hasEffects && quality is { EdgeSamples: 1, HasGlow: false, RenderScale: 1f })
        {
            _world.Draw(world, camera, target);
            return;
        }

        // The cast truncates, so 1921 by 1081 at 0.5 gives 960 by 540. The floor of 1 keeps a tiny
        // target from asking for a buffer without pixels.
        int width = Math.Max(1, (int)(target.Width * quality.RenderScale));
        int height = Math.Max(1, (int)(target.Height * quality.RenderScale));
        SceneBuffer buffer = _buffers.Borrow((width, height, Math.Min(quality.EdgeSamples, _gpu.MostSamples)));
        _world.Draw(world, camera, buffer.Surface);
        RenderTexture picture = buffer.Resolve();

        // An effect reads one texture and writes another, so the picture is first copied into a
        // second one. That leaves the resolved one free to be the spare.
        RenderTexture? beforeEffects = hasEffects ? _images.Borrow(width, height) : null;
        Surface next = beforeEffects is null ? target : _gpu.SurfaceOf(beforeEffects);
        if (quality.HasGlow && _world.SawGlow) _images.CopyWithGlow(picture, next);
        else _images.Copy(picture, next);
        if (beforeEffects is not null) _images.Copy(ApplyEffects(camera, beforeEffects, spare: picture), target);

        // The buffer's picture has been read for the last time, so the next camera of the same
        // size can borrow it in this same frame.
        _buffers.TakeAllBack();
        _images.FinishPicture();
    }

    private RenderTexture ApplyEffects(Camera camera, RenderTexture picture, RenderTexture spare)
    {
        foreach (Component component in camera.SceneObject.Components)
        {
            if (component is not ImageEffect { IsRunning: true } effect) continue;
            // The textures change places only after Apply returns, so each effect reads what the
            // last successful one wrote. One that throws is logged and passed over, and the
            // picture before it goes on; a GraphicsException is let through.
            try
            {
                effect.Apply(_images, picture, spare);
                (picture, spare) = (spare, picture);
            }
            catch (Exception failure) when (failure is not GraphicsException)
            {
                Log.Exception(failure);
            }
        }

        return picture;
    }

    private void Fill(Surface surface, Color color)
    {
        _gpu.DrawInto(surface);
        _gpu.Gl.ClearColor(color.R, color.G, color.B, 1f);
        _gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
