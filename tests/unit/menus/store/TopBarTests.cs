/*
 * Drives a top bar of plain widgets through currency changes and reads back its text, font size,
 * colour and fill. Each timed test passes the name of an internal body to Fresh.Run; the body
 * creates a PlayerGame, gets a bar from Bar, announces a change and steps the host by frames or
 * seconds before it looks. The one test without such a body builds the garage and level scenes and
 * compares their buttons.
 */
using System.Globalization;
using Plinthwick.Content;
using static Plinthwick.Core.Enums.Currency;

namespace Plinthwick.Tests;

/// <summary>The top bar's figures: counts that pulse, experience that fills level by level, and the flash of a refused level.</summary>
public sealed class TopBarTests
{
    private const float Base = 30f;

    [Fact]
    public void Only_the_garage_bar_has_a_profile_button_as_only_the_garage_has_a_profile_window()
    {
        foreach ((Scene scene, bool profile) in new[] { (GarageScene.Build(), true), (LevelScene.Build(), false) })
        {
            UICurrency bar = scene.Contents.GetInChildren<UICurrency>(includeInactive: true)!;
            bool window = scene.Contents.GetInChildren<UIProfileMono>(includeInactive: true) is not null;
            // The market button is expected in both scenes, while the profile button and the
            // profile window must be present together or missing together, so adding only one of
            // them to a scene fails here.
            Assert.Equal((true, profile, profile), (bar.buttonMarket is not null, bar.buttonProfile is not null, window));
        }
    }

    [Fact]
    public void A_timed_change_counts_while_the_figure_pulses_and_ends_at_its_base_size() => Fresh.Run(typeof(TopBarTests), nameof(Counts));

    [Fact]
    public void Experience_fills_the_bar_level_by_level_in_segments_that_add_up_to_the_duration() =>
        Fresh.Run(typeof(TopBarTests), nameof(Segments));

    [Fact]
    public void A_refused_level_flashes_red_and_back_to_white_only_while_the_bar_is_enabled() => Fresh.Run(typeof(TopBarTests), nameof(Restriction));

    internal static void Counts()
    {
        using var game = new PlayerGame();
        UICurrency bar = Bar(game);
        Label cash = bar.textCash!;

        // Paused, as over the pause menu: the count and the pulse go on in real time.
        Time.Scale = 0f;
        bar.OnCurrencyChange(Cash, 1_000, 3_500, 2f);
        List<(double At, int Figure, float Size)> seen = [];
        for (int frame = 0; frame < 150; frame++)
        {
            game.Host.RunFrames();
            seen.Add((game.Host.RealTime, int.Parse(cash.Text, NumberStyles.AllowThousands, CultureInfo.CurrentCulture), cash.FontSize));
        }

        Assert.True(seen.Zip(seen.Skip(1)).All(pair => pair.Second.Figure >= pair.First.Figure));
        Assert.Equal(3_500.ToString("N0", CultureInfo.CurrentCulture), cash.Text);
        Assert.Equal(Base, cash.FontSize);

        // Ten pulses in two seconds, each up by 2 and back.
        float[] sizes = [.. seen.Where(sample => sample.At < 2.0).Select(sample => sample.Size)];
        Assert.InRange(sizes.Max(), Base + 1.5f, Base + 2f);
        // Counts the steps from below 31 to 31 or above, one for each pulse on its way up. The
        // samples are cut off at two seconds, so one pulse more or less than ten passes.
        Assert.InRange(sizes.Zip(sizes.Skip(1)).Count(pair => pair.First < Base + 1f && pair.Second >= Base + 1f), 9, 11);

        // No duration, or no change: the figure at once, and no pulse.
        bar.OnCurrencyChange(Coins, 10, 250, 0f);
        game.Host.RunFrames(10);
        Assert.Equal(("250", Base), (bar.textCoins!.Text, bar.textCoins.FontSize));

        // A new change cuts the running one short rather than racing it.
        bar.OnCurrencyChange(Cash, 0, 100_000, 2f);
        game.Host.RunSeconds(0.5);
        // From 7 to 7 is no change, so the figure is due at once although a duration is given. The
        // 2.5 seconds that follow outlast the 1.5 left of the first count, which would overwrite
        // the 7 if it still ran.
        bar.OnCurrencyChange(Cash, 7, 7, 2f);
        game.Host.RunSeconds(2.5);
        Assert.Equal(("7", Base), (cash.Text, cash.FontSize));
        Time.Scale = 1f;
    }

