using Plinthwick.Content;
using static Plinthwick.Core.Enums.Currency;

namespace Plinthwick.Tests;

/// <summary>The garage's upgrade rows and stat bars, as content builds them, on the real fonts.</summary>
public sealed class UpgradeScreenTests
{
    [Fact]
    public void A_row_sells_level_after_level_at_rising_prices_up_to_its_top_and_each_car_keeps_its_own() =>
        Fresh.Run(typeof(UpgradeScreenTests), nameof(Rows));

    [Fact]
    public void A_bar_moves_and_flashes_only_on_a_change_and_an_instant_update_jumps_without_the_flash() =>
        Fresh.Run(typeof(UpgradeScreenTests), nameof(Bars));

    internal static void Rows()
    {
        using var game = new GameSession(skipsEntryScene: true);
        GameSettings.upgrades.m_collection = new();
        GameSettings.upgrades.m_collection.Add(Enums.Upgrades.Engine, new(3, new Points(Cash, 1_000)));
        GameSettings.upgrades.m_collection.Add(Enums.Upgrades.Turbo, new(2, new Points(Coins, 5)));
        Dictionary<Enums.Upgrades, UIUpgradeElement> rows = Place(GarageScreens.UpgradeRows, 1800, 220, game)
            .GetAllInChildren<UIUpgradesElementMono>().ToDictionary(row => row.value.settings.type, row => row.value);
        Assert.Equal(["ENGINE", "TURBO", "TIRES", "TRANSMISSION", "SUSPENSION", "NITRO", "ROLL CAGE"], rows.Values.Select(row => row.ui.textName!.Text));
        int upgraded = 0;
        UIUpgradeElement.OnUpgraded += () => upgraded++;
        Saves.SaveCurrency(Cash, 10_000);
        foreach (UIUpgradeElement row in rows.Values) row.UpdateUI(3);
        UIUpgradeElement engine = rows[Enums.Upgrades.Engine];

        // Level n + 1 costs the base price n + 1 times, until the top, which shows MAX and sells nothing more.
        List<(string, string, float, bool)> shown = [Shown(engine)];
        for (int press = 0; press < 4; press++)
        {
            engine.OnClick();
            shown.Add(Shown(engine));
        }

        string max = "<color=#383838FF>MAX</color>";
        Assert.Equal(
            [
                ("0\n<size=20>LVL</size>", new Points(Cash, 1_000).ToString(), 0f, true), ("1\n<size=20>LVL</size>", new Points(Cash, 2_000).ToString(), 1f / 3f, true),
                ("2\n<size=20>LVL</size>", new Points(Cash, 3_000).ToString(), 2f / 3f, true), ("3\n<size=20>LVL</size>", max, 1f, false),
                ("3\n<size=20>LVL</size>", max, 1f, false),
            ], shown);
        Assert.Equal((4_000, 3, 3), (Currency.Get(Cash), Saves.LoadUpgrade(Enums.Upgrades.Engine, 3), upgraded));

        // Another car has its own levels; an upgrade the data lacks is at its top at once; a short balance buys nothing.
        engine.UpdateUI(4);
        Assert.Equal(new Points(Cash, 1_000).ToString(), engine.ui.textPrice!.Text);
        (_, string topPrice, float topFill, bool pressable) = Shown(rows[Enums.Upgrades.Tires]);
        Assert.Equal((max, 1f, false), (topPrice, topFill, pressable));
        List<Enums.StorePosition> shop = [];
        UIStore.OnShow += shop.Add;
        rows[Enums.Upgrades.Turbo].OnClick();
        Assert.Equal([Enums.StorePosition.Coins], shop);
        Assert.Equal((0, 3), (Saves.LoadUpgrade(Enums.Upgrades.Turbo, 3), upgraded));

        // A purchase lights the row up within a quarter of its second, lifts the arrow, and the light is gone after it.
        engine.OnClick();
        rows[Enums.Upgrades.Engine].UpdateUI(4);
        engine.OnClick();
        game.Host.RunSeconds(0.3);
        Assert.Equal(Color.Hex("#A9FF00FF"), engine.ui.imageBG!.Color);
        game.Host.RunSeconds(1.2);
        Assert.Equal((Color.Clear, new Vector2(0f, 250f)), (engine.ui.imageBG.Color, engine.ui.imageArrow!.RectTransform.AnchoredPosition));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void Bars()
    {
        using var game = new GameSession(skipsEntryScene: true);
        Dictionary<Enums.UpgradeBar, UIUpgradeBarElement.Settings> bars = Place(GarageScreens.StatBars, 520, 180, game)
            .GetAllInChildren<UIUpgradeBarElement>().ToDictionary(bar => bar.settings.type, bar => bar.settings);
        Assert.Equal(["SPEED", "CONTROL", "OFFROAD", "DURABILITY", "NITRO"], bars.Values.Select(bar => bar.textName!.Text));
        UIUpgradeBarElement.Settings speed = bars[Enums.UpgradeBar.Speed];
        float full = speed.maskValue!.m_MaxWidth;
        float max = GameSettings.upgrades.GetUpgradeBarMax(Enums.UpgradeBar.Speed);

        Assert.Equal((0.5f * full, 0f), Update(0.5f, instant: true, 0.1));
        (float gliding, float flash) = Update(0.8f, instant: false, 0.1);
        Assert.InRange(gliding, 0.5f * full + 1f, 0.8f * full - 1f);
        Assert.True(flash > 0.5f);
        game.Host.RunSeconds(2);
        Assert.Equal((0.8f * full, 0f), Update(0.8f, instant: false, 0.1));
        Assert.Equal(0f, bars[Enums.UpgradeBar.Control].maskValue!.Value);

        // Past 1 the fill stops full, yet the unclamped share never matches it, so every later update flashes again.
        Update(1.2f, instant: false, 2);
        (float width, float again) = Update(1.2f, instant: false, 0.02);
        Assert.Equal(full, width);
        Assert.True(again > 0.9f);
        game.TakeLog(LogLevel.Warning);

        (float Width, float Flash) Update(float share, bool instant, double seconds)
        {
            CarManager.OnUpgradeUpdatedEvent(Enums.UpgradeBar.Speed, share * max, instant);
            game.Host.RunSeconds(seconds);
            return (speed.maskValue.m_TargetTransform!.SizeDelta.X, speed.splash!.Get<Image>()!.Color.A);
        }
    }

    private static (string Level, string Price, float Fill, bool Pressable) Shown(UIUpgradeElement row) =>
        (row.ui.textLevel!.Text, row.ui.textPrice!.Text, row.ui.imageProgress!.FillAmount, row.ui.btnClick!.Interactable);

    /// <summary>Fills a panel of that size on a canvas of its own, and puts the canvas in the scene.</summary>
    private static SceneObject Place(Action<RectTransform> fill, float width, float height, GameSession game)
    {
        var canvas = new SceneObject("Garage", new RectTransform());
        RectTransform panel = canvas.Add<Canvas>().Box("Panel").Pin(Anchor.Center, width, height);
        fill(panel);
        SceneObject placed = canvas.Copy();
        game.Host.RunFrames(2);
        return placed;
    }
}
