using System.Globalization;

namespace Plinthwick;

/// <summary>
/// The loading window: a backdrop, the progress bar and its percentage, and a tip. It lives under a persistent object, so
/// that it stays up while the scene behind it changes.
/// </summary>
public sealed class UILoading : Component
{
    /// <summary>The bar's length when full, in canvas units.</summary>
    private const float FullLength = 1920f;

    public KitWindow? window;

    /// <summary>Rendered before the window shows.</summary>
    public UIBlur? blur;

    /// <summary>The percentage line.</summary>
    public Label? text;

    public Image? background;

    /// <summary>The progress bar: its width is driven, its height kept.</summary>
    public RectTransform? rectLoadingLine;

    [Transient]
    public Routine? loadRoutine;

    /// <summary>The panel that says what failed, and what Escape does about it.</summary>
    public KitGroup? groupFailure;

    public Label? textFailure;

    /// <summary>The panel's heading: the game cannot go on, or only this load cannot.</summary>
    public Label? textFailureTitle;

    /// <summary>The panel's last line: whether Escape quits or leads back.</summary>
    public Label? textFailureHint;

    private readonly Action<string> _onLoadFailed;

    private int _loadRequests;

    /// <summary>Once a load has failed, the screen says why and waits for Escape.</summary>
    private string? _failure;

    /// <summary>Where Escape leads after a failure that the game can get over; none quits with the failure's sentence.</summary>
    private Action? _back;

    public UILoading() => _onLoadFailed = ShowFailure;

    public static UILoading? main => Singleton<UILoading>.Main;

    public void Show(Action? onComplete, bool instant)
    {
        if (window.IfAlive() is null)
        {
            onComplete?.Invoke();
            return;
        }

        RenderBlur(() =>
        {
            if (window.IfAlive() is not { } shown) return;
            if (shown.IsOpen) EventManager.InvokeInNextFrame(onComplete);
            else CompleteAfterTransition(shown, onComplete);
            OnProgressChange(0f);
            LoadingTips.UpdateTip();
            shown.Show(instant);
        });
    }

    /// <param name="onComplete">May be none.</param>
    public void Hide(Action? onComplete, bool instant)
    {
        if (window.IfAlive() is not { } shown)
        {
            EventManager.InvokeInNextFrame(onComplete);
            return;
        }

        if (shown.IsOpen) CompleteAfterTransition(shown, onComplete);
        else EventManager.InvokeInNextFrame(onComplete);
        OnProgressChange(0f);
        blur.IfAlive()?.StopBlur();
        shown.Hide(instant);
    }

    /// <summary>
    /// The newest request wins: a load still running is dropped for it, and so is an older request still waiting for the
    /// window, whose fade may end after the newer request's show.
    /// </summary>
    public void LoadScene(string name, Action? onLoad, Vector2 progressRange)
    {
        int request = ++_loadRequests;
        Show(() =>
        {
            if (request != _loadRequests) return;
            loadRoutine?.Stop();
            loadRoutine = StartRoutine(Load(name, onLoad, progressRange));
        }, instant: false);
    }

    public void OnProgressChange(float value) => OnProgressChange(value, Vector2.Zero);

    /// <param name="progressRange">Where 0 to 1 falls on the bar; (0, 0) shows the value as it is.</param>
    public void OnProgressChange(float value, Vector2 progressRange)
    {
        if (progressRange != Vector2.Zero) value = Maths.Lerp(progressRange.X, progressRange.Y, Maths.Clamp01(value));
        if (rectLoadingLine.IfAlive() is { } line) line.SizeDelta = new Vector2(value * FullLength, line.SizeDelta.Y);
        if (text.IfAlive() is { } label && _failure is null) label.Text = string.Format(CultureInfo.CurrentCulture, "LOADING {0:N0}%", value * 100f);
    }

    public void SetBackgroundColor(Color color) => background.IfAlive()?.Color = color;

    protected override void OnCreated() => Singleton<UILoading>.Register(this);

    protected override void OnEnabled() => AssetBundles.OnLoadFailed += _onLoadFailed;

    protected override void OnDisabled() => AssetBundles.OnLoadFailed -= _onLoadFailed;

    protected override void OnFrame()
    {
        if (_failure is not { } failure || !(Input.WasReleased(Key.Escape) || Input.WasReleased(GamepadButton.Start))) return;
        if (_back is not { } back)
        {
            App.Fail(failure);
            return;
        }

        (_failure, _back) = (null, null);
        groupFailure.IfAlive()?.Hide();
        back();
    }

    // Added, not bound: a fade cut short never completes, so a show still waiting must hear the hide's end as well.
    private static void CompleteAfterTransition(KitWindow shown, Action? onComplete) => shown.TransitionCompleted.Add(_ =>
    {
        shown.TransitionCompleted.Clear();
        EventManager.InvokeInNextFrame(onComplete);
    });

    private IEnumerator<Wait> Load(string name, Action? onLoad, Vector2 progressRange)
    {
        SceneLoad load = Scenes.LoadAsync(name);
        while (!load.IsDone)
        {
            OnProgressChange(load.Progress, progressRange);
            yield return Wait.Frame;
        }

        // A scene that cannot be read has been reported by the loader; the road stops here, behind the loading screen.
        if (load.Error is null) onLoad?.Invoke();
    }

    private void RenderBlur(Action onComplete)
    {
        if (blur.IfAlive() is { } backdrop) backdrop.RenderBlur(onComplete);
        else onComplete();
    }

    /// <summary>A bundle that cannot be read leaves nothing to go back to: Escape quits.</summary>
    private void ShowFailure(string reason) => ShowFailure(reason, null);

    /// <param name="reason">A plain sentence that names what could not be loaded.</param>
    /// <param name="back">Where Escape leads; none quits.</param>
    public void ShowFailure(string reason, Action? back)
    {
        (_failure, _back) = (reason, back);
        (string title, string hint) = back is null ? ("THE GAME CANNOT GO ON", "PRESS ESC TO QUIT") : ("THIS DRIVE CANNOT START", "PRESS ESC TO GO BACK");
        if (groupFailure.IfAlive() is { } group && textFailure.IfAlive() is { } label)
        {
            label.Text = reason.ToUpperInvariant();
            textFailureTitle.IfAlive()?.Text = title;
            textFailureHint.IfAlive()?.Text = hint;
            group.Show();
            text.IfAlive()?.Text = "";
            LoadingTips.SetTip("");
        }
        else
        {
            text.IfAlive()?.Text = $"{reason.ToUpperInvariant()}\n<size=22><color=#9DB2C9>{hint}</color></size>";
        }
    }
}
