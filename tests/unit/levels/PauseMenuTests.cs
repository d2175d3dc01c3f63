/*
 * Drives the pause menu in a LevelScreensGame through injected keys, button submits and direct
 * calls, and reads back the time scale, windows, row texts and currency. Each test runs its
 * scenario through Fresh. Pausing sets Time.Scale to 0, so whatever must go on in the menu, such
 * as the retry's spin and the reward's wait, has to follow real or wall-clock time.
 */
using System.Globalization;

namespace Plinthwick.Tests;

/// <summary>The pause menu: time stops while it is open, its rows, its retry, and the video reward's cooldown.</summary>
public sealed class PauseMenuTests
{
    [Fact]
    public void The_back_key_pauses_with_no_window_open_and_resumes_from_the_top_and_continue_resumes_too() =>
        Fresh.Run(typeof(PauseMenuTests), nameof(BackKey));

    [Fact]
    public void The_rows_tell_the_level_its_best_time_or_none_and_the_session_time_by_mode() => Fresh.Run(typeof(PauseMenuTests), nameof(Rows));

    [Fact]
    public void Retry_spends_a_canister_spins_and_flies_it_while_paused_then_resumes_behind_the_loading_screen() =>
        Fresh.Run(typeof(PauseMenuTests), nameof(Retry));

    [Fact]
    public void The_reward_pays_once_then_the_button_waits_out_its_cooldown_from_the_saved_time() => Fresh.Run(typeof(PauseMenuTests), nameof(Reward));

    internal static void BackKey()
    {
        using var game = new LevelScreensGame();
        UISettingsMono menu = UISettingsMono.main!;
        PressBack(game);
        // Three signs of one state are compared together: stopped time, the pause flag and the
        // open window must change as one.
        Assert.Equal((0f, true, true), (Time.Scale, UISettings.isPaused, menu.window!.IsOpen));
        PressBack(game);
        Assert.Equal((1f, false, false), (Time.Scale, UISettings.isPaused, menu.window.IsOpen));

        // Paused by a call this time, so the continue button is tested apart from the key.
        UISettings.Pause(true);
        menu.btnContinue!.OnSubmit();
        Assert.Equal((1f, false), (Time.Scale, UISettings.isPaused));

        // Over another window, as the results, the key leaves the game running.
        UIFinish.main!.window!.Show();
        PressBack(game);
        Assert.Equal((1f, false), (Time.Scale, menu.window.IsOpen));
        game.Session.TakeLog(LogLevel.Warning);
    }

    internal static void Rows()
    {
        using var game = new LevelScreensGame();
        StuntsLevel career = LevelScreensGame.Level(Enums.LevelMode.Carrier, 4);
        Assert.Equal([("LEVEL", "4"), ("BEST TIME", "--:--"), ("CURRENT TIME", "0:00")], UISettingsDashboard.Rows(career));
        Saves.SaveBestTime(Enums.LevelMode.Carrier, 4, TimeSpan.FromSeconds(83.6));
        // 83.6 seconds reads 1:23, not 1:24: the fraction is cut off, not rounded.
        Assert.Equal(("BEST TIME", "1:23"), UISettingsDashboard.Rows(career)[1]);

        StuntsLevel testDrive = LevelScreensGame.Level(Enums.LevelMode.TestDrive);
        testDrive.tasks.sessionStopwatch.Start();
        // The 12.2 seconds keep clear of a whole second, so a frame more or less still reads 0:12.
        game.Host.RunSeconds(12.2);
        Assert.Equal([("LEVEL", "TEST DRIVE"), ("TOTAL TIME", "1:00"), ("CURRENT TIME", "0:12")], UISettingsDashboard.Rows(testDrive));
        StuntsLevel challenge = LevelScreensGame.Level(Enums.LevelMode.Challenges);
        // No challenge is selected yet, so the score falls back to 0, and the two unused rows come
        // back as empty pairs.
        Assert.Equal([("BEST SCORE", "<color=#FFFFFF80>0</color>"), ("", ""), ("", "")], UISettingsDashboard.Rows(challenge));

        // The selected challenge's own best, as its board keeps it.
        GameSettings.selection.SelectLevel(Enums.LevelMode.Challenges, Enums.ChallengesType.LongJump);
        GameSettings.database.leaderboard.collection.Add(Enums.LeaderboardsType.LongJump, new Leaderboard.LeaderboardEntry { m_type = Enums.LeaderboardsType.LongJump });
        Saves.Database.SaveScore(Enums.LeaderboardsType.LongJump, "{\"score\": 12.34567, \"time\": 1}");
        // The stored 12.34567 is shown with at most three decimals, as 12.346. The expected text
        // uses the current culture because the decimal sign depends on the machine.
        Assert.Equal(string.Format(CultureInfo.CurrentCulture, "<color=#FFFFFF80>{0:0.###}</color>", 12.346), UISettingsDashboard.Rows(challenge)[0].Value);

        UISettingsDashboard.Set(1, "NAME", "VALUE");
        // Rows gives three rows, 0 to 2, so index 3 is one too far. The call must return without
        // throwing and leave row 1 as it was set.
        UISettingsDashboard.Set(3, "NOWHERE", "");
        UISettingsDashboardElement row = UISettingsDashboard.main!.collection[1]!;
        Assert.Equal(("NAME", "VALUE"), (row.textName!.Text, row.textValue!.Text));
    }

