namespace Plinthwick;

/// <summary>
/// What the banner space needs to know of a canvas: its reference size and how far it follows the height rather than the
/// width. Unless told otherwise it reads the canvas, which follows whichever of the two leaves the whole reference in view.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 referenceResolution = Canvas.ReferenceSize;

    /// <summary>0 follows the width, 1 the height; below 0, taken from the window's shape as the canvas does.</summary>
    public float matchWidthOrHeight = -1f;

    public float match
    {
        get
        {
            if (matchWidthOrHeight >= 0f) return Math.Clamp(matchWidthOrHeight, 0f, 1f);
            Vector2 fit = Vector2.Max(App.Display.Size, Vector2.One) / referenceResolution;
            return fit.X <= fit.Y ? 0f : 1f;
        }
    }
}
