namespace Plinthwick.Desktop;

/// <summary>Full-picture passes: copies, the glow, and whatever a camera's image effects ask for.</summary>
internal sealed class ImagePasses(Gpu gpu) : IImagePasses, IDisposable
{
    /// <summary>The glow is blurred at this many rows, so that it is as wide at any resolution.</summary>
    private const int GlowRows = 180;

    private readonly Pool<(int Width, int Height), RenderTexture> _pool =
        new(size => RenderTexture.Sized(size.Width, size.Height), texture => texture.Destroy());

    public RenderTexture Borrow(int width, int height) => _pool.Borrow((width, height));

    public void Draw(Texture source, RenderTexture destination, Material? material = null, int pass = 0)
    {
        Surface target = gpu.SurfaceOf(destination);
        switch (material?.Shader)
        {
            case Shader.Blur:
                Run(Features.Blur, source, target, material.GetVector(Properties.Direction).AsVector2());
                break;
            case Shader.MotionBlur:
                Features features = pass == 0 ? Features.Smear : Features.SmearMix;
                gpu.Shaders.Use(ShaderFile.Image, features).Set(Uniform.CurrentToPrevious, material.GetMatrix(Properties.CurrentToPrevious));
                gpu.Bind(Slot.OverlayTex, pass == 0 ? null : material.GetTexture(Properties.BlurTex));
                gpu.Bind(Slot.EmissionTex, Engine.Current.Graphics.GlobalTextures.GetValueOrDefault(Properties.MaskTex));
                Run(features, source, target, distance: material.GetFloat(Properties.Distance, 1f));
                break;
            default:
                Copy(source, target);
                break;
        }
    }

    /// <summary>The copy is opaque, whatever the source's alpha.</summary>
    public void Copy(Texture source, Surface target) => Run(Features.None, source, target);

    /// <summary>Copies a picture whose alpha marks what shines, with that light bled around it.</summary>
    public void CopyWithGlow(RenderTexture source, Surface target)
    {
        int columns = GlowRows * source.Width / source.Height;
        RenderTexture glow = Borrow(columns, GlowRows);
        RenderTexture halfway = Borrow(columns, GlowRows);
        Run(Features.GlowGather, source, gpu.SurfaceOf(glow), new Vector2(source.Height / (4f * GlowRows)));
        Run(Features.Blur, glow, gpu.SurfaceOf(halfway), Vector2.UnitX * 1.3f);
        Run(Features.Blur, halfway, gpu.SurfaceOf(glow), Vector2.UnitY * 1.3f);
        gpu.Bind(Slot.OverlayTex, glow);
        Run(Features.GlowAdd, source, target);
    }

    public void FinishPicture() => _pool.TakeAllBack();

    public void EndFrame() => _pool.EndFrame();

    public void Dispose() => _pool.Dispose();

    /// <param name="reach">In pixels of the source.</param>
    private void Run(Features pass, Texture source, Surface target, Vector2 reach = default, float distance = 0f)
    {
        gpu.UseFlatState();
        gpu.DrawInto(target);
        gpu.Bind(Slot.MainTex, source);
        gpu.Shaders.Use(ShaderFile.Image, pass).Set(Uniform.Settings, new Vector4(reach / new Vector2(source.Width, source.Height), distance, 0f));
        gpu.CoverTarget();
    }
}
