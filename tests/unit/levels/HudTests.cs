/*
 * Exercises three static overlays, UIHealth, UITask and UIHelpButtons, and reads the results from
 * the widgets they drive. Each fact runs its method by name through Fresh.Run and opens a
 * LevelScreensGame first, since the widgets are reached through static main fields. Calls within a
 * test build on one another: counts, health and balance carry over from step to step, so moving a
 * step changes the numbers expected after it.
 */
namespace Plinthwick.Tests;

/// <summary>Health and lives, the task tiles and the help buttons over the level.</summary>
public sealed class HudTests
{
    [Fact]
    public void Health_is_clamped_an_empty_tank_calls_back_each_time_unless_protected_and_lives_stay_within_0_and_10() =>
        Fresh.Run(typeof(HudTests), nameof(Health));

    [Fact]
    public void Tiles_take_their_text_change_colour_only_on_a_new_result_and_unfilled_ones_leave_when_the_panel_shows() =>
        Fresh.Run(typeof(HudTests), nameof(Tiles));

    [Fact]
    public void Help_buttons_show_for_the_tasks_that_need_them_slide_in_and_charge_their_price() =>
        Fresh.Run(typeof(HudTests), nameof(Help));

    internal static void Health()
    {
        using var game = new LevelScreensGame();
        int empty = 0, full = 0;
        UIHealth.Initialize(3, () => empty++, () => full++);
        UIHealthMono widget = UIHealthMono.main!;
        // Initialize itself fills the tank, which is why the full callback has already been
        // counted once.
        Assert.Equal((100f, 3, 1, "3", true), (UIHealth.HealthValue, UIHealth.LivesValue, full, widget.Value.textLives!.Text, widget.Value.window!.IsOpen));

        UIHealth.RemoveHealth(90f);
        // 100 less 90 leaves 10, a tenth of the bar.
        Assert.Equal(0.1f, widget.Value.healthBar!.Value, 4);
        UIHealth.RemoveHealth(25f);
        UIHealth.RemoveHealth(1f);
        // 10 less 25 stops at 0 and calls back; taking 1 more from an empty tank calls back again,
        // which makes two.
        Assert.Equal((0f, 2), (UIHealth.HealthValue, empty));

        UIHealth.SetProtection(true);
        UIHealth.ResetHealth();
        // Protection refuses the reset too: health stays at 0, no callback is added, and the log
        // gains one line.
        Assert.Equal((0f, 2), (UIHealth.HealthValue, empty));
        Assert.Equal(["Damage ignored. Health protection is enabled."], game.Session.TakeLog(LogLevel.Info).Where(line => line.StartsWith("Damage", StringComparison.Ordinal)));

        (int Set, int Lives, string Text)[] lives = [(12, 10, "10"), (1, 1, ""), (-3, 0, "")];
        foreach ((int set, int expected, string text) in lives)
        {
            UIHealth.SetLives(set);
            Assert.Equal((expected, text), (UIHealth.LivesValue, widget.Value.textLives.Text));
        }

        UIHealth.RemoveLives(1);
        Assert.Equal(0, UIHealth.LivesValue);

        // Inactive, as in a challenge: the panel hides and nothing changes.
        UIHealth.SetProtection(false);
        UIHealth.SetActive(false);
        UIHealth.SetHealth(50f);
        Assert.Equal((0f, false), (UIHealth.HealthValue, widget.Value.window.IsOpen));
    }

