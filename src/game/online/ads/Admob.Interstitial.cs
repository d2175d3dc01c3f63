using FailedArgs = Plinthwick.AdNetworkSdk.AdFailedToLoadEventArgs;
using InterstitialAd = Plinthwick.AdNetworkSdk.InterstitialAd;

namespace Plinthwick.Google;

public static partial class Admob
{
    /// <summary>The interstitial. One that failed to load stays unloaded until it is asked for again.</summary>
    public sealed class Interstitial
    {
        private static InterstitialAd? interstitial;

        private readonly EventHandler<EventArgs> _loaded, _opening, _closed, _leaving;
        private readonly EventHandler<FailedArgs> _failed;

        public bool isLoading;
        public bool showOnLoad;

        public Interstitial()
        {
            _loaded = Dispatcher<EventArgs>((sender, args) =>
            {
                isLoading = false;
                if (showOnLoad) Show();
                OnAdLoaded?.Invoke(sender, args);
            });
            _failed = Dispatcher<FailedArgs>((sender, args) =>
            {
                isLoading = false;
                OnAdFailedToLoad?.Invoke(sender, args);
            });
            _opening = Dispatcher<EventArgs>((sender, args) => OnAdOpening?.Invoke(sender, args));
            _closed = Dispatcher<EventArgs>((sender, args) =>
            {
                Load(false);
                OnAdClosed?.Invoke(sender, args);
            });
            _leaving = Dispatcher<EventArgs>((sender, args) => OnAdLeavingApplication?.Invoke(sender, args));
            Init();
        }

        public event EventHandler<EventArgs>? OnAdLoaded;

        public event EventHandler<FailedArgs>? OnAdFailedToLoad;

        public event EventHandler<EventArgs>? OnAdOpening;

        public event EventHandler<EventArgs>? OnAdClosed;

        public event EventHandler<EventArgs>? OnAdLeavingApplication;

        public bool IsLoaded => interstitial?.IsLoaded() ?? false;

        public void Init()
        {
            if (interstitial is not null) Destroy();
            interstitial = new InterstitialAd(IDs.interstitial);
            interstitial.OnAdLoaded += _loaded;
            interstitial.OnAdFailedToLoad += _failed;
            interstitial.OnAdOpening += _opening;
            interstitial.OnAdClosed += _closed;
            interstitial.OnAdLeavingApplication += _leaving;
        }

        public void Load(bool showOnLoad) => Load(showOnLoad, settings.adRequest);

        /// <summary>A load under way takes a show along and is not asked for twice.</summary>
        public void Load(bool showOnLoad, AdNetworkSdk.AdRequest request)
        {
            this.showOnLoad = showOnLoad;
            if (interstitial is null) Init();
            if (isLoading) return;
            isLoading = true;
            interstitial!.LoadAd(request);
        }

        public void Show()
        {
            if (interstitial is { } ad && ad.IsLoaded()) ad.Show();
            else Load(true);
        }

        public void Destroy()
        {
            isLoading = false;
            if (interstitial is not { } gone) return;
            gone.OnAdLoaded -= _loaded;
            gone.OnAdFailedToLoad -= _failed;
            gone.OnAdOpening -= _opening;
            gone.OnAdClosed -= _closed;
            gone.OnAdLeavingApplication -= _leaving;
            gone.Destroy();
            interstitial = null;
        }
    }
}
