using System.Globalization;

namespace Plinthwick;

/// <summary>
/// The 3, 2, 1, "GO!" in the middle of the screen before every session and respawn, a second apart in game time, so a
/// paused game holds it. The completion comes as the count reaches zero, just before the "GO!".
/// </summary>
public sealed class UITimerMiddle : Component
{
    private const int Seconds = 3;

    public Label? text;

    /// <summary>Hides the "GO!" a second after it; a new countdown must not be hidden by the last one's.</summary>
    private static Timer? _fade;

    private readonly Routine?[] _tweens = new Routine?[3];

    /// <summary>A countdown asked for before the widget's first run keeps it on screen.</summary>
    private bool _isCounting;

    public static Timer? timer { get; private set; }

    public static UITimerMiddle? main => Singleton<UITimerMiddle>.Main;

    public static void StartTimer(Action? onComplete)
    {
        if (main is not { } widget) return;
        widget._isCounting = true;
        SetActive(true);
        timer?.Pause();
        _fade?.Pause();
        timer = new Timer(Seconds, widget.Tick, () =>
        {
            onComplete?.Invoke();
            widget._isCounting = false;
            _fade = new Timer(1, null, () => SetActive(false));
            _fade.Start();
        });
        timer.Start();
    }

    public static void Stop()
    {
        timer?.Stop();
        _fade?.Pause();
        SetActive(false);
    }

    public static void SetActive(bool value) => main?.SceneObject.IsActive = value;

    public static void SetValue(string value)
    {
        if (main is null) return;
        main.text.IfAlive()?.Text = value;
        ScreenSounds.Play(clips => value == "GO!" ? clips.m_horn : clips.m_countDown);
    }

    protected override void OnCreated() => Singleton<UITimerMiddle>.Register(this);

    protected override void OnFirstRun()
    {
        if (!_isCounting && main == this) SetActive(false);
    }

    /// <summary>Each step rises, grows and fades over its second.</summary>
    private void Tick(int remaining)
    {
        SetValue(remaining == 0 ? "GO!" : remaining.ToString(CultureInfo.CurrentCulture));
        if (text.IfAlive() is not { } label) return;
        UniversalAnimator.StopCoroutine(_tweens);
        _tweens[0] = RectTransformAnimator.ChangePosition((RectTransform)label.Transform, Vector2.Zero, new Vector2(0f, 150f), 1f);
        _tweens[1] = TextAnimator.ChangeFontSize(label, 120f, 200f, 1f);
        _tweens[2] = TextAnimator.ChangeAlpha(label, 1f, 0f, 1f);
    }
}