    internal static void Segments()
    {
        // With 1000 experience to a level, 2,900 is level 2 with 900 in the bar, and 4,300 is
        // level 4 with 300.
        using var game = new PlayerGame(tune: settings => settings.m_start.m_expirienceInLevel = 1000);
        UICurrency bar = Bar(game);
        KitUnitBar fill = bar.textExpirience!;

        // (start, end, then the bar and the level at moments of the change): the segments take 100/1400, 1000/1400 and
        // 300/1400 of the two seconds.
        (int Start, int End, (double At, int Bar, string Level)[] Moments)[] cases =
        [
            (2_900, 4_300, [(0.07, 950, "2 LEVEL"), (0.15 + 0.71, 500, "3 LEVEL"), (0.15 + 1.43 + 0.21, 150, "4 LEVEL"), (2.2, 300, "4 LEVEL")]),
            (2_100, 2_600, [(0.5, 225, "2 LEVEL"), (1.0, 350, "2 LEVEL"), (2.2, 600, "2 LEVEL")]),
        ];
        foreach ((int start, int end, (double At, int Bar, string Level)[] moments) in cases)
        {
            Saves.SaveCurrency(Experience, end);
            double began = game.Host.RealTime;
            bar.OnCurrencyChange(Experience, start, end, 2f);
            foreach ((double at, int value, string level) in moments)
            {
                // Moments are measured from the start of the change, so only the time still
                // missing is run: after 0.07, the moment 0.86 takes about 0.79 seconds more.
                game.Host.RunSeconds(at - (game.Host.RealTime - began));
                // The first case moves 1400 in two seconds, 700 a second, so 0.07 seconds add 49
                // to the 900. The margin of 40 takes up frame steps and the rounded moments.
                Assert.InRange(fill.Value, value - 40, value + 40);
                Assert.Equal(level, bar.textLevel!.Text);
            }
        }

        // At once: the experience within the level.
        Saves.SaveCurrency(Experience, 7_250);
        bar.OnCurrencyChange(Experience, 0, 7_250, 0f);
        Assert.Equal((250, 1000, "7 LEVEL"), (fill.Value, fill.MaxValue, bar.textLevel!.Text));
    }

    internal static void Restriction()
    {
        using var game = new PlayerGame();
        UICurrency bar = Bar(game);
        Label level = bar.textLevel!;
        // A starting colour that is neither red nor white shows that the flash ends at white
        // itself, not at the colour it found.
        level.Color = Color.Hex("#00FFFF");
        Currency.AnimateLevelRestriction();
        game.Host.RunSeconds(0.25);
        Assert.InRange(level.FontSize, Base + 18f, Base + 20f);
        Assert.True(level.Color.R > 0.9f && level.Color.G < 0.1f);
        game.Host.RunSeconds(0.4);
        Assert.Equal((Base, new Color(1f, 1f, 1f, 1f)), (level.FontSize, level.Color));

        bar.Enabled = false;
        Currency.AnimateLevelRestriction();
        game.Host.RunSeconds(0.1);
        Assert.Equal(Base, level.FontSize);
    }

    /// <summary>A bar of plain widgets at the base size, past its first frame.</summary>
    private static UICurrency Bar(PlayerGame game)
    {
        SceneObject root = SceneObject.Create("Top bar", new RectTransform());
        Label Text(string name) => root.AddChild(name, new RectTransform()).Add(new Label { FontSize = Base, Text = "template" });
        var bar = new UICurrency
        {
            textCash = Text("Cash"),
            textCoins = Text("Coins"),
            textLevel = Text("Level"),
            textExpirience = root.AddChild("Experience", new RectTransform()).Add(new KitUnitBar { Fill = root.AddChild("Fill", new RectTransform()).Add<Image>() }),
        };
        // The bar joins the scene only once its fields are set, so it has its widgets from its
        // first frame on.
        root.Add(bar);
        game.Host.RunFrames();
        return bar;
    }
}
