/*
 * Exercises the store from an item's conditions through payment to the products granted. Offers
 * and Purchases use the small shop built by Shop, while Catalogue checks the settings from
 * Content.StoreSetup. Each body hands its settings to a PlayerGame first, then finds items in the
 * static StoreSettings.Collection and buys them by id. Results are read back from CanisterSystem
 * and Currency, whose state carries over between steps, so the order of steps within a body
 * matters.
 */
using System.Globalization;
using Plinthwick.Store;
using static Plinthwick.Enums.StoreCondition;
using static Plinthwick.Enums.StoreProduct;
using Money = Plinthwick.Core.Enums.Currency;

namespace Plinthwick.Tests;

public class StoreTests
{
    [Fact]
    public void Items_are_offered_while_their_conditions_hold_and_refresh_when_the_tank_or_a_video_changes() =>
        Fresh.Run(typeof(StoreTests), nameof(Offers));

    [Fact]
    public void Buying_pays_then_grants_every_product_in_order() => Fresh.Run(typeof(StoreTests), nameof(Purchases));

    [Fact]
    public void The_shops_catalogue_trades_at_a_loss_and_offers_each_tank_after_the_last() => Fresh.Run(typeof(StoreTests), nameof(Catalogue));

    internal static void Offers()
    {
        using var game = new PlayerGame(store: Shop());
        Item fuelVideo = Plinthwick.Store.StoreSettings.Collection["fuel_video"];
        int refreshed = 0;
        fuelVideo.OnUpdated += () => refreshed++;

        // However often a shop sets an item up, one change refreshes it once.
        fuelVideo.Initialize();
        fuelVideo.Initialize();

        (Action Arrange, bool Offered)[] steps =
        [
            (() => { }, false),
            (() => CanisterSystem.Count = 5, false),
            (() => HouseAds.Start(game.Host, first: false), true),
            (() => CanisterSystem.Add(5), false),
        ];
        List<bool> offered = [];
        // Each step adds to the last: a full tank without a video, 5 of 10 without one, 5 of 10
        // with one, then full again. Only the third meets both conditions of fuel_video.
        foreach ((Action arrange, bool _) in steps)
        {
            arrange();
            game.Host.RunFrames();
            offered.Add(fuelVideo.IsAvailable());
        }

        Assert.Equal(steps.Select(step => step.Offered), offered);
        Assert.Equal(2, refreshed);

        // No conditions, or only "always", is always offered; a value that is no condition never is.
        Assert.Equal((true, true, false), (Item("always").IsAvailable(), Item("zero").IsAvailable(), Item("seven").IsAvailable()));
        // A tank condition matches one exact maximum. At 10 only tank_15 is offered; at 15 it is
        // withdrawn and tank_20 takes its place.
        Assert.Equal((true, false), (Item("tank_15").IsAvailable(), Item("tank_20").IsAvailable()));
        CanisterSystem.SetMax(15);
        Assert.Equal((false, true), (Item("tank_15").IsAvailable(), Item("tank_20").IsAvailable()));

        CultureInfo before = CultureInfo.CurrentCulture;
        // Until SetPrice supplies a text, the price is formatted from priceUSD in the current
        // culture, so the culture is pinned for this check and then put back.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        Assert.Equal("$4.99", Item("real").RealPrice.Price);
        CultureInfo.CurrentCulture = before;
        int priced = 0;
        Item("real").OnUpdated += () => priced++;
        Item("real").SetPrice("4,99 €");
        Assert.Equal(("4,99 €", 1), (Item("real").RealPrice.Price, priced));
    }

