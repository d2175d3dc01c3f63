/*
 * Fits the level's screens at one display size per case and fails with the name and text of any
 * label that overflows. Fit sets the display, fills the finish, health, task and dashboard screens
 * with long values, lets them run and only then searches the scene for labels.
 */
namespace Plinthwick.Tests;

/// <summary>The level's screens filled with their longest texts keep every label inside its box, from 4:3 to 21:9.</summary>
public sealed class LevelScreensFitTests
{
    /// <summary>
    /// The height stays at 1080 and only the width changes, so 1440 gives 4:3, 1920 gives 16:9 and
    /// 2520 gives 21:9.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void No_label_runs_out_of_its_box(int width, int height) => Fresh.Run(typeof(LevelScreensFitTests), nameof(Fit), width, height);

    internal static void Fit(int width, int height)
    {
        using var game = new LevelScreensGame();
        game.Host.Display = new Display(width, height);
        Enums.LevelTask[] every = Enum.GetValues<Enums.LevelTask>();
        StuntsLevel level = LevelScreensGame.Level(Enums.LevelMode.Carrier, 20, true, every);
        (level.tasks.timer.m_seconds, level.tasks.speed.targetSpeed, level.tasks.drift.targetDrift) = (119, 123.456f, 25000f);
        (level.tasks.destroy.targetCount, level.tasks.throwOff.targetCount) = (30, 30);
        UIStart.main!.ShowFor(level);
        UIHealth.Initialize(10, null, null);
        for (int i = 0; i < every.Length; i++) UITask.SetTask(i, "DROP OFF OBJECTS", "30 / 30", i == every.Length - 1);
        UITask.Show();
        UIHelpButtons.Show();
        CanisterSystem.EndlessFuelStart();
        (string Name, string Value)[] rows = UISettingsDashboard.Rows(level);
        for (int i = 0; i < rows.Length; i++) UISettingsDashboard.Set(i, rows[i].Name, rows[i].Value);

        // 3599 seconds is 59:59, the longest time below an hour.
        UIFinish.SetWin(new Points(Core.Enums.Currency.Cash, 99_999), TimeSpan.FromSeconds(3599), new UIFinish.RecordReward(Enums.Record.World, Core.Enums.Currency.Cash, 99_999));
        game.Host.RunSeconds(10);
        // Set after the ten seconds, so the longest compliment is the text measured; the next
        // frame lays it out.
        UIFinish.main!.textDescription!.Text = UIFinish.compliments.MaxBy(text => text.Length)!;
        game.Host.RunFrames();

        Assert.Empty(Scenes.FindAll<Label>().Where(label => label.Overflows).Select(label => $"{label.SceneObject.Name}: {label.Text}"));
        game.Session.TakeLog(LogLevel.Warning);
    }
}
