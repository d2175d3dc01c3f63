namespace Plinthwick.Platform;

/// <summary>Blurs the whole picture, by the same share of its height at any resolution.</summary>
public sealed class BlurEffect : ImageEffect
{
    private readonly Material _material = new() { Shader = Shader.Blur };

    /// <summary>The picture is shrunk to this many rows first: the fewer, the softer and the cheaper.</summary>
    public int Rows { get; set; } = 180;

    public int Iterations { get; set; } = 3;

    public override void Apply(IImagePasses passes, RenderTexture source, RenderTexture destination)
    {
        // Shrinking by more than half at once would skip pixels, and thin lines would flicker.
        while (source.Height > Rows * 2)
        {
            RenderTexture half = passes.Borrow(source.Width / 2, source.Height / 2);
            passes.Draw(source, half);
            source = half;
        }

        int columns = Rows * source.Width / source.Height;
        RenderTexture blurred = passes.Borrow(columns, Rows);
        RenderTexture halfway = passes.Borrow(columns, Rows);
        passes.Draw(source, blurred);
        for (int i = 0; i < Iterations; i++)
        {
            passes.Draw(blurred, halfway, _material.SetVector(Properties.Direction, Vector4.UnitX));
            passes.Draw(halfway, blurred, _material.SetVector(Properties.Direction, Vector4.UnitY));
        }

        passes.Draw(blurred, destination);
    }
}
