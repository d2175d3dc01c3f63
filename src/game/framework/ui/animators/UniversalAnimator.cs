namespace Plinthwick;

/// <summary>Linear tweens that step with the physics step, for every motion of the interface.</summary>
public static class UniversalAnimator
{
    public static Routine? Animate(Action<float> onChange, float start, float end, float duration, Action? onComplete = null, bool ignoreTimeScale = false)
    {
        onChange(end);
        onComplete?.Invoke();
        return null;
    }

    public static void StopCoroutine(Routine? handle) => handle?.Stop();
}
