namespace Plinthwick;

/// <summary>One page of a snapping carousel, on the item template.</summary>
public sealed class ScrollSnapItem : Component
{
    public Image? img;
}
