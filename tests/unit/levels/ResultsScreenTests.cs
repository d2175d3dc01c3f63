/*
 * Plays level endings on the results screen in simulated time and checks what is shown, when it
 * appears and what is paid. The test methods carry the case data and pass a static scenario method
 * by name to Fresh.Run, with arguments in that method's parameter order. Each scenario builds a
 * LevelScreensGame, triggers an ending through a static UIFinish method, then lets time run before
 * reading UIFinish.main and the balances. Cash and experience are compared as absolute amounts, so
 * the expected sums rest on both starting at zero.
 */
namespace Plinthwick.Tests;

/// <summary>The results screen: what each ending shows, when, and what the win pays.</summary>
public sealed class ResultsScreenTests
{
    /// <summary>
    /// The last number is when the buttons open, in seconds: 4 for a plain win, 4 more for a record
    /// bonus and 0.5 more when a video is on offer, so both together give 8.5. Experience here is
    /// the whole tenth of the reward alone: 1255 gives 125 and 999 gives 99.
    /// </summary>
    [Theory]
    [InlineData(1255, 0, false, 125, 4.0)]
    [InlineData(1255, 0, true, 125, 4.5)]
    [InlineData(999, 500, false, 99, 8.0)]
    [InlineData(0, 500, true, 0, 8.5)]
    public void A_win_pays_the_reward_with_a_tenth_in_experience_then_the_record_bonus_then_shows_the_buttons(
        int reward, int bonus, bool video, int experience, double buttonsAt) =>
        Fresh.Run(typeof(ResultsScreenTests), nameof(Win), reward, bonus, video, experience, buttonsAt);

    [Fact]
    public void The_video_pays_the_reward_once_more_without_experience() => Fresh.Run(typeof(ResultsScreenTests), nameof(Doubling));

    [Fact]
    public void A_loss_offers_retry_and_garage_and_retry_spends_one_canister_once_the_fuel_has_flown() =>
        Fresh.Run(typeof(ResultsScreenTests), nameof(Lose));

    [Fact]
    public void A_test_drive_ending_offers_only_the_garage_and_continue_there_does_nothing_but_log() =>
        Fresh.Run(typeof(ResultsScreenTests), nameof(TestDrive));

    internal static void Win(int reward, int bonus, bool video, int experience, double buttonsAt)
    {
        using var game = new LevelScreensGame();
        // The video button appears when HouseAds was started before the win; otherwise it stays
        // hidden for the whole watch.
        if (video) HouseAds.Start(game.Host);
        UIFinish screen = UIFinish.main!;
        var record = new UIFinish.RecordReward(bonus > 0 ? Enums.Record.Personal : Enums.Record.None, Core.Enums.Currency.Cash, bonus);
        UIFinish.SetWin(new Points(Core.Enums.Currency.Cash, reward), new TimeSpan(1, 1, 5), record);
        game.Host.RunFrames();
        // A condition that did not come true leaves no key, which the ContainsKey checks below
        // use. The guards on reward and bonus keep zero amounts from matching: with no bonus,
        // reward + bonus would hold as soon as the reward is paid.
        Dictionary<string, double> seen = game.Watch(9.5,
            ("paid", () => Currency.Get(Core.Enums.Currency.Cash) == reward && reward > 0),
            ("bonus", () => Currency.Get(Core.Enums.Currency.Cash) == reward + bonus && bonus > 0),
            ("record", () => screen.textRecord!.Text != ""),
            ("video", () => screen.btnReward!.SceneObject.IsActive),
            ("buttons", () => screen.groupButtons!.IsOpen));

        Assert.Equal(("COMPLETED", UIFinish.Cyan), (screen.textTitle!.Text, screen.textTitle.Color));
        Assert.Contains(screen.textDescription!.Text, UIFinish.compliments);
        if (reward > 0) Assert.InRange(seen["paid"], 3.4, 3.7);
        Assert.InRange(seen["buttons"], buttonsAt - 0.05, buttonsAt + 0.15);
        Assert.Equal(video, seen.ContainsKey("video"));
        // The bonus brings its own tenth in experience: 999 with 500 ends at 99 + 50 = 149
        // experience and 1,499 cash.
        Assert.Equal((experience + bonus / 10, reward + bonus), (Currency.Get(Core.Enums.Currency.Experience), Currency.Get(Core.Enums.Currency.Cash)));
        Assert.Equal(Cash(reward + bonus), screen.textReward!.Text);

        // A level time past the hour shows the minutes within it; a record shows its line and moves its bonus into the reward.
        Assert.Equal("1:05", screen.textTime!.Text);
        Assert.Equal((bonus > 0, bonus > 0), (seen.ContainsKey("record"), seen.ContainsKey("bonus")));
        if (bonus > 0)
        {
            // The record line is due about two seconds after the reward is paid, and the bonus
            // reaches the balance about 1.5 seconds after that.
            Assert.InRange(seen["record"], 5.4, 5.7);
            Assert.InRange(seen["bonus"], 6.9, 7.2);
            Assert.Equal(("PERSONAL RECORD", UIFinish.Yellow, ""), (screen.textRecord!.Text, screen.textRecord.Color, screen.textRecordReward!.Text));
        }

        Assert.Equal((GameSettings.selection.hasNextLevel, false, true),
            (screen.btnContinue!.SceneObject.IsActive, screen.btnRetry!.SceneObject.IsActive, screen.btnGarage!.SceneObject.IsActive));
    }