    internal static void Retry()
    {
        using var game = new LevelScreensGame();
        UISettingsMono menu = UISettingsMono.main!;
        UISettings.Pause(true);
        game.Host.RunSeconds(0.5);
        int before = CanisterSystem.Count;
        menu.btnRetry!.OnSubmit();
        // A quarter of a second falls in mid-flight: the canister is already paid for, but the
        // game has not resumed yet.
        game.Host.RunSeconds(0.25);
        Assert.Equal((before - 1, true, 0f), (CanisterSystem.Count, CanisterSystem.IsPlayingAnimation, Time.Scale));
        // The range leaves out the resting angle, so a button that does not turn fails. It turns
        // although the time scale is 0.
        Assert.InRange(menu.rectRetry!.EulerAngles.Z, 1f, 359f);

        // A second press in mid-flight spends nothing more.
        menu.btnRetry.OnSubmit();
        game.Host.RunSeconds(1.5);
        Assert.Equal((before - 1, false, 1f, false), (CanisterSystem.Count, CanisterSystem.IsPlayingAnimation, Time.Scale, UISettings.isPaused));
        // Both presses reach the log, which proves that the second was received and refused and
        // not simply lost.
        Assert.Equal(["Retry", "Retry"], game.Session.TakeLog(LogLevel.Info).Where(line => line == "Retry"));
        game.Session.TakeLog(LogLevel.Warning);
    }

    internal static void Reward()
    {
        using var game = new LevelScreensGame();
        UISettingsRewardButton button = Scenes.FindAll<UISettingsRewardButton>().Single();
        // A wait of 10 seconds makes the fill easy to foretell: each second that passes adds a
        // tenth.
        button.delay = 10f;
        Assert.Equal((true, 1f, true), (button.button!.Interactable, button.image!.FillAmount, button.imageShine!.SceneObject.IsActive));

        int cash = Currency.Get(Core.Enums.Currency.Cash);
        button.Reward();
        game.Host.RunFrames();
        // The expected sum comes from the reward settings, so a change of tuning does not break
        // the test.
        Assert.Equal(cash + GameSettings.rewards.collection[Enums.Rewards.GameSettings].Value, Currency.Get(Core.Enums.Currency.Cash));
        Assert.Equal((false, false), (button.button.Interactable, button.imageShine.SceneObject.IsActive));

        // The wait is measured against the saved time, also while the game is paused.
        Time.Scale = 0f;
        // Moves the wall clock instead of running 4 seconds of frames, since the wait is measured
        // from the saved time.
        game.Host.UtcNow += TimeSpan.FromSeconds(4);
        game.Host.RunFrames(2);
        // 4 of 10 seconds have passed, so the image is filled to 0.4, checked to two decimals.
        Assert.Equal(0.4f, button.image.FillAmount, 2);
        // 4 and 6 make the full 10 seconds, which must free the button and bring its shine back.
        game.Host.UtcNow += TimeSpan.FromSeconds(6);
        game.Host.RunFrames(2);
        Assert.Equal((true, 1f, true), (button.button.Interactable, button.image.FillAmount, button.imageShine.SceneObject.IsActive));
        Time.Scale = 1f;
    }

    /// <summary>
    /// Presses and releases the key in separate frames, so the menu sees the press and the next
    /// call counts as a new one. The three frames after the release give the windows time to
    /// follow.
    /// </summary>
    private static void PressBack(LevelScreensGame game)
    {
        game.Host.Inject(InputEvent.KeyDown(Key.Escape));
        game.Host.RunFrames();
        game.Host.Inject(InputEvent.KeyUp(Key.Escape));
        game.Host.RunFrames(3);
    }
}