    internal static void Tiles()
    {
        using var game = new LevelScreensGame();
        UITask panel = UITask.main!;
        UITask.SetTask(0, "TIME", "0:45", false);
        UITask.SetTask(1, "CHECKPOINTS", "0 / 3", true);
        // Count is one past the last index, so this call must be turned away without throwing.
        UITask.SetTask(panel.tasksList.Count, "NOWHERE", "", false);
        UITaskElement first = panel.tasksList[0]!.Value, second = panel.tasksList[1]!.Value;
        Assert.Equal("<size=25>TIME</size>\n<size=45>0:45</size>", first.text!.Text);
        // The last argument of SetTask works in reverse on the line: false shows it and true hides
        // it.
        Assert.Equal((true, false), (first.imageLine!.SceneObject.IsActive, second.imageLine!.SceneObject.IsActive));

        (Enums.LevelTaskResult Result, Color Text, Color Background)[] looks =
        [
            (Enums.LevelTaskResult.Completed, new(0f, 1f, 1f, 1f), new(0f, 1f, 1f, 0.5f)),
            (Enums.LevelTaskResult.Failed, new(1f, 0f, 0f, 1f), new(1f, 0f, 0f, 0.5f)),
            (Enums.LevelTaskResult.StandBy, Color.White, new(1f, 1f, 1f, 0.5f)),
        ];
        foreach ((Enums.LevelTaskResult result, Color text, Color background) in looks)
        {
            UITask.SetResult(0, result);
            // The background takes the text's colour at half opacity.
            Assert.Equal((text, background), (first.text.Color, first.imageBackground!.Color));
        }

        // A result reported again does not flash again.
        UITask.SetResult(1, Enums.LevelTaskResult.Completed);
        game.Host.RunSeconds(1);
        // Clear serves as a marker. A second flash would paint over it, so finding it unchanged
        // proves that the repeated result was ignored.
        second.imageSplashActive!.image!.Color = Color.Clear;
        UITask.SetResult(1, Enums.LevelTaskResult.Completed);
        Assert.Equal(Color.Clear, second.imageSplashActive.image.Color);

        UITask.Show();
        game.Host.RunSeconds(1);
        // The first two tiles were filled above; the third never was, so showing the panel
        // switches it off.
        Assert.Equal((true, true, false), (panel.tasksList[0]!.SceneObject.IsActive, panel.tasksList[1]!.SceneObject.IsActive, panel.tasksList[2]!.SceneObject.IsActive));
        Assert.Equal((0f, true), (panel.RectOf().AnchoredPosition.X, panel.window!.IsOpen));

        UITask.Hide();
        // The window is checked only after a second, which gives the panel time to slide out.
        game.Host.RunSeconds(1);
        Assert.False(panel.window.IsOpen);
        game.Session.TakeLog(LogLevel.Warning);
    }

    internal static void Help()
    {
        using var game = new LevelScreensGame();
        UIHelpButtons panel = UIHelpButtons.main!;
        Assert.Equal(UIHelpButtons.posStart, panel.RectOf().AnchoredPosition);
        Assert.Equal(GameSettings.start.nextCheckpointPrice.ToString(), panel.textCheckpointNextPrice!.Text);

        // Without a level the panel holds only the free button; the others follow the level's tasks.
        UIHelpButtons.Show();
        Assert.Equal((true, false, false), (panel.buttonCheckpointLast!.SceneObject.IsActive, panel.buttonCheckpointNext!.SceneObject.IsActive, panel.buttonPlusTime!.SceneObject.IsActive));
        game.Host.RunSeconds(1);
        Assert.Equal(UIHelpButtons.posEnd, panel.RectOf().AnchoredPosition);

        UIHelpButtons.Hide();
        // No time is run here, so hiding must take effect at once and not after a slide.
        Assert.False(panel.SceneObject.IsActive);

        // A short balance buys nothing; a full one pays the price.
        Saves.SaveCurrency(Core.Enums.Currency.Coins, 0);
        UIHelpButtons.OnPlusTime();
        // With 0 coins the purchase is refused and the balance does not go below zero.
        Assert.Equal(0, Currency.Get(Core.Enums.Currency.Coins));
        Saves.SaveCurrency(Core.Enums.Currency.Coins, 5);
        UIHelpButtons.OnPlusTime();
        Assert.Equal(5 - GameSettings.start.plusTimePrice.Value, Currency.Get(Core.Enums.Currency.Coins));
    }
}
