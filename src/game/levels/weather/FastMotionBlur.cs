namespace Plinthwick;

/// <summary>
/// Smears the main camera's picture along the camera's own motion, where the mask is white. The smear is drawn small and
/// mixed back over the sharp picture, which keeps it cheap. Taking the component off ends the effect at once.
/// </summary>
public sealed class FastMotionBlur : ImageEffect
{
    private const int SmearPass = 0;
    private const int MixPass = 1;

    public Material? motionBlurMaterial;

    /// <summary>White where the picture may blur; plain white when none is set.</summary>
    public Texture? mask;

    /// <summary>The smear is drawn at the screen's height divided by this.</summary>
    public int FastFilter = 4;

    /// <summary>The blur amount: 0 leaves the picture sharp.</summary>
    public float Distance;

    [Transient]
    private Matrix4x4? _previousWorldToClip;

    protected override void OnFirstRun() => Engine.Current.Graphics.GlobalTextures[Properties.MaskTex] = mask ?? Texture.White;

    public override void Apply(IImagePasses passes, RenderTexture source, RenderTexture destination)
    {
        Matrix4x4 worldToClip = Get<Camera>()?.View.WorldToClip ?? Matrix4x4.Identity;
        Matrix4x4 previous = _previousWorldToClip ?? worldToClip;
        _previousWorldToClip = worldToClip;
        if (motionBlurMaterial is null || Distance <= 0f || !Matrix4x4.Invert(worldToClip, out Matrix4x4 clipToWorld))
        {
            passes.Draw(source, destination);
            return;
        }

        // Row vectors: from this frame's clip space back to the world, then into the last frame's.
        motionBlurMaterial.SetMatrix(Properties.CurrentToPrevious, clipToWorld * previous).SetFloat(Properties.Distance, 1f - Distance);
        int divisor = Math.Max(1, FastFilter);
        RenderTexture smear = passes.Borrow(Math.Max(1, source.Width / divisor), Math.Max(1, source.Height / divisor));
        passes.Draw(source, smear, motionBlurMaterial, SmearPass);
        passes.Draw(source, destination, motionBlurMaterial.SetTexture(Properties.BlurTex, smear), MixPass);
    }
}
