/*
 * Each method wraps one property of the rectangle in a setter and passes it to
 * UniversalAnimator.Animate, where the type of start and end selects the overload and so the step
 * arithmetic. The returned Routine is the handle for stopping the tween. Starting a second tween
 * of the same property does not stop the first, so a caller that restarts one must stop the old
 * handle itself.
 */
namespace Plinthwick;

/// <summary>Tweens of interface rectangles. A target destroyed meanwhile is left alone; the tween still completes.</summary>
public static class RectTransformAnimator
{
    public static Routine ChangeScale(RectTransform target, Vector3 start, Vector3 end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        UniversalAnimator.Animate(value => target.IfAlive()?.LocalScale = value, start, end, duration, onComplete, ignoreTimeScale);

    /// <summary>The same on every axis.</summary>
    public static Routine ChangeScale(RectTransform target, float start, float end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        UniversalAnimator.Animate(value => target.IfAlive()?.LocalScale = new Vector3(value), start, end, duration, onComplete, ignoreTimeScale);

    /// <summary>
    /// Start is written inside the call, so the rectangle jumps there at once, wherever it stood.
    /// </summary>
    public static Routine ChangePosition(RectTransform target, Vector2 start, Vector2 end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        UniversalAnimator.Animate(value => target.IfAlive()?.AnchoredPosition = value, start, end, duration, onComplete, ignoreTimeScale);

    /// <param name="start">Euler angles in degrees, of the rotation in the world.</param>
    public static Routine ChangeRotation(RectTransform target, Vector3 start, Vector3 end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        UniversalAnimator.Animate(value => target.IfAlive()?.EulerAngles = value, start, end, duration, onComplete, ignoreTimeScale);

    /// <summary>
    /// Passing the current SizeDelta as start, as MaskValue does, avoids a jump.
    /// </summary>
    public static Routine ChangeSizeDelta(RectTransform target, Vector2 start, Vector2 end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        UniversalAnimator.Animate(value => target.IfAlive()?.SizeDelta = value, start, end, duration, onComplete, ignoreTimeScale);
}
