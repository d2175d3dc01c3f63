namespace Plinthwick.Platform;

/// <summary>
/// The root of a screen. It covers the window, scaled so that the whole reference area fits: a window of another shape
/// gives it more width or more height, never less.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static Vector2 ReferenceSize => new(1920f, 1080f);

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale
    {
        get
        {
            Vector2 fit = Vector2.Max(App.Display.Size, Vector2.One) / ReferenceSize;
            return MathF.Min(fit.X, fit.Y);
        }
    }

    /// <summary>Higher is in front. Among equals, the one enabled last is.</summary>
    public int SortOrder { get; set; }

    internal void Fit()
    {
        RectTransform.SizeDelta = App.Display.Size / Scale;
        RectTransform.AnchoredPosition = App.Display.Size * RectTransform.Pivot;
        if (Transform.LocalScale.X != Scale) Transform.LocalScale = new Vector3(Scale);
    }

    // Already here, so that the screen's own components can measure themselves when they are created.
    protected override void OnCreated() => Fit();

    protected override void OnEnabled() => Engine.Current.Ui.Canvases.Add(this);

    protected override void OnDisabled() => Engine.Current.Ui.Canvases.Remove(this);
}
