using FailedArgs = Plinthwick.AdNetworkSdk.AdFailedToLoadEventArgs;

namespace Plinthwick.Google;

public static partial class Admob
{
    /// <summary>
    /// What the interstitial and the rewarded video share: one network object of their kind for all their wrappers, the five
    /// events of every full-screen ad, and a load without show once the player has closed one.
    /// </summary>
    public abstract class FullScreen<TAd>
        where TAd : AdNetworkSdk.FullScreenAd
    {
        private readonly EventHandler<EventArgs> _loaded, _opening, _closed, _leaving;
        private readonly EventHandler<FailedArgs> _failed;

        public bool showOnLoad;

        private protected FullScreen()
        {
            _loaded = Dispatcher<EventArgs>((sender, args) =>
            {
                AfterLoad();
                OnAdLoaded?.Invoke(sender, args);
            });
            _failed = Dispatcher<FailedArgs>((sender, args) =>
            {
                AfterFailure();
                OnAdFailedToLoad?.Invoke(sender, args);
            });
            _opening = Dispatcher<EventArgs>((sender, args) => OnAdOpening?.Invoke(sender, args));
            _closed = Dispatcher<EventArgs>((sender, args) =>
            {
                Load(false);
                OnAdClosed?.Invoke(sender, args);
            });
            _leaving = Dispatcher<EventArgs>((sender, args) => OnAdLeavingApplication?.Invoke(sender, args));
        }

        public event EventHandler<EventArgs>? OnAdLoaded;

        public event EventHandler<FailedArgs>? OnAdFailedToLoad;

        public event EventHandler<EventArgs>? OnAdOpening;

        public event EventHandler<EventArgs>? OnAdClosed;

        public event EventHandler<EventArgs>? OnAdLeavingApplication;

        public bool IsLoaded => ad?.IsLoaded() ?? false;

        /// <summary>Static, so shared by every wrapper of the kind; each kind is its own closed type, with its own.</summary>
        private protected static TAd? ad { get; set; }

        public void Load(bool showOnLoad) => Load(showOnLoad, settings.adRequest);

        public abstract void Load(bool showOnLoad, AdNetworkSdk.AdRequest request);

        /// <summary>The wrapper's step on a load, before its event is raised.</summary>
        private protected abstract void AfterLoad();

        /// <summary>The wrapper's step on a failed load, before its event is raised.</summary>
        private protected abstract void AfterFailure();

        /// <param name="on">Subscribes the dispatchers, or takes them off.</param>
        private protected virtual void Wire(TAd network, bool on)
        {
            if (on)
            {
                network.OnAdLoaded += _loaded;
                network.OnAdFailedToLoad += _failed;
                network.OnAdOpening += _opening;
                network.OnAdClosed += _closed;
                network.OnAdLeavingApplication += _leaving;
                return;
            }

            network.OnAdLoaded -= _loaded;
            network.OnAdFailedToLoad -= _failed;
            network.OnAdOpening -= _opening;
            network.OnAdClosed -= _closed;
            network.OnAdLeavingApplication -= _leaving;
        }
    }
}
