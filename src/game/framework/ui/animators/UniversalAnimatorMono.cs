/*
 * Tweens run as routines of this component, so they share its life. UniversalAnimator reaches it
 * through main and creates one when main is null; each Animate overload pairs a value type with
 * its step struct and hands the Tween.Run enumerator to _Animator. The stopwatch is separate from
 * the tweens and needs StartStopwatch before StopStopwatch.
 */
namespace Plinthwick;

/// <summary>The scene's host of <see cref="UniversalAnimator"/>'s tweens: a scene change ends them all.</summary>
public sealed class UniversalAnimatorMono : Component
{
    /// <summary>Bumped by <see cref="StopStopwatch"/>.</summary>
    public static int iterations { get; private set; }

    private double _stopwatchStart;

    public static UniversalAnimatorMono? main
    {
        // A destroyed host reads as null, so the next tween gets a new one.
        get => field.IfAlive();
        private set;
    }

    public Routine Animate(Action<float> onChange, float start, float end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        _Animator(Tween.Run<float, FloatStep>(onChange, start, end, duration, onComplete, ignoreTimeScale));

    public Routine Animate(Action<int> onChange, int start, int end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        _Animator(Tween.Run<int, IntStep>(onChange, start, end, duration, onComplete, ignoreTimeScale));

    public Routine Animate(Action<Vector2> onChange, Vector2 start, Vector2 end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        _Animator(Tween.Run<Vector2, Vector2Step>(onChange, start, end, duration, onComplete, ignoreTimeScale));

    public Routine Animate(Action<Vector3> onChange, Vector3 start, Vector3 end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        _Animator(Tween.Run<Vector3, Vector3Step>(onChange, start, end, duration, onComplete, ignoreTimeScale));

    public Routine Animate(Action<Color> onChange, Color start, Color end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        _Animator(Tween.Run<Color, ColorStep>(onChange, start, end, duration, onComplete, ignoreTimeScale));

    public void StartStopwatch() => _stopwatchStart = Time.Real;

    /// <param name="duration">What the measured span was meant to last, in seconds.</param>
    public void StopStopwatch(float duration)
    {
        iterations++;
        double measured = Time.Real - _stopwatchStart;
        // P2 multiplies by 100: 2.1 s measured against 2 gives 0.05, logged as 5.00 %.
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Duration: {0:N2} s, increase: {1:P2}", measured, measured / duration - 1));
    }

    /// <summary>
    /// The test reads through IfAlive: a living first host keeps its place, a destroyed one is
    /// replaced.
    /// </summary>
    protected override void OnCreated() => main ??= this;

    /// <summary>
    /// The enumerator does nothing until StartRoutine advances it; with duration 0, start, end and
    /// the completion all arrive before the caller holds the handle.
    /// </summary>
    private Routine _Animator(IEnumerator<Wait> tween) => StartRoutine(tween);
}
