using Plinthwick.Store;
using static Plinthwick.Enums.StoreCondition;
using static Plinthwick.Enums.StoreProduct;

namespace Plinthwick.Content;

/// <summary>
/// The shop. Nothing is sold for money: it trades coins for cash and back, a video for some cash or a refuel, bigger tanks
/// and a day of endless fuel. Selling coins back pays less than buying them costs, so trading round never gains.
/// </summary>
public static class StoreSetup
{
    /// <summary>Paid by watching a rewarded video.</summary>
    private static Points? ForVideo => null;

    public static StoreSettings Settings()
    {
        var store = new StoreSettings { Name = StoreSettings.AssetName };
        store.Offer("coins_50", "HANDFUL OF COINS", ForCash(5_000), [(Coins, 50)]);
        store.Offer("coins_250", "BAG OF COINS", ForCash(22_500), [(Coins, 250)], sale: 10);
        store.Offer("cash_4000", "ROLL OF CASH", ForCoins(50), [(Cash, 4_000)]);
        store.Offer("cash_20000", "CASE OF CASH", ForCoins(225), [(Cash, 20_000)]);
        store.Offer("video_cash", "FREE CASH", ForVideo, [(Cash, 1_000)], when: [RewardedVideo]);
        store.Offer("video_refuel", "FREE REFUEL", ForVideo, [(Refuel, 0)], when: [NotFullFuel, RewardedVideo]);
        store.Offer("tank_15", "BIGGER TANK", ForCoins(150), [(MaxCanisters, 15), (Refuel, 0)], when: [MaxFuel10]);
        store.Offer("tank_20", "HUGE TANK", ForCoins(300), [(MaxCanisters, 20), (Refuel, 0)], when: [MaxFuel15]);
        store.Offer("endless_fuel", "ENDLESS FUEL", ForCoins(200), [(Enums.StoreProduct.EndlessFuel, 0)], when: [NotFullFuel]);
        return store;
    }

    private static Points ForCash(int value) => new(Core.Enums.Currency.Cash, value);

    private static Points ForCoins(int value) => new(Core.Enums.Currency.Coins, value);

    /// <param name="price"><see cref="ForVideo"/> for an item paid by watching a rewarded video.</param>
    /// <param name="when">Every condition must hold for the shop to offer it; none means always.</param>
    private static void Offer(
        this StoreSettings store, string id, string name, Points? price, (Enums.StoreProduct Type, int Value)[] grants,
        Enums.StoreCondition[]? when = null, float sale = 0f)
    {
        var item = new Item
        {
            m_name = name,
            storeType = Enums.StoreType.Virtual,
            virtualPrice = new VirtualPrice { price = price ?? default, rewardedVideoView = price is null },
            salePercent = sale,
        };
        foreach ((Enums.StoreProduct type, int value) in grants) item.products.Add(new ConsumeProduct { type = type, value = value });
        item.conditions.collection.CopyFrom(when ?? []);
        store.collection.Add(id, item);
    }
}
