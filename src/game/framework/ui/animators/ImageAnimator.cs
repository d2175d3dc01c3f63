namespace Plinthwick;

/// <summary>Tweens of images.</summary>
public static class ImageAnimator
{
    public static Routine? ChangeAlpha(Image target, float start, float end, float duration, Action? onComplete = null, bool ignoreTimeScale = false)
    {
        target.Color = target.Color with { A = end };
        onComplete?.Invoke();
        return null;
    }
}
