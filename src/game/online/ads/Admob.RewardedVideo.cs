using Reward = Plinthwick.AdNetworkSdk.Reward;
using VideoAd = Plinthwick.AdNetworkSdk.RewardBasedVideoAd;

namespace Plinthwick.Google;

public static partial class Admob
{
    /// <summary>
    /// The rewarded video. The reward callback is held until a reward uses it up, so it runs once at most; a failed load asks
    /// again after the retry's wait.
    /// </summary>
    public sealed class RewardedVideo : FullScreen<VideoAd>
    {
        private readonly EventHandler<EventArgs> _started, _completed;
        private readonly EventHandler<Reward> _rewarded;
        private readonly Backoff _retries = new();

        public Action? reward;

        public RewardedVideo()
        {
            _started = Dispatcher<EventArgs>((sender, args) => OnAdStarted?.Invoke(sender, args));
            _completed = Dispatcher<EventArgs>((sender, args) => OnAdCompleted?.Invoke(sender, args));
            _rewarded = Dispatcher<Reward>((sender, args) =>
            {
                // Cleared before it runs, so that a second reward, or a callback that throws, cannot pay twice.
                (Action? held, reward) = (reward, null);
                held?.Invoke();
                OnAdRewarded?.Invoke(sender, args);
            });
            Init();
        }

        public event EventHandler<EventArgs>? OnAdStarted;

        public event EventHandler<EventArgs>? OnAdCompleted;

        public event EventHandler<Reward>? OnAdRewarded;

        public void Init()
        {
            if (ad is { } before) Wire(before, false);
            ad = VideoAd.Instance;
            Wire(ad, true);
        }

        public override void Load(bool showOnLoad, AdNetworkSdk.AdRequest request) => Load(showOnLoad, request, IDs.rewardedVideo);

        /// <summary>Every call asks the network.</summary>
        public void Load(bool showOnLoad, AdNetworkSdk.AdRequest request, string adID)
        {
            this.showOnLoad = showOnLoad;
            if (ad is null) Init();
            ad!.LoadAd(request, adID);
        }

        /// <param name="reward">Replaces the held callback unless null.</param>
        public void Show(Action? reward)
        {
            if (reward is not null) this.reward = reward;
            if (IsLoaded) ad!.Show();
            else Load(true);
        }

        private protected override void AfterLoad()
        {
            _retries.Reset();
            if (showOnLoad) Show(null);
        }

        private protected override void AfterFailure() => _retries.Retry(() => Load(false));

        private protected override void Wire(VideoAd network, bool on)
        {
            base.Wire(network, on);
            if (on)
            {
                network.OnAdStarted += _started;
                network.OnAdCompleted += _completed;
                network.OnAdRewarded += _rewarded;
                return;
            }

            network.OnAdStarted -= _started;
            network.OnAdCompleted -= _completed;
            network.OnAdRewarded -= _rewarded;
        }
    }
}
