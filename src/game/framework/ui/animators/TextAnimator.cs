using System.Globalization;

namespace Plinthwick;

/// <summary>Tweens of labels and of the kit's value bar. A target destroyed meanwhile is left alone; the tween still completes.</summary>
public static class TextAnimator
{
    /// <param name="format">A composite format with the value as {0}, such as "{0:N0} &lt;sprite=0&gt;"; numbers in the player's culture.</param>
    public static Routine ChangeInt(Label target, int start, int end, float duration, string format, Action? onComplete = null, bool ignoreTimeScale = false) =>
        UniversalAnimator.Animate(value => target.IfAlive()?.Text = string.Format(CultureInfo.CurrentCulture, format, value), start, end, duration, onComplete, ignoreTimeScale);

    /// <param name="format">A composite format with a time span of the value in seconds as {0}, such as "{0:mm\:ss}".</param>
    public static Routine ChangeTime(Label target, int start, int end, float duration, string format, Action? onComplete = null, bool ignoreTimeScale = false) =>
        UniversalAnimator.Animate(
            value => target.IfAlive()?.Text = string.Format(CultureInfo.CurrentCulture, format, TimeSpan.FromSeconds(value)), start, end, duration, onComplete, ignoreTimeScale);

    public static Routine ChangeAlpha(Label target, float start, float end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        UniversalAnimator.Animate(value => target.IfAlive()?.Color = target.Color.WithAlpha(value), start, end, duration, onComplete, ignoreTimeScale);

    public static Routine ChangeColor(Label target, Color start, Color end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        UniversalAnimator.Animate(value => target.IfAlive()?.Color = value, start, end, duration, onComplete, ignoreTimeScale);

    public static Routine ChangeFontSize(Label target, float start, float end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        UniversalAnimator.Animate(value => target.IfAlive()?.FontSize = value, start, end, duration, onComplete, ignoreTimeScale);

    public static Routine ChangeUIUnitFrame_Bar(KitUnitBar target, int start, int end, float duration, Action? onComplete = null, bool ignoreTimeScale = false) =>
        UniversalAnimator.Animate(value => target.IfAlive()?.SetValue(value), start, end, duration, onComplete, ignoreTimeScale);
}
