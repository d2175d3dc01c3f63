using static Plinthwick.Core.Enums.Currency;

namespace Plinthwick;

/// <summary>
/// The balances of cash, coins and experience. They live only in the encrypted store, so they survive restarts and every
/// scene reads the same values; each change is saved and then announced to the displays. Experience is the player's level.
/// </summary>
public static class Currency
{
    public delegate void onCurrencyChange(Core.Enums.Currency currency, int start, int end, float duration);

    public delegate void onLevelRestricted();

    public static event onCurrencyChange? OnCurrencyChange;

    public static event onLevelRestricted? OnLevelRestricted;

    /// <summary>Experience per player level, read anew each time.</summary>
    public static int ExperienceLevelLimit => GameSettings.start.expirienceInLevel;

    public static int Level => Get(Experience) / ExperienceLevelLimit;

    /// <summary>The experience gathered toward the next level.</summary>
    public static int ExtraExpirience => Get(Experience) % ExperienceLevelLimit;

    /// <summary>Lets every display show the saved balances at once.</summary>
    public static void Initialize()
    {
        foreach (Core.Enums.Currency currency in (ReadOnlySpan<Core.Enums.Currency>)[Cash, Coins, Experience])
        {
            OnCurrencyChangeEvent(currency, 0, Get(currency), 0f);
        }
    }

    public static int Get(Core.Enums.Currency type) => Saves.LoadCurrency(type);

    /// <summary>Adds the amount: the name is the bank's view.</summary>
    /// <param name="animationSeconds">How long a display counts from the old balance to the new.</param>
    public static void Debit(Points points, float animationSeconds)
    {
        Change(points.Currency, (long)Get(points.Currency) + points.Value, animationSeconds);
        Saves.CustomEvents.SaveEarnedCount(points);
        StaticMethods.CustomEvent_Earned_100K_of_Cash();
    }

    /// <summary>Subtracts the amount, without looking at what is left: only <see cref="Buy"/> guards against overspending.</summary>
    /// <inheritdoc cref="Debit"/>
    public static void Credit(Points points, float animationSeconds)
    {
        Change(points.Currency, (long)Get(points.Currency) - points.Value, animationSeconds);
        Saves.CustomEvents.SaveSpentCount(points);
        StaticMethods.CustomEvent_Spent_100K_of_Cash();
    }

    /// <summary>Pays when the balance reaches the price, then runs the purchase; when it is short, opens that page of the shop.</summary>
    public static void Buy(Points price, Action? OnPurchased)
    {
        if (Get(price.Currency) < price.Value)
        {
            if (price.Currency == Coins) UIStore.Show(Enums.StorePosition.Coins);
            else if (price.Currency == Cash) UIStore.Show(Enums.StorePosition.Cash);
            return;
        }

        Credit(price, 0.5f);
        OnPurchased?.Invoke();
    }

    /// <summary>Tells the displays that the player's level is too low for what was asked.</summary>
    public static void AnimateLevelRestriction() => OnLevelRestricted?.Invoke();

    public static void OnCurrencyChangeEvent(Core.Enums.Currency currency, int start, int end, float duration) =>
        OnCurrencyChange?.Invoke(currency, start, end, duration);

    // A balance stops at the end of the int range rather than wrapping to the other sign.
    private static void Change(Core.Enums.Currency currency, long wanted, float animationSeconds)
    {
        int start = Get(currency);
        int end = Saves.Saturated(wanted);
        Saves.SaveCurrency(currency, end);
        OnCurrencyChangeEvent(currency, start, end, animationSeconds);
    }
}
