namespace Plinthwick.Platform;

/// <summary>Tells a layout how to treat its object, overruling what the object's content prefers.</summary>
public sealed class LayoutElement : UiComponent
{
    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>Its weight when a row or column shares out the room it has left over, or lacks.</summary>
    public float Flexible { get; set; }

    /// <summary>Left where its anchors put it, as a background or a badge is.</summary>
    public bool IsIgnored { get; set; }

    internal static LayoutElement? On(Transform item) => item.Get<LayoutElement>() is { Enabled: true } element ? element : null;
}
