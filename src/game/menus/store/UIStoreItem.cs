using System.Globalization;
using Plinthwick.Store;

namespace Plinthwick;

/// <summary>
/// One row of the shop, bound to one catalogue entry. It keeps no copy of the entry: every refresh reads it again, so a
/// purchase anywhere shows in every row.
/// </summary>
public sealed class UIStoreItem
{
    /// <summary>The entries whose name ends in a letter that the row lights in the accent.</summary>
    private static readonly string[] Tiers = ["tier2", "tier3", "tier4", "tier5"];

    public string itemID = "";
    public Label? textName;

    /// <summary>Line i shows the entry's product i.</summary>
    public LabelCollection productList = new();

    public Label? textSale;
    public Label? textPriceVirtual;
    public Button? button;

    [Transient]
    public SceneObject? target;

    private Item? Entry => StoreSettings.Collection.TryGetValue(itemID, out Item item) ? item : null;

    public void Initialize(SceneObject target)
    {
        this.target = target;
        if (!IsExist()) return;
        Item entry = Entry!;
        entry.OnUpdated -= OnUpdate;
        entry.OnUpdated += OnUpdate;
        entry.Initialize();
        button?.Clicked.Bind(BuyProduct);
        UpdateUI();
        UpdateAvailability();
    }

    /// <summary>Takes the row off its entry, so that a row of an unloaded scene is never refreshed.</summary>
    public void Release()
    {
        if (Entry is { } entry) entry.OnUpdated -= OnUpdate;
    }

    public void BuyProduct() => Store.Store.BuyProductID(itemID);

    public void OnUpdate()
    {
        UpdateUI();
        UpdateAvailability();
    }

    /// <summary>A row whose entry is not in the catalogue is hidden, with a warning that says how to mend it.</summary>
    public bool IsExist()
    {
        if (StoreSettings.Collection.Count == 0)
        {
            Log.Warning("Store items collection is empty. Check StoreSettings asset (Plinthwick->Store->Settings)");
            SetActive(false);
            return false;
        }

        if (Entry is null)
        {
            Log.Warning("Store items collection does not contain this itemID (" + itemID + "). Set this item to store items collection");
            SetActive(false);
            return false;
        }

        return true;
    }

    public void UpdateUI()
    {
        if (!IsExist()) return;
        Item entry = Entry!;
        textName?.Text = Name(itemID, entry.Name);
        for (int i = 0; i < entry.Products.Count && i < productList.Count; i++)
        {
            if (ProductLine(entry.Products[i], CapacityAfter(entry, i)) is { } line) productList[i].IfAlive()?.Text = line;
        }

        textSale?.Text = SaleBadge(entry.SalePercent);
        textPriceVirtual?.Text = Price(entry);
    }

    public void UpdateAvailability()
    {
        if (IsExist()) SetActive(Entry!.IsAvailable());
    }

    public void SetActive(bool value) => target.IfAlive()?.IsActive = value;

    /// <summary>For the tier entries the last character is wrapped in the accent; an empty name stays empty.</summary>
    public static string Name(string id, string name) =>
        Tiers.Contains(id) && name.Length > 0 ? name[..^1] + "<color=#00FFFF>" + name[^1] + "</color>" : name;

    /// <summary>
    /// The tank's capacity once the entry's products before this one are granted: a refuel that comes with a bigger tank
    /// fills the bigger tank, so its line must not show the old one.
    /// </summary>
    public static int CapacityAfter(Item entry, int index)
    {
        int capacity = Saves.LoadCanisterMax();
        for (int i = 0; i < index; i++)
        {
            if (entry.Products[i].Type == Enums.StoreProduct.MaxCanisters) capacity = entry.Products[i].Value;
        }

        return capacity;
    }

    /// <summary>What one product grants, as its line reads; none for a kind the row leaves as it is.</summary>
    /// <param name="capacity">The tank's capacity when this product is granted.</param>
    public static string? ProductLine(ConsumeProduct product, int capacity)
    {
        int value = product.Value;
        return product.Type switch
        {
            Enums.StoreProduct.Cash => new Points(Core.Enums.Currency.Cash, value).ToString(),
            Enums.StoreProduct.Coins => new Points(Core.Enums.Currency.Coins, value).ToString(),
            Enums.StoreProduct.MaxCanisters => CanisterSystem.ToString(value, value),
            Enums.StoreProduct.Refuel => CanisterSystem.ToString(capacity, capacity),

            // The count after the purchase.
            Enums.StoreProduct.Canisters => CanisterSystem.ToString(Math.Clamp(CanisterSystem.Count + value, 0, CanisterSystem.Max), CanisterSystem.Max),
            Enums.StoreProduct.EndlessFuel => "<size=50><sprite=2></size><size=80><sprite=3></size>",
            _ => null,
        };
    }

    /// <summary>A whole percentage off, such as "-25 %" in the player's culture; empty without a sale.</summary>
    public static string SaleBadge(float salePercent) =>
        salePercent > 0f ? string.Format(CultureInfo.CurrentCulture, "-{0:P0}", salePercent / 100f) : "";

    /// <summary>Empty for an entry paid by a rewarded video, which carries no price.</summary>
    public static string Price(Item entry) =>
        entry.StoreType == Enums.StoreType.Virtual && entry.VirtualPrice.Price.Value > 0 ? entry.VirtualPrice.Price.ToString() : "";

    public sealed class LabelCollection : ReorderableArray<Label>;
}
