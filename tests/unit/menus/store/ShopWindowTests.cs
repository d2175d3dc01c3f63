using Plinthwick.Store;
using Money = Plinthwick.Core.Enums.Currency;

namespace Plinthwick.Tests;

/// <summary>The garage's shop and top bar as the player meets them.</summary>
public sealed class ShopWindowTests
{
    [Fact]
    public void The_shop_opens_at_each_section_with_its_offers_in_view_and_a_short_balance_jumps_to_its_section() =>
        Fresh.Run(typeof(ShopWindowTests), nameof(Sections));

    [Fact]
    public void The_top_bar_shows_over_the_menu_and_the_shop_but_not_over_the_level_window() => Fresh.Run(typeof(ShopWindowTests), nameof(TopBar));

    internal static void Sections()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        UIStore shop = UIStore.main!;
        ScrollView list = shop.scrollRect!;
        UIStoreItemMono[] rows = list.SceneObject.GetAllInChildren<UIStoreItemMono>(includeInactive: true).ToArray();
        Assert.Equal(StoreSettings.Collection.Keys, rows.Select(row => row.value.itemID));

        // (section, where the list stands, the offers that must be wholly in view).
        (Enums.StorePosition Position, float Scroll, Enums.StoreProduct[] Kinds)[] cases =
        [
            (Enums.StorePosition.Start, 1f, [Enums.StoreProduct.Coins]),
            (Enums.StorePosition.Coins, 0.64f, [Enums.StoreProduct.Coins]),
            (Enums.StorePosition.Cash, 0.28f, [Enums.StoreProduct.Cash]),
            (Enums.StorePosition.Fuel, 0f, [Enums.StoreProduct.MaxCanisters, Enums.StoreProduct.Refuel, Enums.StoreProduct.EndlessFuel]),
        ];
        foreach ((Enums.StorePosition position, float scroll, Enums.StoreProduct[] kinds) in cases)
        {
            // The list is there already in the call, before the backdrop is ready and the window shows.
            UIStore.Show(position);
            Assert.Equal(scroll, list.NormalizedPosition, 3);
            Assert.True(game.Host.RunUntil(() => shop.window!.IsOpen, 5));
            game.Host.RunFrames(2);
            Rect view = ((RectTransform)list.Content.Parent!).ScreenRect;
            foreach (UIStoreItemMono row in rows.Where(row => row.SceneObject.IsActive && kinds.Contains(First(row))))
            {
                Rect card = ((RectTransform)row.Transform).ScreenRect;
                Assert.True(card.Min.Y >= view.Min.Y - 1 && card.Max.Y <= view.Max.Y + 1, $"{row.value.itemID} out of view at {position}");
            }
        }

        // A purchase short of cash, made inside the shop, jumps to the cash offers and takes nothing.
        Saves.SaveCurrency(Money.Cash, 10);
        Saves.SaveCurrency(Money.Coins, 0);
        UIStoreItemMono bag = rows.First(row => row.value.itemID == "coins_250");
        GarageVisit.Press(bag.value.button);
        Assert.Equal(0.28f, list.NormalizedPosition, 3);
        Assert.Equal((10, 0), (Currency.Get(Money.Cash), Currency.Get(Money.Coins)));

        // The back key closes it, and says how.
        GarageVisit.Back(game);
        game.Host.RunSeconds(0.5);
        Assert.False(shop.window!.IsOpen);
        Assert.Contains("Shop - Fade: 0.2", game.TakeLog(LogLevel.Info));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void TopBar()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        UICurrency bar = Bar();
        KitGroup group = bar.SceneObject.Get<KitGroup>()!;
        Assert.True(group.IsOpen);
        Assert.Equal(Currency.Get(Money.Cash).ToString("N0", System.Globalization.CultureInfo.CurrentCulture), bar.textCash!.Text);

        // Its shop button opens the shop at the top, over which the bar stays.
        GarageVisit.Press(bar.buttonMarket);
        Assert.True(game.Host.RunUntil(() => UIStore.main!.window!.IsOpen, 5));
        game.Host.RunFrames(2);
        Assert.Equal(1f, UIStore.main!.scrollRect!.NormalizedPosition, 3);
        Assert.True(group.IsOpen);
        UIStore.Hide();
        game.Host.RunSeconds(0.5);

        LevelWindow.Open(game, Enums.LevelMode.Challenges);
        game.Host.RunSeconds(0.3);
        Assert.False(group.IsOpen);
        UILevelsMono.main!.Hide();
        game.Host.RunSeconds(0.3);
        Assert.True(group.IsOpen);

        // Clear of the title at the left and of the car's buy group under it.
        Rect shown = ((RectTransform)bar.Transform).ScreenRect;
        UIMainMenu menu = UIMainMenu.main!;
        Assert.True(shown.Min.Y >= ((RectTransform)menu.groupNewCar!.Transform).ScreenRect.Max.Y);
        game.TakeLog(LogLevel.Warning);
        game.TakeLog(LogLevel.Info);
    }

    private static UICurrency Bar() => Scenes.FindAll<UICurrency>().Single();

    private static Enums.StoreProduct First(UIStoreItemMono row) => StoreSettings.Collection[row.value.itemID].Products[0].Type;
}
