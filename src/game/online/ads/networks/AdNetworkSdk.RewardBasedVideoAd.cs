namespace Plinthwick;

public static partial class AdNetworkSdk
{
    /// <summary>The network's one rewarded video: a card that pays once it has been up for its whole run.</summary>
    public sealed class RewardBasedVideoAd
    {
        public const string RewardType = "reward";

        private bool _isLoaded;

        private RewardBasedVideoAd()
        {
        }

        public event EventHandler<EventArgs>? OnAdLoaded;

        public event EventHandler<EventArgs>? OnAdOpening;

        public event EventHandler<EventArgs>? OnAdStarted;

        public event EventHandler<EventArgs>? OnAdCompleted;

        public event EventHandler<Reward>? OnAdRewarded;

        public event EventHandler<EventArgs>? OnAdClosed;

        public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

        /// <summary>Never raised: a house card links nowhere outside the game.</summary>
        public event EventHandler<EventArgs>? OnAdLeavingApplication
        {
            add { }
            remove { }
        }

        public static RewardBasedVideoAd Instance { get; } = new();

        public string AdUnitId { get; private set; } = "";

        public bool IsLoaded() => _isLoaded;

        public void LoadAd(AdRequest request, string adUnitId)
        {
            AdUnitId = adUnitId;
            HouseNetwork.Load(Control, NoFillMessage, failure =>
            {
                _isLoaded = failure is null;
                if (failure is null) OnAdLoaded?.Invoke(this, EventArgs.Empty);
                else OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(failure));
            });
        }

        public void Show()
        {
            if (!_isLoaded) return;
            _isLoaded = false;
            HouseNetwork.Show(
                UIAdCard.Kind.Rewarded,
                () =>
                {
                    OnAdOpening?.Invoke(this, EventArgs.Empty);
                    OnAdStarted?.Invoke(this, EventArgs.Empty);
                },
                () =>
                {
                    OnAdCompleted?.Invoke(this, EventArgs.Empty);
                    OnAdRewarded?.Invoke(this, new Reward(RewardType, 1));
                },
                () => OnAdClosed?.Invoke(this, EventArgs.Empty));
        }
    }
}
