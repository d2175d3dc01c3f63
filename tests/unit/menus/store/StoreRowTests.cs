/*
 * Checks the shop rows against a small catalogue built in code, first the texts as plain strings
 * and then live rows in a running game. Texts calls the static formatting methods of UIStoreItem
 * through the Line and Entry helpers, with no row in the scene. States builds rows with Row, then
 * changes the tank, buys, destroys a row and finally empties the catalogue, watching which rows
 * stay active and what is logged. Its steps share one game and one log, and TakeLog empties that
 * log, so each check sees what was written since the last one.
 */
using System.Globalization;
using Plinthwick.Store;
using static Plinthwick.Enums.StoreCondition;
using static Plinthwick.Enums.StoreProduct;
using Money = Plinthwick.Core.Enums.Currency;

namespace Plinthwick.Tests;

/// <summary>A shop row: what its texts read, when it is shown, and that it buys only what it is bound to.</summary>
public sealed class StoreRowTests
{
    [Fact]
    public void Names_badges_prices_and_canister_lines_read_as_the_catalogue_says() => Fresh.Run(typeof(StoreRowTests), nameof(Texts));

    [Fact]
    public void A_row_shows_while_its_entry_is_offered_and_one_missing_from_the_catalogue_stays_hidden() =>
        Fresh.Run(typeof(StoreRowTests), nameof(States));

    internal static void Texts()
    {
        using var game = new PlayerGame(store: Catalogue());

        // Only the tier entries light their last letter; an empty name stays empty.
        (string Id, string Name, string Shown)[] names =
        [
            ("tier3", "PACK X", "PACK <color=#00FFFF>X</color>"),
            ("tier5", "BUNDLE", "BUNDL<color=#00FFFF>E</color>"),
            ("tier6", "PACK X", "PACK X"),
            ("coins", "PACK X", "PACK X"),
            ("tier2", "", ""),
        ];
        // The id decides, not the name: "PACK X" is lit under tier3 but plain under tier6, so
        // matching ids by the prefix "tier" would fail here.
        Assert.Equal(names.Select(name => name.Shown), names.Select(name => UIStoreItem.Name(name.Id, name.Name)));

        // The badge takes whole percents and this helper a share, so 30 is matched by 0.3.
        // Formatting with the current culture keeps the test independent of how that culture
        // writes a percentage. Zero and negative sales give no badge.
        string Percent(double share) => string.Format(CultureInfo.CurrentCulture, "-{0:P0}", share);
        Assert.Equal(["", "", Percent(0.3), Percent(0.25)], new[] { 0f, -5f, 30f, 25f }.Select(UIStoreItem.SaleBadge));

        // Canisters count what the tank will hold after the purchase; a refuel sold with a bigger tank fills the bigger one.
        CanisterSystem.Count = 8;
        // 8 + 5 would be 13, but the line stops at the capacity of 10.
        Assert.Equal(CanisterSystem.ToString(10, 10), Line("canisters", 0));
        CanisterSystem.Count = 2;
        Assert.Equal(CanisterSystem.ToString(7, 10), Line("canisters", 0));
        // The first grant raises the capacity to 15, and the refuel after it must count with that
        // 15 instead of the present 10. Both lines therefore read 15 of 15, even with 2 canisters
        // in the tank.
        Assert.Equal((CanisterSystem.ToString(15, 15), CanisterSystem.ToString(15, 15)), (Line("tank", 0), Line("tank", 1)));
        Assert.Equal(CanisterSystem.ToString(10, 10), Line("refuel", 0));
        Assert.Equal("<size=50><sprite=2></size><size=80><sprite=3></size>", Line("endless", 0));
        Assert.Equal(new Points(Money.Coins, 250).ToString(), Line("coins", 0));

        // A video carries no price; a priced entry shows its Points.
        Assert.Equal(("", new Points(Money.Cash, 4_000).ToString()), (UIStoreItem.Price(Entry("refuel")), UIStoreItem.Price(Entry("coins"))));
    }

