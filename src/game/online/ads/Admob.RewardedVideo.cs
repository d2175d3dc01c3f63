using FailedArgs = Plinthwick.AdNetworkSdk.AdFailedToLoadEventArgs;
using Reward = Plinthwick.AdNetworkSdk.Reward;
using VideoAd = Plinthwick.AdNetworkSdk.RewardBasedVideoAd;

namespace Plinthwick.Google;

public static partial class Admob
{
    /// <summary>
    /// The rewarded video. The reward callback is held until a reward uses it up, so it runs once at most; a failed load asks
    /// again after the retry's wait.
    /// </summary>
    public sealed class RewardedVideo
    {
        private static VideoAd? rewardBasedVideo;

        private readonly EventHandler<EventArgs> _loaded, _opening, _started, _completed, _closed, _leaving;
        private readonly EventHandler<Reward> _rewarded;
        private readonly EventHandler<FailedArgs> _failed;
        private readonly Backoff _retries = new();

        public Action? reward;
        public bool showOnLoad;

        public RewardedVideo()
        {
            _loaded = Dispatcher<EventArgs>((sender, args) =>
            {
                _retries.Reset();
                if (showOnLoad) Show(null);
                OnAdLoaded?.Invoke(sender, args);
            });
            _opening = Dispatcher<EventArgs>((sender, args) => OnAdOpening?.Invoke(sender, args));
            _started = Dispatcher<EventArgs>((sender, args) => OnAdStarted?.Invoke(sender, args));
            _completed = Dispatcher<EventArgs>((sender, args) => OnAdCompleted?.Invoke(sender, args));
            _rewarded = Dispatcher<Reward>((sender, args) =>
            {
                // Cleared before it runs, so that a second reward, or a callback that throws, cannot pay twice.
                (Action? held, reward) = (reward, null);
                held?.Invoke();
                OnAdRewarded?.Invoke(sender, args);
            });
            _closed = Dispatcher<EventArgs>((sender, args) =>
            {
                Load(false);
                OnAdClosed?.Invoke(sender, args);
            });
            _failed = Dispatcher<FailedArgs>((sender, args) =>
            {
                _retries.Retry(() => Load(false));
                OnAdFailedToLoad?.Invoke(sender, args);
            });
            _leaving = Dispatcher<EventArgs>((sender, args) => OnAdLeavingApplication?.Invoke(sender, args));
            Init();
        }

        public event EventHandler<EventArgs>? OnAdLoaded;

        public event EventHandler<EventArgs>? OnAdOpening;

        public event EventHandler<EventArgs>? OnAdStarted;

        public event EventHandler<EventArgs>? OnAdCompleted;

        public event EventHandler<Reward>? OnAdRewarded;

        public event EventHandler<EventArgs>? OnAdClosed;

        public event EventHandler<FailedArgs>? OnAdFailedToLoad;

        public event EventHandler<EventArgs>? OnAdLeavingApplication;

        public bool IsLoaded => rewardBasedVideo?.IsLoaded() ?? false;

        public void Init()
        {
            if (rewardBasedVideo is { } before) Wire(before, false);
            rewardBasedVideo = VideoAd.Instance;
            Wire(rewardBasedVideo, true);
        }

        public void Load(bool showOnLoad) => Load(showOnLoad, settings.adRequest, IDs.rewardedVideo);

        public void Load(bool showOnLoad, AdNetworkSdk.AdRequest request) => Load(showOnLoad, request, IDs.rewardedVideo);

        /// <summary>Every call asks the network.</summary>
        public void Load(bool showOnLoad, AdNetworkSdk.AdRequest request, string adID)
        {
            this.showOnLoad = showOnLoad;
            if (rewardBasedVideo is null) Init();
            rewardBasedVideo!.LoadAd(request, adID);
        }

        /// <param name="reward">Replaces the held callback unless null.</param>
        public void Show(Action? reward)
        {
            if (reward is not null) this.reward = reward;
            if (IsLoaded) rewardBasedVideo!.Show();
            else Load(true);
        }

        private void Wire(VideoAd video, bool on)
        {
            if (on)
            {
                video.OnAdLoaded += _loaded;
                video.OnAdOpening += _opening;
                video.OnAdStarted += _started;
                video.OnAdCompleted += _completed;
                video.OnAdRewarded += _rewarded;
                video.OnAdClosed += _closed;
                video.OnAdFailedToLoad += _failed;
                video.OnAdLeavingApplication += _leaving;
                return;
            }

            video.OnAdLoaded -= _loaded;
            video.OnAdOpening -= _opening;
            video.OnAdStarted -= _started;
            video.OnAdCompleted -= _completed;
            video.OnAdRewarded -= _rewarded;
            video.OnAdClosed -= _closed;
            video.OnAdFailedToLoad -= _failed;
            video.OnAdLeavingApplication -= _leaving;
        }
    }
}
