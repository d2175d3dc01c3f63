/*
 * Builds materials for shapes and scenes to be drawn with. The lit kinds share Finished for
 * colour, gloss and metallic, and differ in their shader, blend mode or what they set afterwards.
 */
namespace Plinthwick.Content;

/// <summary>Every call makes a new material: keep it in a variable for parts that should be drawn together.</summary>
public static class Materials
{
    /// <summary>
    /// Metallic is fixed at 0 here; Paint and Metal let the caller choose it.
    /// </summary>
    public static Material Lit(Color color, float gloss = 0.3f, Texture? texture = null) =>
        new Material().Finished(color, gloss, metallic: 0f).SetTexture(Properties.MainTex, texture);

    public static Material Paint(Color color, float gloss = 0.85f, float metallic = 0.3f) =>
        new Material { Shader = Shader.Paint }.Finished(color, gloss, metallic);

    public static Material Metal(Color color, float gloss = 0.8f, float metallic = 1f) =>
        new Material().Finished(color, gloss, metallic);

    /// <summary>See-through when the tint's alpha is under 1.</summary>
    public static Material Glass(Color tint) =>
        new Material { Blend = tint.A < 1f ? BlendMode.Alpha : BlendMode.Opaque }.Finished(tint, gloss: 0.97f, metallic: 0f);

    /// <summary>
    /// The lit base takes the colour scaled by 0.3 and the emission takes it unscaled, with
    /// strength stored as a separate property.
    /// </summary>
    public static Material Glowing(Color color, float strength = 3f) =>
        Lit(color.Scaled(0.3f), gloss: 0.6f)
            .SetColor(Properties.EmissionColor, color)
            .SetFloat(Properties.EmissionStrength, strength);

    /// <summary>
    /// Bypasses Finished, so gloss and metallic keep a new material's values.
    /// </summary>
    public static Material Unlit(Color color, BlendMode blend = BlendMode.Opaque, Texture? texture = null) =>
        new Material { Shader = Shader.Unlit, Blend = blend }
            .SetColor(Properties.Color, color)
            .SetTexture(Properties.MainTex, texture);

    /// <summary>
    /// Leaves shader and blend as the caller's initialiser set them.
    /// </summary>
    private static Material Finished(this Material material, Color color, float gloss, float metallic) =>
        material.SetColor(Properties.Color, color).SetFloat(Properties.Glossiness, gloss).SetFloat(Properties.Metallic, metallic);
}