    internal static void Purchases()
    {
        using var game = new PlayerGame(store: Shop());
        List<string> shop = [];
        UIStore.OnShow += position => shop.Add(position.ToString());
        int updates = 0;
        // Listens on an item other than the one bought, so the count shows that a purchase
        // refreshes the rest of the shop.
        Item("always").OnUpdated += () => updates++;

        // Refuel and then three canisters at 2 of 10: full, the extra clamped away, one refresh at the end.
        CanisterSystem.Count = 2;
        // The combo costs 0 coins, so it goes through on an empty balance.
        Plinthwick.Store.Store.BuyProductID("combo");
        Assert.Equal((10, 10, 1), (CanisterSystem.Count, CanisterSystem.Max, updates));

        // Short of coins the shop opens at its coins page and nothing is granted; with them, the price is paid first.
        Plinthwick.Store.Store.BuyProductID("always");
        Assert.Equal(["Coins"], shop);
        Assert.Equal(0, Currency.Get(Money.Cash));
        // Debit adds to the balance here. The 10 coins are exactly the price, so the purchase
        // leaves 0 coins and 100 cash.
        Currency.Debit(new Points(Money.Coins, 10), 0f);
        Plinthwick.Store.Store.BuyProductID("always");
        Assert.Equal((0, 100), (Currency.Get(Money.Coins), Currency.Get(Money.Cash)));

        // A Real item is never bought, and an unknown one is a warning.
        Plinthwick.Store.Store.BuyProductID("real");
        Plinthwick.Store.Store.BuyProductID("nothing");
        // The real item lists 1000 cash as its product, so an unchanged 100 shows that it granted
        // nothing.
        Assert.Equal(100, Currency.Get(Money.Cash));
        Assert.Equal(["No store item nothing"], game.TakeLog(LogLevel.Warning));

        // A video item grants nothing without a video, nor before the reward is earned; the reward arrives from the ad thread.
        CanisterSystem.Count = 1;
        Plinthwick.Store.Store.BuyProductID("fuel_video");
        HouseAds.Start(game.Host);
        Plinthwick.Store.Store.BuyProductID("fuel_video");
        game.Host.RunFrames();
        // One check covers both attempts, without a video and with one unfinished. Either paying
        // out would have lifted the count from 1 to 10.
        Assert.Equal(1, CanisterSystem.Count);
        HouseAds.WatchToEnd(game.Host);
        Assert.Equal(10, CanisterSystem.Count);

        // A day of endless fuel, from now.
        Assert.False(CanisterSystem.IsEndlessFuel);
        Plinthwick.Store.Store.BuyProductID("endless");
        // The comparison is exact, so keep frames from running between the purchase and this
        // reading.
        Assert.Equal((true, TimeSpan.FromHours(24)), (CanisterSystem.IsEndlessFuel, CanisterSystem.EndlessFuelRemaining));
        Assert.True(Item("endless_running").IsAvailable());
    }

    internal static void Catalogue()
    {
        using var game = new PlayerGame(store: Content.StoreSetup.Settings());
        ItemsCollection items = Plinthwick.Store.StoreSettings.Collection;
        Assert.All(items.Values, item => Assert.Equal(Enums.StoreType.Virtual, item.StoreType));
        Assert.All(items.Values, item => Assert.NotEmpty(item.Name));

        // Cash per coin: what buying coins costs must beat what selling them brings.
        double[] buying = [.. items.Values.Where(item => Grants(item, Coins) > 0 && item.VirtualPrice.Price.Currency == Money.Cash)
            .Select(item => (double)item.VirtualPrice.Price.Value / Grants(item, Coins))];
        // Both arrays hold cash per coin, so the division is turned round here: cash granted over
        // the coin price, where buying takes the cash price over coins granted.
        double[] selling = [.. items.Values.Where(item => Grants(item, Cash) > 0 && item.VirtualPrice.Price.Currency == Money.Coins)
            .Select(item => (double)Grants(item, Cash) / item.VirtualPrice.Price.Value)];
        // Min and Max throw on an empty array; these checks fail first with a clearer cause.
        Assert.NotEmpty(buying);
        Assert.NotEmpty(selling);
        // Comparing the cheapest purchase with the best sale covers every pairing of items. If
        // coins cost at least 12 cash and sell for at most 10, each round trip loses at least 2.
        Assert.True(buying.Min() > selling.Max(), $"a coin costs {buying.Min()} and sells for {selling.Max()}");

        // A full tank of 10 is offered the bigger tank only; buying it fills it and offers the next.
        Currency.Debit(new Points(Money.Coins, 10_000), 0f);
        // Lists only items that enlarge the tank, refill it or make fuel endless, so coin and cash
        // offers don't disturb the expected ids.
        string[] Offered() => [.. items.Entries.Where(entry => entry.Value.IsAvailable() && Grants(entry.Value, MaxCanisters) + Grants(entry.Value, Refuel) + Grants(entry.Value, Enums.StoreProduct.EndlessFuel) > 0).Select(entry => entry.Key)];
        Assert.Equal(["tank_15"], Offered());
        Plinthwick.Store.Store.BuyProductID("tank_15");
        Assert.Equal((15, 15), (CanisterSystem.Count, CanisterSystem.Max));
        Assert.Equal(["tank_20"], Offered());
        Plinthwick.Store.Store.BuyProductID("tank_20");
        // At 3 of 20 the tank is not full and no larger one is left, yet endless fuel is the only
        // one of these items on offer.
        CanisterSystem.Count = 3;
        Assert.Equal(20, CanisterSystem.Max);
        Assert.Equal(["endless_fuel"], Offered());
        game.Host.RunFrames();
    }

