namespace Plinthwick.Platform;

/// <summary>A slider whose handle has a length.</summary>
public sealed class ScrollBar : Slider
{
    /// <summary>The handle's share of the track.</summary>
    public float Size { get; set => field = Maths.Clamp01(value); } = 0.2f;

    private protected override float HandleSpan => Size;
}
