namespace Plinthwick;

/// <summary>One ad network as the ad policy sees it. Its events may arrive on any thread.</summary>
public interface IAdNetwork
{
    bool IsInterstitialLoaded { get; }

    bool IsRewardedVideoLoaded { get; }

    /// <summary>Raised when a rewarded video becomes available.</summary>
    event Action? RewardedVideoLoaded;

    void ShowInterstitial();

    /// <param name="onEarned">Runs only when the player has earned the reward.</param>
    void ShowRewardedVideo(Action onEarned);
}
