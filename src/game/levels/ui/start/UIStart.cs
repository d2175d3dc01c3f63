namespace Plinthwick;

/// <summary>
/// The level's start panel: its title and its tasks row by row, or a challenge's description, then the start button. While
/// it builds up it lets go of the bundles, blurs the world behind it and takes the loading screen away.
/// </summary>
public sealed partial class UIStart : Component
{
    /// <summary>Seconds between two rows, and the time each tween takes per row.</summary>
    private const float RowSeconds = 0.1f;

    public Label? txtTitel;
    public KitWindow? window;
    public UIBlur? blur;
    public ImageEffectsSplash? splashMain;
    public KitGroup? groupTitle;
    public KitGroup? groupResults;
    public KitGroup? groupButtons;
    public UIStartTasksCollection collection = new();
    public Button? btnStart;

    [Transient]
    private Routine? _show;

    public static UIStart? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void Show()
    {
        if (main is { } panel && StuntsManager.Level is { } level) panel.ShowFor(level);
    }

    /// <summary>The start sequence of this level, after the start jingle's marked moment.</summary>
    public void ShowFor(StuntsLevel level) => ScreenSounds.Jingle(clips => clips.m_startAction, () =>
    {
        _show?.Stop();
        if (IsAlive && IsRunning) _show = StartRoutine(Sequence(level));
    });

    public static string GetChallengeDescription(Enums.ChallengesType type) => type switch
    {
        Enums.ChallengesType.HighJump => "Jump as high as possible",
        Enums.ChallengesType.LongJump => "Jump as long as possible",
        Enums.ChallengesType.SpinJump => "Spin as much angle as possible",
        Enums.ChallengesType.Damage => "Destroy as many boxes as possible",
        Enums.ChallengesType.Bowling => "Knock down as many pins as possible",
        Enums.ChallengesType.FireJump => "Jump through as many fire circles as possible",
        Enums.ChallengesType.CoinHunter =>
            "Collect as many coins as possible\nevery round you have only 2 minutes to complete it\nevery time you complete coins count increases",
        _ => "",
    };

    protected override void OnCreated() => main ??= this;

    protected override void OnFirstRun() => btnStart?.Clicked.Add(OnStart);

    private void OnStart()
    {
        blur?.StopBlur();
        window?.Hide(true);
        StuntsManager.StartSession();
        if (StuntsManager.Level is { mode: Enums.LevelMode.Challenges } level)
        {
            level.Challenges.PlayCameraPath(false);
            DashboardCanvas.Show();
        }
    }

    /// <summary>The rows, the title and the buttons start hidden, and the title takes its place.</summary>
    private void Clear(string title)
    {
        groupTitle?.Hide(true);
        groupResults?.Hide(true);
        groupButtons?.Hide(true);
        txtTitel?.Text = title;
    }

    /// <summary>The backdrop's completion takes the loading screen away once the blurred world is ready to show.</summary>
    private void Reveal(bool blurred)
    {
        Initializer.UnloadUnusedGameAssets();
        if (blurred && blur is not null) blur.RenderBlur(() => Loading.Hide(false));
        else Loading.Hide(false);
        splashMain?.Run(null);
        groupTitle?.Show();
    }

    /// <summary>The title rises and the rows' group drops in below it, growing to hold the rows.</summary>
    private void Unfold(int rows, float seconds)
    {
        groupResults?.Show();
        float offset = rows > 4 ? 90f : 0f;
        if (groupTitle is not null) RectTransformAnimator.ChangePosition(groupTitle.RectOf(), groupTitle.RectOf().AnchoredPosition, new(0f, offset - 90f), seconds);
        if (groupResults is null) return;
        RectTransformAnimator.ChangePosition(groupResults.RectOf(), groupResults.RectOf().AnchoredPosition, new(0f, offset - 340f), seconds);
        RectTransformAnimator.ChangeSizeDelta(groupResults.RectOf(), Vector2.Zero, new(0f, rows * 100f + 10f), seconds);
    }

    private void Offer(string analyticsName)
    {
        ScreenSounds.Play(clips => clips.m_startPart2);
        groupButtons?.Show();
        FirebaseAnalytics.LogEvent(analyticsName, "start", 1);
    }

    private UIStartTask? Row(int index) => index < collection.Count ? collection[index].IfAlive() : null;

    public sealed class UIStartTasksCollection : ReorderableArray<UIStartTask?>;
}
