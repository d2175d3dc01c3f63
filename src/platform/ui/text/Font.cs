namespace Plinthwick.Platform;

/// <summary>A typeface in two weights, as distance fields in one atlas. Lengths are ems: shares of the font size.</summary>
public sealed class Font : Asset
{
    /// <summary>The resource that text without a font of its own is set in.</summary>
    public const string DefaultName = "Fonts/Default";

    /// <summary>The distance over which a field runs from 0 to 1.</summary>
    public const float FieldSpan = 0.25f;

    /// <summary>The field's level on a glyph's outline.</summary>
    public const float Edge = 0.5f;

    /// <summary>How far sheared text leans for each unit of height.</summary>
    public const float Lean = 0.21f;

    public const float LineHeight = 1.2f;

    public static Font Default =>
        Resources.Load<Font>(DefaultName) ?? throw new ContentException($"The resources have no {DefaultName}.");

    public Texture Atlas { get; init; } = null!;

    public float CapHeight { get; init; }

    public FontFace Regular { get; init; } = null!;

    public FontFace Bold { get; init; } = null!;
}
