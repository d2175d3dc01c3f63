namespace Plinthwick.Platform;

/// <summary>A line of text standing in the world, such as a banner's lettering.</summary>
public sealed class TextMesh : Component
{
    public string Text { get; set; } = "";
}
