namespace Plinthwick;

/// <summary>Tweens of images. A target destroyed meanwhile is left alone; the tween still completes.</summary>
public static class ImageAnimator
{
    public static Routine ChangeColor(Image target, Color start, Color end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        UniversalAnimator.Animate(value => target.IfAlive()?.Color = value, start, end, duration, onComplete, ignoreTimeScale);

    /// <summary>Red, green and blue stay as they are at each step.</summary>
    public static Routine ChangeAlpha(Image target, float start, float end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        UniversalAnimator.Animate(value => target.IfAlive()?.Color = target.Color.WithAlpha(value), start, end, duration, onComplete, ignoreTimeScale);
}