    /// <summary>
    /// Reads the static collection, so the PlayerGame holding the shop must exist before the call.
    /// </summary>
    private static Item Item(string id) => Plinthwick.Store.StoreSettings.Collection[id];

    /// <summary>
    /// A product with value 0 counts as 1, because Refuel and EndlessFuel may carry no amount and
    /// would otherwise look absent. For combo this gives Refuel 1, Canisters 3 and Cash 0.
    /// </summary>
    private static int Grants(Item item, Enums.StoreProduct type) => item.Products.Where(product => product.Type == type).Sum(product => Math.Max(product.Value, 1));


    private static StoreSettings Shop()
    {
        var shop = new StoreSettings();
        Add("fuel_video", null, [(Refuel, 0)], [NotFullFuel, RewardedVideo]);
        Add("always", new Points(Money.Coins, 10), [(Cash, 100)], []);
        // The literal 0 converts to the enum by itself; the 7 below needs a cast.
        Add("zero", new Points(Money.Coins, 1), [], [0]);
        Add("seven", new Points(Money.Coins, 1), [], [(Enums.StoreCondition)7]);
        Add("tank_15", new Points(Money.Coins, 5), [(MaxCanisters, 15)], [MaxFuel10]);
        Add("tank_20", new Points(Money.Coins, 5), [(MaxCanisters, 20)], [MaxFuel15]);
        Add("combo", new Points(Money.Coins, 0), [(Refuel, 0), (Canisters, 3)], []);
        // Both statically imported enums have an EndlessFuel member, so the bare name would be
        // ambiguous.
        Add("endless", new Points(Money.Cash, 0), [(Enums.StoreProduct.EndlessFuel, 0)], []);
        Add("endless_running", new Points(Money.Cash, 0), [], [Enums.StoreCondition.EndlessFuel]);
        Add("real", new Points(Money.Cash, 0), [(Cash, 1000)], [], Enums.StoreType.Real);
        shop.collection["real"].realPrice.priceUSD = 4.99f;
        return shop;

        // A null price makes the item payable by watching a rewarded video. Products are added in
        // the order given, which is the order a purchase grants them in.
        void Add(string id, Points? price, (Enums.StoreProduct Type, int Value)[] products, Enums.StoreCondition[] conditions,
            Enums.StoreType type = Enums.StoreType.Virtual)
        {
            var item = new Item { m_name = id, storeType = type, virtualPrice = new VirtualPrice { price = price ?? default, rewardedVideoView = price is null } };
            foreach ((Enums.StoreProduct product, int value) in products) item.products.Add(new ConsumeProduct { type = product, value = value });
            item.conditions.collection.CopyFrom(conditions);
            shop.collection.Add(id, item);
        }
    }
}
