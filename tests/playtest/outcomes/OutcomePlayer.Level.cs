using System.Globalization;

namespace Plinthwick.Playtest;

public sealed partial class OutcomePlayer
{
    private const double PausedSeconds = 3;

    /// <summary>What the plus-time button buys.</summary>
    private const int PlusSeconds = 5;

    /// <summary>Seconds bought for the running session.</summary>
    private int _boughtSeconds;

    private static TimeSpan Stopwatch => StuntsManager.Level?.Tasks.SessionStopwatch.GetTotalTime() ?? TimeSpan.Zero;

    private static Vector3 CarAt => VehicleSceneManager.ActivePlayerVehicle?.Transform.Position ?? Vector3.Zero;

    private static UISettingsMono? PauseMenu => UISettingsMono.main;

    private static bool IsPaused => PauseMenu?.window?.IsOpen == true && Time.Scale == 0f;

    /// <summary>The back key stops the clock and the car; the menu's continue lets both go on.</summary>
    private bool Pause()
    {
        int level = StuntsManager.Level?.levelID ?? 0;
        _tally.Take();
        _hands.Key(Key.Escape);
        (TimeSpan clock, Vector3 car) = (Stopwatch, CarAt);
        bool paused = IsPaused;
        host.RunSeconds(PausedSeconds);
        (double stood, float moved) = ((Stopwatch - clock).TotalSeconds, Vector3.Distance(CarAt, car));
        bool resumed = _hands.Press(PauseMenu?.btnContinue, 3);
        clock = Stopwatch;
        host.RunSeconds(1);
        double ran = (Stopwatch - clock).TotalSeconds;
        string figure = $"{(paused ? "paused" : "not paused")}, clock +{stood:F2} s, car {moved:F2} m; {(resumed ? $"resumed, clock +{ran:F1} s" : "no continue")}; {_tally.Take()}";
        return Row($"Level {level}: pause {PausedSeconds:F0} s, continue", figure, $"paused, clock +0.00 s, car 0.00 m; resumed, clock +1.0 s; {Tally.Expected()}");
    }

    /// <summary>
    /// The help buttons on a level of gates: back to the last for free; on to the next for a coin, first with an empty purse
    /// (the shop opens and nothing moves), then bought twice, which counts the gates and keeps the second.
    /// </summary>
    private bool HelpOnGates()
    {
        UIHelpButtons? help = UIHelpButtons.main;
        TaskCheckpoints gates = StuntsManager.Level!.Tasks.Checkpoints;
        _tally.Take();
        bool back = Press(help?.buttonCheckpointLast);
        float fromStart = Vector3.Distance(CarAt, StuntsManager.Level.Start!.Position);
        if (!Row("Level 1: help, back to the last gate", $"{Shown(back)}, {Near(fromStart)} the start; {_tally.Take()}", $"pressed, at the start; {Tally.Expected()}")) return false;

        int coins = Currency.Get(Core.Enums.Currency.Coins);
        bool next = Press(help?.buttonCheckpointNext);
        if (!Row("Level 1: help, next gate without coins", $"{coins} coins, {Shown(next)}, gate {gates.Current}; {_tally.Take()}", $"0 coins, pressed, gate 0; {Tally.Expected(0, Enums.StorePosition.Coins)}")) return false;

        // The shop that opened stands over the level until the player closes it.
        if (!Press(UIStore.main?.buttonHide)) return Row("Level 1: the shop closes", "its close button is out of reach", "closed");

        Currency.Debit(new Points(Core.Enums.Currency.Coins, BoughtCoins), 0f);
        _tally.Take();
        bool first = Press(help?.buttonCheckpointNext), second = Press(help?.buttonCheckpointNext);
        string figure = $"{Shown(first && second)}, gate {gates.Current} of {gates.Length}, kept {Progress.Of(1).Checkpoint}; {_tally.Take()}";
        if (!Row("Level 1: help, next gate twice with coins", figure, $"pressed, gate 2 of {gates.Length}, kept 1; {Tally.Expected(0, [(Core.Enums.Currency.Coins, -1), (Core.Enums.Currency.Coins, -1)])}")) return false;

        Vector3 gate = gates.GetLast()!.Position;
        host.RunSeconds(1);
        back = Press(help?.buttonCheckpointLast);
        return Row("Level 1: help, back to the last gate", $"{Shown(back)}, {Near(Vector3.Distance(CarAt, gate))} gate 2; {_tally.Take()}", $"pressed, at gate 2; {Tally.Expected()}");
    }

