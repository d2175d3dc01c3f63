namespace Plinthwick.Store;

/// <summary>Buying from the catalogue.</summary>
public static class Store
{
    /// <summary>Real items cannot be bought in this game; an unknown identifier is a fault of the shop and buys nothing.</summary>
    public static void BuyProductID(string productID)
    {
        if (!StoreSettings.Collection.TryGetValue(productID, out Item item))
        {
            Log.Warning($"No store item {productID}");
            return;
        }

        if (item.StoreType == Enums.StoreType.Virtual) item.BuyForVirtualPrice();
    }

    /// <summary>Lets every item's listeners refresh.</summary>
    public static void UpdateItems()
    {
        foreach (Item item in StoreSettings.Collection.Values) item.OnUpdatedEvent();
    }
}
