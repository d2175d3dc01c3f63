namespace Plinthwick;

public static partial class AdNetworkSdk
{
    /// <summary>A full-screen card: filled by one load, used up by one show.</summary>
    public abstract class FullScreenAd
    {
        private bool _isLoaded;

        private protected FullScreenAd()
        {
        }

        public event EventHandler<EventArgs>? OnAdLoaded;

        public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

        public event EventHandler<EventArgs>? OnAdOpening;

        public event EventHandler<EventArgs>? OnAdClosed;

        /// <summary>Never raised: a house card links nowhere outside the game.</summary>
        public event EventHandler<EventArgs>? OnAdLeavingApplication
        {
            add { }
            remove { }
        }

        public bool IsLoaded() => _isLoaded;

        private protected void Fill() => HouseNetwork.Load(Control, NoFillMessage, failure =>
        {
            _isLoaded = failure is null;
            if (failure is null) OnAdLoaded?.Invoke(this, EventArgs.Empty);
            else OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(failure));
        });

        private protected void Empty() => _isLoaded = false;

        /// <summary>A card is shown once; the next needs a new load.</summary>
        /// <param name="opened">Raised after the opening, on the same worker.</param>
        private protected void Show(UIAdCard.Kind kind, Action opened, Action earned)
        {
            if (!_isLoaded) return;
            _isLoaded = false;
            HouseNetwork.Show(
                kind,
                () =>
                {
                    OnAdOpening?.Invoke(this, EventArgs.Empty);
                    opened();
                },
                earned,
                () => OnAdClosed?.Invoke(this, EventArgs.Empty));
        }
    }
}
