/*
 * Adds a reward to the base class's load-once, show-once card: LoadAd fills the single shared
 * instance, and Show uses that fill up.
 */
namespace Plinthwick;

public static partial class AdNetworkSdk
{
    /// <summary>The network's one rewarded video: a card that pays once it has been up for its whole run.</summary>
    public sealed class RewardBasedVideoAd : FullScreenAd
    {
        public const string RewardType = "reward";

        private RewardBasedVideoAd()
        {
        }

        public event EventHandler<EventArgs>? OnAdStarted;

        public event EventHandler<EventArgs>? OnAdCompleted;

        public event EventHandler<Reward>? OnAdRewarded;

        public static RewardBasedVideoAd Instance { get; } = new();

        public string AdUnitId { get; private set; } = "";

        public void LoadAd(AdRequest request, string adUnitId)
        {
            // Stored before the load starts, so handlers of its outcome read the new id; Fill
            // itself never receives it.
            AdUnitId = adUnitId;
            Fill();
        }

        /// <summary>
        /// Without a filled card the base method returns early and raises nothing.
        /// </summary>
        public void Show() => Show(
            UIAdCard.Kind.Rewarded,
            () => OnAdStarted?.Invoke(this, EventArgs.Empty),
            () =>
            {
                // A card closed early raises neither event.
                OnAdCompleted?.Invoke(this, EventArgs.Empty);
                OnAdRewarded?.Invoke(this, new Reward(RewardType, 1));
            });
    }
}
