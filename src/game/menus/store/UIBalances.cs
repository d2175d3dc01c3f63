using System.Globalization;
using static Plinthwick.Core.Enums.Currency;

namespace Plinthwick;

/// <summary>
/// A window's own coins and cash. They are read afresh whenever the panel comes into view, because a panel switched off
/// in the meantime heard none of the changes, and follow every change at once while it stays.
/// </summary>
public sealed class UIBalances : Component
{
    public Label? textCoins;
    public Label? textCash;

    public void Refresh()
    {
        textCoins?.Text = Currency.Get(Coins).ToString("N0", CultureInfo.CurrentCulture);
        textCash?.Text = Currency.Get(Cash).ToString("N0", CultureInfo.CurrentCulture);
    }

    protected override void OnEnabled()
    {
        Currency.OnCurrencyChange += OnCurrencyChange;
        Refresh();
    }

    protected override void OnDisabled() => Currency.OnCurrencyChange -= OnCurrencyChange;

    private void OnCurrencyChange(Core.Enums.Currency currency, int start, int end, float duration) => Refresh();
}
