namespace Plinthwick.Platform;

/// <summary>Works on the picture of the camera on the same object. Effects run in component order, before screens are drawn.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>Must fill <paramref name="destination"/>.</summary>
    public abstract void Apply(IImagePasses passes, RenderTexture source, RenderTexture destination);
}

/// <summary>What a renderer lends an <see cref="ImageEffect"/>.</summary>
public interface IImagePasses
{
    /// <summary>A pooled texture with whatever was last drawn into it. It goes back to the pool when the picture is finished.</summary>
    RenderTexture Borrow(int width, int height);

    /// <summary>Stretches the source over the destination, through one pass of a material or, without one, as it is.</summary>
    void Draw(Texture source, RenderTexture destination, Material? material = null, int pass = 0);
}
