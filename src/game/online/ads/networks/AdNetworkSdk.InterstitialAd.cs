namespace Plinthwick;

public static partial class AdNetworkSdk
{
    /// <summary>A full-screen card that the player may close at once.</summary>
    public sealed class InterstitialAd(string adUnitId) : FullScreenAd
    {
        public string AdUnitId { get; } = adUnitId;

        public void LoadAd(AdRequest request) => Fill();

        public void Show() => Show(UIAdCard.Kind.Interstitial, static () => { }, static () => { });

        public void Destroy() => Empty();
    }
}
