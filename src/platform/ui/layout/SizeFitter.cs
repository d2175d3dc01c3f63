namespace Plinthwick.Platform;

/// <summary>Gives its rectangle the size that the text or layout on it prefers, growing from the pivot.</summary>
public sealed class SizeFitter : UiComponent
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    internal void Fit()
    {
        RectTransform rect = RectTransform;
        if (FitsWidth && UiLayout.WidthOf(rect) is { } width) rect.Size = rect.Size with { X = width };
        if (FitsHeight && UiLayout.HeightOf(rect, rect.Size.X) is { } height) rect.Size = rect.Size with { Y = height };
    }
}
