using System.Globalization;

namespace Plinthwick.Playtest;

/// <summary>
/// Everything that moved a player's tank and balances since it was last read, in the order it happened: canisters spent and
/// refilled, and each payment in or out. A balance a screen merely shows again is no payment.
/// </summary>
public sealed class Tally
{
    private static readonly Core.Enums.Currency[] Currencies = [Core.Enums.Currency.Cash, Core.Enums.Currency.Coins, Core.Enums.Currency.Experience];

    private readonly Dictionary<Core.Enums.Currency, int> _balances = [];
    private readonly List<string> _payments = [];
    private readonly List<Enums.StorePosition> _shops = [];
    private int _fuel;

    /// <summary>Canisters spent since the last read; a refill does not make up for a spend.</summary>
    public int Spent { get; private set; }

    public int Refilled { get; private set; }

    public Tally Listen()
    {
        _fuel = CanisterSystem.Count;
        foreach (Core.Enums.Currency currency in Currencies) _balances[currency] = Currency.Get(currency);
        CanisterSystem.OnChanged += OnFuel;
        Currency.OnCurrencyChange += OnPayment;
        UIStore.OnShow += _shops.Add;
        return this;
    }

    /// <summary>What happened since the last read, such as "fuel -1; cash +1,400, experience +140; shop at Fuel".</summary>
    public string Take()
    {
        OnFuel();
        foreach (Core.Enums.Currency currency in Currencies) OnPayment(currency, 0, Currency.Get(currency), 0f);
        List<string> parts = [Fuel(Spent)];
        if (_payments.Count > 0) parts.Add(string.Join(", ", _payments));
        if (_shops.Count > 0) parts.Add($"shop at {string.Join(", ", _shops)}");
        (Spent, Refilled) = (0, 0);
        _payments.Clear();
        _shops.Clear();
        return string.Join("; ", parts);
    }

    /// <summary>The figure <see cref="Take"/> gives for the spends, payments and shop pages asked.</summary>
    public static string Expected(int spent, IEnumerable<(Core.Enums.Currency Currency, int Amount)> payments, params Enums.StorePosition[] shops)
    {
        List<string> parts = [Fuel(spent)];
        string paid = string.Join(", ", payments.Where(payment => payment.Amount != 0).Select(payment => Payment(payment.Currency, payment.Amount)));
        if (paid.Length > 0) parts.Add(paid);
        if (shops.Length > 0) parts.Add($"shop at {string.Join(", ", shops)}");
        return string.Join("; ", parts);
    }

    public static string Expected(int spent = 0, params Enums.StorePosition[] shops) => Expected(spent, [], shops);

    private static string Fuel(int spent) => spent == 0 ? "no fuel" : $"fuel -{spent}";

    private void OnFuel()
    {
        int now = CanisterSystem.Count;
        if (now < _fuel) Spent += _fuel - now;
        else Refilled += now - _fuel;
        _fuel = now;
    }

    private void OnPayment(Core.Enums.Currency currency, int start, int end, float duration)
    {
        int change = end - _balances[currency];
        _balances[currency] = end;
        if (change != 0) _payments.Add(Payment(currency, change));
    }

    private static string Payment(Core.Enums.Currency currency, int amount) =>
        $"{currency.ToString().ToLowerInvariant()} {amount.ToString("+#,0;-#,0", CultureInfo.InvariantCulture)}";
}
