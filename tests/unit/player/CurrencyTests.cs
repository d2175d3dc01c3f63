/*
 * Checks the Points amounts and the balances that Currency keeps through Saves. Arithmetic and
 * formatting run directly in their facts, while whatever needs saved balances or a log runs as a
 * static scenario through Fresh.Run, inside a PlayerGame. Those scenarios subscribe to the static
 * events of Currency and UIStore, collect what is announced as text, and compare the texts with
 * the balances and running sums left behind.
 */
using System.Globalization;
using static Plinthwick.Core.Enums.Currency;

namespace Plinthwick.Tests;

public class CurrencyTests
{
    [Fact]
    public void Buying_pays_a_price_the_balance_reaches_and_otherwise_opens_that_page_of_the_shop() =>
        Fresh.Run(typeof(CurrencyTests), nameof(Buy));

    [Fact]
    public void Balances_announce_each_change_count_the_cash_sums_and_stop_at_the_int_range() =>
        Fresh.Run(typeof(CurrencyTests), nameof(Change));

    [Fact]
    public void Experience_makes_the_level() => Fresh.Run(typeof(CurrencyTests), nameof(Levels));

    /// <summary>
    /// The halves tell truncation from rounding down: -7 * 1.5 = -10.5 gives -10, where a floor
    /// would give -11, and -7 / 2 gives -3. The factor may be a float or an int.
    /// </summary>
    [Fact]
    public void Amounts_keep_their_currency_and_truncate_toward_zero()
    {
        (Points Result, Points Expected)[] cases =
        [
            (new Points(Cash, 7) * 1.5f, new Points(Cash, 10)),
            (new Points(Coins, -7) * 1.5f, new Points(Coins, -10)),
            (new Points(Cash, -7) / 2, new Points(Cash, -3)),
            (new Points(Coins, 9) / 2.5f, new Points(Coins, 3)),
            (new Points(Experience, 4) * 3, new Points(Experience, 12)),
            (new Points(Coins, 5) + new Points(Coins, 6), new Points(Coins, 11)),
            (new Points(Coins, 5) - new Points(Coins, 6), new Points(Coins, -1)),
        ];
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Result));
        Assert.Equal(0, default(Points).Value);
    }

    [Fact]
    public void Amounts_of_two_currencies_do_not_mix_and_the_fault_is_logged() => Fresh.Run(typeof(CurrencyTests), nameof(Mix));

    [Fact]
    public void Amounts_show_their_icon_colour_and_separators_in_the_players_culture()
    {
        // The current culture outlives the fact's own code on this thread, so it is put back in
        // the finally block even when an assertion fails.
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            Assert.Equal("<sprite=0><color=#FFBE3CFF>12,500</color>", new Points(Coins, 12_500).ToString());
            Assert.Equal("<sprite=1><color=#E3FFABFF>-3,000,000</color>", new Points(Cash, -3_000_000).ToString());
            // Experience has neither icon nor colour, so its text is the bare number.
            Assert.Equal("2,350", new Points(Experience, 2_350).ToString());
            Assert.Equal("<sprite=1><color=#E3FFABFF>+ 40</color>", new Points(Cash, 40).ToString("+ {0}"));
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("2.350", new Points(Experience, 2_350).ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    internal static void Buy()
    {
        using var game = new PlayerGame();
        List<string> happened = [];
        Currency.OnCurrencyChange += (currency, start, end, duration) => happened.Add($"{currency} {start}>{end} in {duration}");
        UIStore.OnShow += position => happened.Add($"shop {position}");
        Saves.SaveCurrency(Coins, 100);

        // The price equals the balance, the lowest balance that still pays. The change is
        // announced before the callback runs.
        Currency.Buy(new Points(Coins, 100), () => happened.Add("bought"));
        Assert.Equal(["Coins 100>0 in 0.5", "bought"], happened);
        Assert.Equal(0, Currency.Get(Coins));

        happened.Clear();
        Saves.SaveCurrency(Coins, 99);
        Saves.SaveCurrency(Cash, 5);
        Currency.Buy(new Points(Coins, 100), () => happened.Add("bought"));
        // The callback may be null when the balance falls short, since the shop opens instead of
        // it being called.
        Currency.Buy(new Points(Cash, 6), null);
        // Experience is short too, 0 against 1, yet no shop page opens for it and the callback
        // stays silent.
        Currency.Buy(new Points(Experience, 1), () => happened.Add("bought"));
        Assert.Equal(["shop Coins", "shop Cash"], happened);
        Assert.Equal((99, 5, 0), (Currency.Get(Coins), Currency.Get(Cash), Saves.CustomEvents.LoadSpentCount()));
        game.Host.RunFrames();
    }

    internal static void Change()
    {
        using var game = new PlayerGame();
        FirebaseAnalytics.Initialization();
        List<string> announced = [];
        Currency.OnCurrencyChange += (currency, start, end, duration) => announced.Add($"{currency} {start}>{end} in {duration}");

        // Debit adds to a balance and Credit takes from it, the reverse of what a reader may
        // expect. These 150,000 pass the 100,000 milestone at once; the 10 after them add to the
        // sum without sending the event again.
        Currency.Debit(new Points(Cash, 150_000), 2f);
        Currency.Debit(new Points(Cash, 10), 0f);
        Currency.Debit(new Points(Coins, 40), 1f);
        Assert.Equal(["Cash 0>150000 in 2", "Cash 150000>150010 in 0", "Coins 0>40 in 1"], announced);
        Assert.Equal((150_010, 0), (Saves.CustomEvents.LoadEarnedCount(), Saves.CustomEvents.LoadSpentCount()));
        Assert.Equal(["uac_earned_100K_of_cash"], game.SentEvents);

        // Spending counts on its own: the milestone waits for the second 60,000. Credit takes a balance below 0 unasked.
        Currency.Credit(new Points(Cash, 60_000), 0f);
        Assert.Single(game.SentEvents);
        // The sum spent goes from 60,000 to 120,000 and passes 100,000 here. The balances end at
        // 150,010 - 120,000 = 30,010 Cash and 40 - 50 = -10 Coins.
        Currency.Credit(new Points(Cash, 60_000), 0f);
        Currency.Credit(new Points(Coins, 50), 0f);
        Assert.Equal(["uac_earned_100K_of_cash", "uac_spent_100K_of_cash"], game.SentEvents);
        Assert.Equal((30_010, -10, 120_000), (Currency.Get(Cash), Currency.Get(Coins), Saves.CustomEvents.LoadSpentCount()));

        // Past the int range a balance stops at its end instead of turning to the other sign.
        Currency.Debit(new Points(Cash, int.MaxValue), 0f);
        // -10 - 2,147,483,647 lies nine below the lowest int, so the balance stops there.
        Currency.Credit(new Points(Coins, int.MaxValue), 0f);
        Assert.Equal((int.MaxValue, int.MinValue), (Currency.Get(Cash), Currency.Get(Coins)));
        // The Coins change was announced last, so the Cash one is second from the end. Its end
        // value is the balance after the stop, not the plain sum.
        Assert.Equal("Cash 30010>2147483647 in 0", announced[^2]);

        // Start-up shows every saved balance at once, in order.
        announced.Clear();
        Saves.SaveCurrency(Experience, 7);
        Currency.Initialize();
        Assert.Equal(["Cash 0>2147483647 in 0", "Coins 0>-2147483648 in 0", "Experience 0>7 in 0"], announced);
        game.Host.RunFrames();
    }

    internal static void Levels()
    {
        using var game = new PlayerGame(tune: settings => settings.m_start.m_expirienceInLevel = 1000);
        int restricted = 0;
        Currency.OnLevelRestricted += () => restricted++;
        // At 1000 a level, 2,350 gives level 2 with 350 left over. Experience leaves the earned
        // sum at 0.
        Currency.Debit(new Points(Experience, 2_350), 0f);
        Assert.Equal((1000, 2, 350), (Currency.ExperienceLevelLimit, Currency.Level, Currency.ExtraExpirience));
        Currency.AnimateLevelRestriction();
        Assert.Equal((1, 0), (restricted, Saves.CustomEvents.LoadEarnedCount()));
        game.Host.RunFrames();
    }

    internal static void Mix()
    {
        using var game = new PlayerGame();
        // Coins 5 + 1 gives 6 Coins without a fault; adding Experience then logs one error and
        // yields 0 Cash, whatever the operands held.
        Assert.Equal(new Points(Cash, 0), new Points(Coins, 5) + new Points(Coins, 1) + new Points(Experience, 3));
        Assert.Equal(new Points(Cash, 0), new Points(Coins, 5) - new Points(Cash, 3));
        // TakeLog claims the two expected errors, because errors left in the log fail a
        // PlayerGame.
        Assert.Equal(
            ["Points with different currencies cannot use addition operator.", "Points with different currencies cannot use subtraction operator."],
            game.TakeLog(LogLevel.Error));
    }
}