    /// <summary>Five more seconds on the clock for a coin.</summary>
    private bool PlusTime()
    {
        _tally.Take();
        TaskTimer timer = StuntsManager.Level!.Tasks.Timer;

        // The clock counts whole seconds, so the press comes just after a tick, and well before the next.
        TimeSpan ticked = timer.RemainingTime;
        host.RunUntil(() => timer.RemainingTime != ticked, 2);
        TimeSpan before = timer.RemainingTime;
        bool pressed = Press(UIHelpButtons.main?.buttonPlusTime);
        int gained = (int)(timer.RemainingTime - before).TotalSeconds;
        if (pressed) _boughtSeconds += PlusSeconds;
        return Row("Level 2: help, plus time", $"{Shown(pressed)}, {gained} s more; {_tally.Take()}", $"pressed, {PlusSeconds} s more; {Tally.Expected(0, [(Core.Enums.Currency.Coins, -1)])}");
    }

    /// <summary>An empty health bar with lives to spare: a life goes, and after the countdown a new car stands at the last gate.</summary>
    private bool Respawn()
    {
        int level = StuntsManager.Level!.levelID;
        Vector3 gate = StuntsManager.Level.Tasks.Checkpoints.GetLast()!.Position;
        (int lives, VehicleController? wreck) = (UIHealth.LivesValue, VehicleSceneManager.ActivePlayerVehicle);
        _tally.Take();
        double start = host.RealTime;
        UIHealth.RemoveHealth(UIHealth.HealthValue);
        bool back = host.RunUntil(() => VehicleSceneManager.ActivePlayerVehicle is { } car && car != wreck, 10);
        double took = host.RealTime - start;
        host.RunFrames(5);
        string figure = $"lives {lives} -> {UIHealth.LivesValue}, {(back ? $"new car after {took:F0} s" : "no new car")}, {Near(Vector3.Distance(CarAt, gate))} the last gate, health {UIHealth.HealthValue:F0}; {_tally.Take()}";
        return Row($"Level {level}: respawn", figure, $"lives {lives} -> {lives - 1}, new car after 3 s, at the last gate, health 100; {Tally.Expected()}");
    }

    /// <summary>
    /// The health bar emptied as many times as there are lives; the last loses the level and keeps nothing new. Walls, props
    /// and mines all take health through the health bar, so the hits are given there.
    /// </summary>
    private bool LoseByDamage()
    {
        int level = StuntsManager.Level!.levelID;
        Progress before = Progress.Of(level);
        _tally.Take();
        for (int life = UIHealth.LivesValue; life > 1; life--)
        {
            VehicleController? wreck = VehicleSceneManager.ActivePlayerVehicle;
            UIHealth.RemoveHealth(UIHealth.HealthValue);
            host.RunUntil(() => VehicleSceneManager.ActivePlayerVehicle is { } car && car != wreck, 10);
            host.RunFrames(5);
        }

        UIHealth.RemoveHealth(UIHealth.HealthValue);
        return Results(lost: true, $"Level {level}: lose by damage", level, before);
    }

    /// <summary>The car held still on the brake until the level's clock runs out.</summary>
    private bool LoseByTime()
    {
        int level = StuntsManager.Level!.levelID;
        Progress before = Progress.Of(level);
        _tally.Take();
        int finished = 0;
        void Count() => finished++;
        StuntsManager.OnFinished += Count;
        _driver.UseGamepad(new Hands(Brake: 1f));
        host.RunUntil(() => finished > 0, StuntsManager.Level.Tasks.Timer.RemainingTime.TotalSeconds + 5);
        _driver.UseGamepad(new Hands());
        StuntsManager.OnFinished -= Count;
        int limit = StuntsManager.Level.Tasks.Timer.seconds + _boughtSeconds;
        return Results(lost: true, $"Level {level}: lose by time, {limit} s", level, before, after: before, at: limit);
    }

