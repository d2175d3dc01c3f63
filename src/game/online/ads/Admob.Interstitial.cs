using InterstitialAd = Plinthwick.AdNetworkSdk.InterstitialAd;

namespace Plinthwick.Google;

public static partial class Admob
{
    /// <summary>The interstitial. One that failed to load stays unloaded until it is asked for again.</summary>
    public sealed class Interstitial : FullScreen<InterstitialAd>
    {
        public bool isLoading;

        public Interstitial() => Init();

        public void Init()
        {
            if (ad is not null) Destroy();
            ad = new InterstitialAd(IDs.interstitial);
            Wire(ad, true);
        }

        /// <summary>A load under way takes a show along and is not asked for twice.</summary>
        public override void Load(bool showOnLoad, AdNetworkSdk.AdRequest request)
        {
            this.showOnLoad = showOnLoad;
            if (ad is null) Init();
            if (isLoading) return;
            isLoading = true;
            ad!.LoadAd(request);
        }

        public void Show()
        {
            if (ad is { } loaded && loaded.IsLoaded()) loaded.Show();
            else Load(true);
        }

        public void Destroy()
        {
            isLoading = false;
            if (ad is not { } gone) return;
            Wire(gone, false);
            gone.Destroy();
            ad = null;
        }

        private protected override void AfterLoad()
        {
            isLoading = false;
            if (showOnLoad) Show();
        }

        private protected override void AfterFailure() => isLoading = false;
    }
}