    /// <summary>
    /// Formats with the current culture, so the expected group separator follows the machine; 1300
    /// reads 1,300 under an English culture.
    /// </summary>
    private static string Cash(int value) => string.Create(System.Globalization.CultureInfo.CurrentCulture, $"<sprite=1><color=#E3FFABFF>{value:N0}</color>");

    internal static void Doubling()
    {
        using var game = new LevelScreensGame();
        HouseAds.Start(game.Host);
        UIFinish screen = UIFinish.main!;
        UIFinish.SetWin(new Points(Core.Enums.Currency.Cash, 400), TimeSpan.FromSeconds(40), new UIFinish.RecordReward(Enums.Record.Personal, Core.Enums.Currency.Cash, 500));
        // Nine seconds outlast the 8.5 at which a win with a record and a video opens its buttons.
        game.Host.RunSeconds(9);
        screen.btnReward!.OnSubmit();
        HouseAds.WatchToEnd(game.Host);
        game.Host.RunSeconds(2);
        // 400 + 500 for the win and 400 again for the video make 1,300; experience stays at 40 +
        // 50.
        Assert.Equal((1300, 90, false), (Currency.Get(Core.Enums.Currency.Cash), Currency.Get(Core.Enums.Currency.Experience), screen.btnReward.SceneObject.IsActive));
        Assert.Equal(Cash(1300), screen.textReward!.Text);

        // A second win restarts the sequence and rebinds the video to its own reward.
        UIFinish.SetWin(new Points(Core.Enums.Currency.Cash, 100), TimeSpan.FromSeconds(40), new UIFinish.RecordReward(Enums.Record.None, Core.Enums.Currency.Cash, 0));
        game.Host.RunSeconds(5);
        screen.btnReward.OnSubmit();
        HouseAds.WatchToEnd(game.Host);
        game.Host.RunSeconds(2);
        // From 1,300 and 90, the win adds 100 and 10, and the video 100 more. Had the first win's
        // 400 stayed bound, the cash would come out higher.
        Assert.Equal((1500, 100), (Currency.Get(Core.Enums.Currency.Cash), Currency.Get(Core.Enums.Currency.Experience)));
    }

    internal static void Lose()
    {
        using var game = new LevelScreensGame();
        UIFinish screen = UIFinish.main!;
        UIFinish.SetLose();
        Dictionary<string, double> seen = game.Watch(3.5, ("buttons", () => screen.groupButtons!.IsOpen), ("fuel", () => screen.windowCurrency!.IsOpen));
        Assert.Equal(("FAILED", UIFinish.Red, "TRY AGAIN"), (screen.textTitle!.Text, screen.textTitle.Color, screen.textDescription!.Text));
        Assert.Equal((false, true, true, true), (screen.btnContinue!.SceneObject.IsActive, screen.btnRetry!.SceneObject.IsActive,
            screen.btnGarage!.SceneObject.IsActive, screen.lineRetry!.IsActive));
        Assert.InRange(seen["buttons"], 2.95, 3.1);
        // Compared without a tolerance: the fuel window must open at the same observed moment as
        // the buttons.
        Assert.Equal(seen["buttons"], seen["fuel"]);

        int before = CanisterSystem.Count;
        screen.btnRetry.OnSubmit();
        game.Host.RunSeconds(0.3);
        // The canister is gone by 0.3 s while the window is still open; by 0.8 s both windows are
        // closed and the count must not have fallen again.
        Assert.Equal((before - 1, true), (CanisterSystem.Count, screen.window!.IsOpen));
        game.Host.RunSeconds(0.5);
        Assert.Equal((before - 1, false, false), (CanisterSystem.Count, screen.window.IsOpen, screen.windowCurrency!.IsOpen));
    }

    internal static void TestDrive()
    {
        using var game = new LevelScreensGame();
        UIFinish screen = UIFinish.main!;
        GameSettings.selection.SelectLevel(Enums.LevelMode.TestDrive);
        UIFinish.SetTestDriveEnd();
        Dictionary<string, double> seen = game.Watch(4.5, ("buttons", () => screen.groupButtons!.IsOpen));
        Assert.Equal(("COMPLETED", "TEST DRIVE"), (screen.textTitle!.Text, screen.textDescription!.Text));
        Assert.Equal((false, false, true), (screen.btnContinue!.SceneObject.IsActive, screen.btnRetry!.SceneObject.IsActive, screen.btnGarage!.SceneObject.IsActive));
        Assert.InRange(seen["buttons"], 3.95, 4.1);

        int before = CanisterSystem.Count;
        // Called directly, as the continue button is hidden after a test drive.
        UIFinish.Continue();
        game.Host.RunSeconds(1);
        Assert.Equal((before, true), (CanisterSystem.Count, screen.window!.IsOpen));
        Assert.Contains("Continue", game.Session.TakeLog(LogLevel.Info));
        game.Session.TakeLog(LogLevel.Warning);
    }
}
