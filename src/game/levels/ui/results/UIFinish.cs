namespace Plinthwick;

/// <summary>
/// The results screen of a level: won, lost, a test drive over, or a challenge round done. Each entry plays its jingle and
/// then its timed sequence; waits between steps are real time, the moves and counters run in game time.
/// </summary>
public sealed partial class UIFinish : Component
{
    public static readonly Color Cyan = new(0f, 1f, 1f, 1f);
    public static readonly Color Red = new(1f, 0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.9215686f, 0.01568628f, 1f);

    /// <summary>Where the title waits below the middle before it rises to the top.</summary>
    private static readonly Vector2 TitleLow = new(0f, -350f), TitleHigh = new(0f, -75f);

    public KitWindow? window;
    public KitGroup? windowCurrency;
    public UIBlur? blurMain;
    public ImageEffectsSplash? splashMain;
    public ImageEffectsSplash? splashResults;
    public Label? textTitle;
    public Label? textDescription;
    public Label? textReward;
    public Label? textTime;
    public Label? textRecord;
    public Label? textRecordReward;
    public KitGroup? groupTitle;
    public KitGroup? groupResults;
    public KitGroup? groupButtons;
    public Button? btnContinue;
    public Button? btnRetry;
    public Button? btnGarage;
    public Button? btnReward;
    public SceneObject? lineContinue;
    public SceneObject? lineRetry;

    /// <summary>The challenge's board, shown after the last round.</summary>
    public UILeaderboard? leaderboard;

    public RectTransform? rectRetry;

    private Routine? _sequence;

    public static UIFinish? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void SetWin(Points rewardPoints, TimeSpan levelTime, RecordReward recordReward) =>
        main?.Begin(clips => clips.m_winAction, () => main?.WinNumerator(rewardPoints, levelTime, recordReward));

    public static void SetLose() => main?.Begin(clips => clips.m_loseAction, () => main?.LoseNumerator());

    public static void SetTestDriveEnd() => main?.Begin(clips => clips.m_winAction, () => main?.TestDriveEndNumerator());

    /// <param name="round">From 1.</param>
    /// <param name="result">Ready-formatted rich text.</param>
    public static void SetChallengeEnd(bool hasNextRound, int round, string result) =>
        main?.Begin(clips => clips.m_winAction, () => main?.ChallengeEndNumerator(hasNextRound, round, result));

    /// <summary>Fills the board from the cached entry of that kind; the table keeps itself fresh while it is shown.</summary>
    public static void UpdateLeaderboard(Enums.LeaderboardsType type)
    {
        if (main?.leaderboard.IfAlive() is not { } table) return;
        if (GameSettings.database.leaderboard.collection.TryGetValue(type, out Leaderboard.LeaderboardEntry? entry)) table.SetLeaderboard(entry);
    }

    public static void Continue()
    {
        if (main is not { } screen) return;
        Enums.LevelMode mode = GameSettings.selection.mode;
        if (mode == Enums.LevelMode.Challenges)
        {
            screen.window?.Hide(true);
            screen.blurMain?.StopBlur();
            StuntsManager.Level?.Challenges.Continue();
        }
        else if (mode is Enums.LevelMode.Carrier or Enums.LevelMode.CarrierX)
        {
            CanisterSystem.Remove(1, 0.5f, () => UISettingsMono.Spin(screen.rectRetry), () =>
            {
                screen.Close();
                GameSettings.selection.SelectLevel(mode, GameSettings.selection.nextLevel);
                Initializer.LoadGame();
            });
        }

        Log.Info("Continue");
    }

    public static void Retry()
    {
        if (main is not { } screen) return;
        CanisterSystem.Remove(1, 0.5f, () => UISettingsMono.Spin(screen.rectRetry), () =>
        {
            screen.Close();
            Loading.Show(true);
            StuntsManager.Restart();
        });
    }

    public static void Garage()
    {
        main?.blurMain?.StopBlur();
        Initializer.LoadMenu();
        Log.Info("Garage");
    }

    protected override void OnCreated() => main ??= this;

    protected override void OnFirstRun()
    {
        btnContinue?.Clicked.Bind(Continue);
        btnRetry?.Clicked.Bind(Retry);
        btnGarage?.Clicked.Bind(Garage);
    }

    /// <summary>The jingle's marked moment stops the sequence that runs and starts the new one.</summary>
    private void Begin(Func<AudioAssets, Audio.AudioAction> jingle, Func<IEnumerator<Wait>?> sequence) => ScreenSounds.Jingle(jingle, () =>
    {
        _sequence?.Stop();
        if (IsAlive && IsRunning && sequence() is { } steps) _sequence = StartRoutine(steps);
    });

    private void Close()
    {
        window?.Hide(true);
        windowCurrency?.Hide(true);
        blurMain?.StopBlur();
    }

    /// <summary>What every sequence sets first: the title and its line, the buttons, and the window over the world.</summary>
    private void Open(string title, Color color, string description, bool showContinue, bool showRetry, bool showGarage)
    {
        DashboardCanvas.Hide();
        textTitle?.Text = title;
        textTitle?.Color = color;
        textDescription?.Text = description;
        Shown(btnContinue, showContinue);
        Shown(btnRetry, showRetry);
        Shown(btnGarage, showGarage);
        groupButtons?.Hide(true);
        window?.Show();
        splashMain?.Run(null);
        groupTitle?.Show();
        UITask.Hide();
    }

    /// <summary>The second act: the blurred world behind, the driving canvas back, and the title rising.</summary>
    private void Rise(float seconds)
    {
        blurMain?.RenderBlur(null);
        DashboardCanvas.Show();
        splashMain?.Run(null);
        Move(groupTitle, TitleLow, TitleHigh, seconds);
    }

    private static void Shown(Component? part, bool value) => part.IfAlive()?.SceneObject.IsActive = value;

    private static void Shown(SceneObject? part, bool value) => part.IfAlive()?.IsActive = value;

    private static void Place(Component? part, Vector2 position) => part.IfAlive()?.RectOf().AnchoredPosition = position;

    private static void Move(Component? part, Vector2 from, Vector2 to, float seconds, Action? done = null)
    {
        if (part.IfAlive() is { } moving) RectTransformAnimator.ChangePosition(moving.RectOf(), from, to, seconds, done);
        else done?.Invoke();
    }

    private static void Scale(Component? part, float from, float to, float seconds, Action? done = null)
    {
        if (part.IfAlive() is { } scaled) RectTransformAnimator.ChangeScale(scaled.RectOf(), new Vector3(from, from, 1f), new Vector3(to, to, 1f), seconds, done);
    }
}
