namespace Plinthwick.Store;

/// <summary>One offer of the shop: what it costs, what it grants in order, and when it is offered at all.</summary>
public sealed class Item
{
    public string m_name = "";

    /// <summary>Real items show a money price and cannot be bought.</summary>
    public Enums.StoreType storeType = Enums.StoreType.Virtual;

    public RealPrice realPrice = new();
    public VirtualPrice virtualPrice = new();

    /// <summary>A discount in percent that the shop shows; 0 for none.</summary>
    public float salePercent;

    public ConsumeProductCollection products = new();
    public Condition conditions = new();

    public delegate void onUpdated();

    /// <summary>The price text or the availability may have changed.</summary>
    public event onUpdated? OnUpdated;

    public string Name => m_name;

    public Enums.StoreType StoreType => storeType;

    public RealPrice RealPrice => realPrice;

    public VirtualPrice VirtualPrice => virtualPrice;

    public float SalePercent => salePercent;

    public ConsumeProductCollection Products => products;

    /// <summary>Listens for the changes its conditions depend on. However often a shop sets it up, it listens once.</summary>
    public void Initialize()
    {
        if (conditions.collection.Contains(Enums.StoreCondition.NotFullFuel))
        {
            CanisterSystem.OnFullChanged -= OnUpdatedEvent;
            CanisterSystem.OnFullChanged += OnUpdatedEvent;
        }

        if (conditions.collection.Contains(Enums.StoreCondition.RewardedVideo))
        {
            AdsManager.OnRewardedVideoLoaded -= OnUpdatedEvent;
            AdsManager.OnRewardedVideoLoaded += OnUpdatedEvent;
        }
    }

    public bool IsAvailable() => conditions.IsAvailable();

    /// <summary>Pays with a rewarded video or the price; grants only once paid.</summary>
    public void BuyForVirtualPrice()
    {
        if (virtualPrice.rewardedVideoView) AdsManager.ShowRewardedVideo(Consume);
        else Currency.Buy(virtualPrice.price, Consume);
    }

    /// <summary>Grants every product in order, with no rollback, then lets every item refresh.</summary>
    public void Consume()
    {
        foreach (ConsumeProduct product in products) product.Consume();
        Store.UpdateItems();
    }

    /// <summary>The money price in the player's currency, as the platform's store gives it.</summary>
    public void SetPrice(string value)
    {
        realPrice.SetLocalPrice(value);
        OnUpdatedEvent();
    }

    public void OnUpdatedEvent() => OnUpdated?.Invoke();
}

public sealed class ConsumeProductCollection : ReorderableArray<ConsumeProduct>;
