/*
 * Gives the game static access to one rewarded video wrapper, logging its events and raising them
 * as static actions. Init subscribes before it asks for the first load, so the handlers are in
 * place for its result. The callback given to Show is held by the wrapper, while OnRewarded tells
 * listeners the reward itself.
 */
namespace Plinthwick;

public static partial class AdmobAd
{
    public static class RewardedVideo
    {
        public static Google.Admob.RewardedVideo? ad { get; private set; }

        public static event Action? OnLoaded, OnOpening, OnStarted, OnCompleted, OnClosed, OnFailedToLoad, OnLeavingApplication;

        public static event Action<AdNetworkSdk.Reward>? OnRewarded;

        public static void Init()
        {
            if (ad is not null) return;
            ad = new Google.Admob.RewardedVideo();
            ad.OnAdLoaded += (_, _) => Said("RewardedVideo AD LOADED", OnLoaded);
            ad.OnAdOpening += (_, _) => Said("RewardedVideo AD OPENING", OnOpening);
            ad.OnAdStarted += (_, _) => Said("RewardedVideo AD STARTED", OnStarted);
            ad.OnAdCompleted += (_, _) => Said("RewardedVideo AD COMPLETED", OnCompleted);
            ad.OnAdRewarded += (_, reward) =>
            {
                // The callback held from Show has already run by now. The invariant culture keeps
                // the amount's format the same on every device.
                Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"RewardedVideo AD REWARDED:\n{reward.Type}: {reward.Amount}"));
                OnRewarded?.Invoke(reward);
            };
            ad.OnAdClosed += (_, _) => Said("RewardedVideo AD CLOSED", OnClosed);
            // The wrapper has already scheduled its retry, which loads without showing.
            ad.OnAdFailedToLoad += (_, args) => Said("RewardedVideo AD FAILED : " + args.Message, OnFailedToLoad);
            ad.OnAdLeavingApplication += (_, _) => Said("RewardedVideo AD LEAVING APPLICATION", OnLeavingApplication);
            ad.Load(false);
        }

        public static bool IsLoaded() => ad?.IsLoaded ?? false;

        /// <summary>
        /// The callback is held even when the video must load first; a later Show replaces it if no
        /// reward has used it up.
        /// </summary>
        public static void Show(Action reward) => ad?.Show(reward);

        public static void Load(bool showOnLoad) => ad?.Load(showOnLoad);

        public static void Load(bool showOnLoad, AdNetworkSdk.AdRequest request) => ad?.Load(showOnLoad, request);

        /// <summary>
        /// The id serves this load only; the reloads after a close or a failure go back to the
        /// configured one.
        /// </summary>
        public static void Load(bool showOnLoad, AdNetworkSdk.AdRequest request, string adID) => ad?.Load(showOnLoad, request, adID);
    }
}
