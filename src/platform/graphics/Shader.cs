namespace Plinthwick.Platform;

/// <summary>The ways a surface or an image can be shaded. <see cref="Properties"/> names what each one reads.</summary>
public enum Shader
{
    /// <summary>Sun, sky, lamps, reflections and haze.</summary>
    Lit,

    /// <summary>As lit, under a clear coat.</summary>
    Paint,

    /// <summary>Colour and texture as they are, with haze.</summary>
    Unlit,

    /// <summary>Unlit glyphs from a distance field in the main texture.</summary>
    Text,

    /// <summary>A level surface with moving ripples that mirrors the sky.</summary>
    Water,

    /// <summary>An image pass that blurs along one direction.</summary>
    Blur,

    /// <summary>Two image passes: 0 smears along the camera's motion, 1 mixes that in under the global mask.</summary>
    MotionBlur,
}

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>The names of material properties.</summary>
public static class Properties
{
    public const string Color = "_Color";
    public const string MainTex = "_MainTex";
    public const string Glossiness = "_Glossiness";
    public const string Metallic = "_Metallic";

    public const string EmissionColor = "_EmissionColor";

    /// <summary>Multiplies the emission colour; above 1 it glows beyond its edges. On unlit surfaces it scales the colour.</summary>
    public const string EmissionStrength = "_EmissionStrength";

    public const string EmissionMap = "_EmissionMap";

    /// <summary>A decal over a lit or painted surface, blended by its alpha.</summary>
    public const string OverlayMainTex = "_OverlayMainTex";

    public const string OverlayColor = "_OverlayColor";
    public const string OverlayGlossiness = "_OverlayGlossiness";

    /// <summary>The distance-field level at which a glyph's outline lies.</summary>
    public const string Edge = "_Edge";

    /// <summary>The blur's direction and reach, in pixels of the source.</summary>
    public const string Direction = "_Direction";

    public const string CurrentToPrevious = "_CurrentToPreviousViewProjectionMatrix";

    /// <summary>1 gives no motion blur and 0 the most.</summary>
    public const string Distance = "_Distance";

    public const string BlurTex = "_BlurTex";

    /// <summary>A global texture: motion blur shows where it is white.</summary>
    public const string MaskTex = "_MaskTex";
}
