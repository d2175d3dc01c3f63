namespace Plinthwick;

/// <summary>
/// Linear tweens for every motion of the interface. A tween steps by the physics step length, not by the frame time, so
/// it makes the same number of steps at any frame rate; in game time it freezes while the time scale is 0. The first two
/// values arrive inside the call, and the last is exactly the end, followed at once by the completion. A stopped tween,
/// or one whose scene has gone, never completes.
/// </summary>
public static class UniversalAnimator
{
    public static Routine Animate(Action<float> onChange, float start, float end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        Host.Animate(onChange, start, end, duration, onComplete, ignoreTimeScale);

    /// <summary>Each value is worked out in floating point and truncated toward zero.</summary>
    public static Routine Animate(Action<int> onChange, int start, int end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        Host.Animate(onChange, start, end, duration, onComplete, ignoreTimeScale);

    public static Routine Animate(Action<Vector2> onChange, Vector2 start, Vector2 end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        Host.Animate(onChange, start, end, duration, onComplete, ignoreTimeScale);

    public static Routine Animate(Action<Vector3> onChange, Vector3 start, Vector3 end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        Host.Animate(onChange, start, end, duration, onComplete, ignoreTimeScale);

    public static Routine Animate(Action<Color> onChange, Color start, Color end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        Host.Animate(onChange, start, end, duration, onComplete, ignoreTimeScale);

    /// <summary>A missing or finished handle is ignored.</summary>
    public static void StopCoroutine(Routine? handle) => handle?.Stop();

    public static void StopCoroutine(IEnumerable<Routine?>? handles)
    {
        if (handles is null) return;
        foreach (Routine? handle in handles) handle?.Stop();
    }

    private static UniversalAnimatorMono Host => UniversalAnimatorMono.main ?? SceneHost.Create<UniversalAnimatorMono>();
}
