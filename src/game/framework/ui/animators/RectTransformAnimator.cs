namespace Plinthwick;

/// <summary>Tweens of interface rectangles.</summary>
public static class RectTransformAnimator
{
    public static Routine? ChangePosition(RectTransform target, Vector2 start, Vector2 end, float duration, Action? onComplete = null, bool ignoreTimeScale = false)
    {
        target.AnchoredPosition = end;
        onComplete?.Invoke();
        return null;
    }

    public static Routine? ChangeSizeDelta(RectTransform target, Vector2 start, Vector2 end, float duration, Action? onComplete = null, bool ignoreTimeScale = false)
    {
        target.SizeDelta = end;
        onComplete?.Invoke();
        return null;
    }
}
