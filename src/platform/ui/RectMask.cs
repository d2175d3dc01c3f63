namespace Plinthwick.Platform;

/// <summary>Cuts everything on and under its object to the upright box around its rectangle, for drawing and for pointers.</summary>
public sealed class RectMask : UiComponent
{
    internal static Rect Narrow(Rect clip, Transform node) =>
        node.Get<RectMask>() is { Enabled: true } mask ? clip.Intersection(mask.RectTransform.ScreenRect) : clip;
}
