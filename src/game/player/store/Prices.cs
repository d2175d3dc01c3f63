using System.Globalization;

namespace Plinthwick.Store;

/// <summary>The money price a Real item shows.</summary>
public sealed class RealPrice
{
    public float priceUSD;

    [Transient]
    public string priceLocal = "";

    /// <summary>The platform store's own text when it gave one, else the dollar price.</summary>
    public string Price => priceLocal.Length > 0 ? priceLocal : string.Format(CultureInfo.CurrentCulture, "${0}", priceUSD);

    public void SetLocalPrice(string value) => priceLocal = value;
}

/// <summary>What a Virtual item costs: an amount of currency, or watching a rewarded video instead.</summary>
public sealed class VirtualPrice
{
    public Points price;

    /// <summary>When set, <see cref="price"/> is not charged.</summary>
    public bool rewardedVideoView;

    public Points Price => price;

    public bool RewardedVideoView => rewardedVideoView;
}