    /// <summary>
    /// The autopilot drives it to its finish. The win pays the card's reward (in full only the first time) and a tenth of it
    /// in experience, and a record bonus of 500 cash and 50 experience when the time beats the saved best or none is saved.
    /// </summary>
    private bool Win(bool first)
    {
        GameSettings.Classes.Levels.Level card = GameSettings.selection.level!;
        int level = card.id;
        Progress before = Progress.Of(level);
        _tally.Take();

        // Read in the frame of the win, as the level reads it for its record.
        TimeSpan time = TimeSpan.Zero;
        void Read() => time = Stopwatch;
        StuntsManager.OnFinished += Read;
        (DriveOutcome? outcome, string trouble) = Drive.Run(started: true, seconds: card.tasks.collection.Contains(Enums.LevelTask.Timer) ? card.tasks.m_settedTime + 5 : 240);
        StuntsManager.OnFinished -= Read;
        if (outcome is not { Finished: true })
        {
            report.Check($"Level {level}: win", outcome is null ? trouble : "the autopilot did not finish it", "won", holds: false);
            return false;
        }

        int full = card.m_reward.Value, reward = first ? full : (int)(full * GameSettings.start.levelCompleteRewardK);
        bool record = before.Best is not { } best || time < best;
        (Core.Enums.Currency, int)[] paid =
        [
            (Core.Enums.Currency.Cash, reward), (Core.Enums.Currency.Experience, (int)(reward * 0.1f)),
            (Core.Enums.Currency.Cash, record ? 500 : 0), (Core.Enums.Currency.Experience, record ? 50 : 0),
        ];
        // The run passes every gate, and the last one passed is kept.
        int gates = StuntsManager.Level!.Tasks.Checkpoints.Length;
        Progress after = new(true, record ? time : before.Best, Math.Max(before.Checkpoint, gates - 1));
        return Results(lost: false, $"Level {level}: win, {(first ? "first" : "again")}, {time.TotalSeconds.ToString("F1", CultureInfo.InvariantCulture)} s", level, before, Tally.Expected(0, paid), after);
    }

    /// <summary>Waits for the results' buttons, then reads what the ending paid and saved.</summary>
    /// <param name="at">The session's clock when it ended, in whole seconds, where that is asked.</param>
    private bool Results(bool lost, string what, int level, Progress before, string? paid = null, Progress? after = null, int? at = null)
    {
        string ended = at is null ? "" : $", ended at {Math.Round(Stopwatch.TotalSeconds):F0} s";
        Button? ready = ScreenHands.Widget<Button>(UIFinish.main, lost ? "btnRetry" : "btnGarage");
        bool shown = ready is not null && host.RunUntil(() => ScreenHands.IsReachable(ready), 20);
        string title = UIFinish.main?.textTitle?.Text ?? "";

        // Nothing under the results answers a press, such as the help buttons that would spend coins on an ended run.
        string answering = string.Join(", ", Scenes.FindAll<Selectable>().Where(ScreenHands.IsReachable).Select(control => control.SceneObject.Name).Order(StringComparer.Ordinal));
        string buttons = lost ? "GARAGE, RETRY" : GameSettings.selection.hasNextLevel ? "GARAGE, NEXT LEVEL" : "GARAGE";

        // A win offers to double its reward while a video is ready, which the house networks have once they have answered.
        if (!lost && AdsManager.IsRewardedVideoLoaded()) buttons = "DOUBLE THE REWARD, " + buttons;
        return Row(what, $"{(shown ? title : "no results")}{ended}, {answering} answer; {_tally.Take()}; {Progress.Of(level)}",
            $"{(lost ? "FAILED" : "COMPLETED")}{(at is null ? "" : $", ended at {at} s")}, {buttons} answer; {paid ?? Tally.Expected()}; {after ?? before}");
    }

    /// <summary>The results' retry spends a canister and starts the level again, with its lives and gates as new.</summary>
    private bool RetryFromResults() => Spend("results, retry", ScreenHands.Widget<Button>(UIFinish.main, "btnRetry"), sameLevel: true);

    /// <summary>The results' continue spends a canister and loads the next level in a new visit to the scene.</summary>
    private bool NextLevel() => Spend("results, next level", ScreenHands.Widget<Button>(UIFinish.main, "btnContinue"), sameLevel: false);

