namespace Plinthwick;

public static partial class AdNetworkSdk
{
    /// <summary>A full-screen card that the player may close at once.</summary>
    public sealed class InterstitialAd(string adUnitId)
    {
        private bool _isLoaded;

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

        public string AdUnitId { get; } = adUnitId;

        public bool IsLoaded() => _isLoaded;

        public void LoadAd(AdRequest request) => HouseNetwork.Load(Control, NoFillMessage, failure =>
        {
            _isLoaded = failure is null;
            if (failure is null) OnAdLoaded?.Invoke(this, EventArgs.Empty);
            else OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(failure));
        });

        /// <summary>A card is shown once; the next needs a new load.</summary>
        public void Show()
        {
            if (!_isLoaded) return;
            _isLoaded = false;
            HouseNetwork.Show(
                UIAdCard.Kind.Interstitial,
                () => OnAdOpening?.Invoke(this, EventArgs.Empty),
                static () => { },
                () => OnAdClosed?.Invoke(this, EventArgs.Empty));
        }

        public void Destroy() => _isLoaded = false;
    }
}