    internal static void States()
    {
        using var game = new PlayerGame(store: Catalogue());
        Saves.SaveCurrency(Money.Cash, 10_000);
        (UIStoreItemMono coins, UIStoreItemMono canisters, UIStoreItemMono missing) = (Row("coins"), Row("canisters"), Row("gone"));
        game.Host.RunFrames();
        string warning = "Store items collection does not contain this itemID (gone). Set this item to store items collection";
        // Comparing the whole list also proves that the two rows found in the catalogue log no
        // warning.
        Assert.Equal([warning], game.TakeLog(LogLevel.Warning));
        Assert.False(missing.SceneObject.IsActive);

        // Not full: offered. A purchase elsewhere refreshes every row: the tank fills, the canister offer goes, the missing row stays hidden.
        CanisterSystem.Count = 4;
        // Asks for the refresh outright, so the row has read the new count before its line is
        // checked: 4 + 5 gives 9 of 10.
        Plinthwick.Store.Store.UpdateItems();
        Assert.True(canisters.SceneObject.IsActive && coins.SceneObject.IsActive);
        Assert.Equal(CanisterSystem.ToString(9, 10), canisters.value.productList[0].Text);
        GarageVisit.Press(coins.value.button);
        Plinthwick.Store.Store.BuyProductID("canisters");
        // Cash goes from 10,000 to 6,000 for the coins and to 5,999 for the canisters. The first
        // purchase goes through the row's button and the second straight through the store.
        Assert.Equal((250, 5_999), (Currency.Get(Money.Coins), Currency.Get(Money.Cash)));
        // The purchase brings the tank to 9, one short of full, so this fills it and ends the
        // NotFullFuel condition. No UpdateItems call follows, so the row has to hide without being
        // asked from here.
        CanisterSystem.Add(10);
        Assert.False(canisters.SceneObject.IsActive);
        Assert.False(missing.SceneObject.IsActive);
        // The missing entry was reported once at the start, and the refreshes since then must not
        // report it again.
        Assert.DoesNotContain(game.TakeLog(LogLevel.Warning), line => line.Contains("itemID", StringComparison.Ordinal));

        // A destroyed row lets go of its entry.
        canisters.SceneObject.Destroy();
        game.Host.RunFrames();
        // With 1 canister the offer would be due to show again, so a refresh that still reached
        // the destroyed row would have work to do on it.
        CanisterSystem.Count = 1;
        Plinthwick.Store.Store.UpdateItems();
        Assert.Empty(game.TakeLog(LogLevel.Error));

        // Without any catalogue, every row says so and hides.
        StoreSettings.main!.collection = new();
        // This id was valid a moment ago, so the row now hides because the collection is empty,
        // and the warning differs from the one for an unknown id.
        UIStoreItemMono late = Row("coins");
        game.Host.RunFrames();
        Assert.Equal(["Store items collection is empty. Check StoreSettings asset (Plinthwick->Store->Settings)"], game.TakeLog(LogLevel.Warning));
        Assert.False(late.SceneObject.IsActive);

        // With no shop in the scene, asking for one does nothing and says nothing.
        UIStore.Show(Enums.StorePosition.Fuel);
        UIStore.Hide();
        game.Host.RunFrames();
        Assert.Empty(game.TakeLog(LogLevel.Warning));
        game.TakeLog(LogLevel.Info);
    }

    /// <summary>
    /// The capacity is worked out for the given grant's place in the entry, which is how a bigger
    /// tank sold earlier in the list reaches the refuel line.
    /// </summary>
    private static string? Line(string id, int index) => UIStoreItem.ProductLine(Entry(id).Products[index], UIStoreItem.CapacityAfter(Entry(id), index));

    private static Item Entry(string id) => StoreSettings.Collection[id];

    /// <summary>
    /// Fills in the widgets before the component is added. It gives the row one product label,
    /// which suits the single-grant entries bound here, and accepts an id that the catalogue lacks.
    /// </summary>
    private static UIStoreItemMono Row(string id)
    {
        SceneObject row = SceneObject.Create("Row " + id, new RectTransform());
        var value = new UIStoreItem { itemID = id, textName = Text(row), textSale = Text(row), textPriceVirtual = Text(row) };
        value.productList.Add(Text(row));
        value.button = row.AddChild("Buy", new RectTransform()).Add<Button>();
        return row.Add(new UIStoreItemMono { value = value });

        static Label Text(SceneObject row) => row.AddChild("Text", new RectTransform()).Add<Label>();
    }

    /// <summary>
    /// Each entry serves one case: a plain priced offer, one with a condition, one with two grants,
    /// one paid by video and one for endless fuel.
    /// </summary>
    private static StoreSettings Catalogue()
    {
        var store = new StoreSettings { Name = StoreSettings.AssetName };
        Add("coins", new Points(Money.Cash, 4_000), [(Coins, 250)]);
        Add("canisters", new Points(Money.Cash, 1), [(Canisters, 5)], NotFullFuel);
        // The order matters, since Texts reads the capacity at index 0 and the refuel at index 1.
        Add("tank", new Points(Money.Coins, 150), [(MaxCanisters, 15), (Refuel, 0)]);
        Add("refuel", null, [(Refuel, 0)]);
        Add("endless", new Points(Money.Coins, 200), [(Enums.StoreProduct.EndlessFuel, 0)]);
        return store;

        // A null price marks the entry as paid by watching a video and leaves the stored price at
        // its default. Without any conditions the list stays empty.
        void Add(string id, Points? price, (Enums.StoreProduct, int)[] grants, params Enums.StoreCondition[] when)
        {
            var item = new Item { m_name = id.ToUpperInvariant(), virtualPrice = new VirtualPrice { price = price ?? default, rewardedVideoView = price is null } };
            foreach ((Enums.StoreProduct type, int value) in grants) item.products.Add(new ConsumeProduct { type = type, value = value });
            item.conditions.collection.CopyFrom(when);
            store.collection.Add(id, item);
        }
    }
}
