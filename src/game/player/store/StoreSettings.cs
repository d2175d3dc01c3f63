namespace Plinthwick.Store;

/// <summary>The shop's catalogue: product identifiers and what each item costs, grants and needs to be offered.</summary>
public sealed class StoreSettings : Asset
{
    public const string AssetName = "StoreSettings";

    private static readonly ItemsCollection Empty = new();

    public ItemsCollection collection = new();

    /// <summary>Loaded on first use; a failed lookup is tried again on the next.</summary>
    public static StoreSettings? main => m_main.IfAlive() ?? (m_main = Resources.Load<StoreSettings>(AssetName));

    /// <summary>Empty while no catalogue ships.</summary>
    public static ItemsCollection Collection => main?.collection ?? Empty;

    private static StoreSettings? m_main;
}

/// <summary>The catalogue in the authored order, by product identifier.</summary>
public sealed class ItemsCollection : SerializedMap<string, Item>;