    private bool Spend(string what, Button? button, bool sameLevel)
    {
        int level = StuntsManager.Level!.levelID;
        int initialized = _initialized;
        _tally.Take();
        _boughtSeconds = 0;
        bool pressed = Press(button);
        int next = sameLevel ? level : level + 1;
        bool stood = pressed && host.RunUntil(() => _initialized > initialized && Stands(next), 120);
        string figure = $"{Shown(pressed)}, {(stood ? $"level {StuntsManager.Level?.levelID} stands" : "nothing stood")}, lives {UIHealth.LivesValue}, gate {StuntsManager.Level?.Tasks.Checkpoints.Current}; {_tally.Take()}";
        bool holds = Row($"Level {level}: {what}", figure, $"pressed, level {next} stands, lives {GameSettings.career.lives}, gate 0; {Tally.Expected(spent: 1)}");
        return holds && (!sameLevel || Drive.Start() is null);
    }

    /// <summary>Retries from the pause menu until the tank is empty; then its retry opens the shop at its fuel and the level stays paused.</summary>
    private bool RunDry()
    {
        int level = StuntsManager.Level!.levelID;
        _tally.Take();
        int tank = CanisterSystem.Count, retries = 0;
        while (CanisterSystem.Count > 0 && retries < 2 * CanisterSystem.Max)
        {
            int initialized = _initialized;
            _hands.Key(Key.Escape);
            if (!Press(PauseMenu?.btnRetry) || !host.RunUntil(() => _initialized > initialized && Stands(level), 60) || Drive.Start() is not null) break;
            retries++;
        }

        // A refill that comes meanwhile is one more retry.
        int refilled = _tally.Refilled;
        string dry = $"{retries} retries, tank {CanisterSystem.Count}; {_tally.Take()}";
        if (!Row($"Level {level}: pause, retry until the tank is empty", dry, $"{tank + refilled} retries, tank 0; {Tally.Expected(tank + refilled)}")) return false;

        int before = _initialized;
        _hands.Key(Key.Escape);
        bool pressed = Press(PauseMenu?.btnRetry);
        host.RunSeconds(2);
        // The shop comes up over the pause menu, and the game stays frozen under it.
        string figure = $"{Shown(pressed)}, {(Time.Scale == 0f ? "still paused" : "not paused")}, {(_initialized == before ? "not restarted" : "restarted")}; {_tally.Take()}";
        if (!Row($"Level {level}: pause, retry on an empty tank", figure, $"pressed, still paused, not restarted; {Tally.Expected(0, Enums.StorePosition.Fuel)}")) return false;

        bool closed = Press(UIStore.main?.buttonHide);
        host.RunSeconds(1);
        return Row($"Level {level}: the shop closes", $"{Shown(closed)}, {(IsPaused ? "back in the pause menu" : "no pause menu")}", "pressed, back in the pause menu");
    }

    private bool GarageFromPause()
    {
        if (!IsPaused) _hands.Key(Key.Escape);
        return Garage("pause, garage", PauseMenu?.btnGarage);
    }

    private bool GarageFromResults() => Garage("results, garage", ScreenHands.Widget<Button>(UIFinish.main, "btnGarage"));

    /// <summary>Back to the garage costs nothing.</summary>
    private bool Garage(string what, Button? button)
    {
        int level = StuntsManager.Level?.levelID ?? 0;
        _tally.Take();
        bool back = Press(button) && host.RunUntil(() => MenuRoad.InGarage, 120);
        return Row($"Level {level}: {what}", $"{(back ? "in the garage" : "still out")}; {_tally.Take()}", $"in the garage; {Tally.Expected()}");
    }

    /// <returns>Whether it was pressed; a few frames later the game has answered.</returns>
    private bool Press(Button? button)
    {
        bool pressed = _hands.Press(button, 5);
        host.RunFrames(3);
        return pressed;
    }

    /// <summary>A car put at a point stands a metre above it and settles.</summary>
    private static string Near(float metres) => metres < 2f ? "at" : $"{metres:F0} m from";

    private static string Shown(bool pressed) => pressed ? "pressed" : "out of reach";
}
