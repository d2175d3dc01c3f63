/*
 * Gives the game static access to one banner wrapper and turns its events into log lines and
 * static actions. Init creates the wrapper, subscribes to it and starts a load that stays hidden;
 * the other calls pass through to it and do nothing to a banner that was never set up. A failure
 * for lack of an ad moves on to the next size by itself.
 */
using BannerTypes = Plinthwick.Google.Admob.Banner.BannerTypes;

namespace Plinthwick;

public static partial class AdmobAd
{
    public static class Banner
    {
        public static Google.Admob.Banner? ad { get; private set; }

        public static event Action? OnLoaded, OnFailedToLoad, OnOpening, OnClosed, OnLeavingApplication;

        /// <summary>
        /// Read from the shared settings at each call, so it names the size in use at that moment.
        /// </summary>
        private static string Type => Google.Admob.Banner.GetBannerType(Google.Admob.settings.bannerSize).ToString();

        public static void Init()
        {
            // A second call would otherwise build another wrapper and subscribe the handlers
            // again.
            if (ad is not null) return;
            ad = new Google.Admob.Banner();
            ad.OnAdLoaded += (_, _) => Said("Banner AD LOADED : " + Type, OnLoaded);
            ad.OnAdFailedToLoad += (_, args) =>
            {
                // Logged before NextAd, which changes the size that Type reads.
                Log.Info("Banner AD FAILED : " + Type + " " + args.Message);
                // Other failures start no new load here. Listeners below hear of the failure after
                // the next size has been chosen.
                if (args.Message == Google.Admob.Banner.OnAdNoFill) NextAd(null);
                OnFailedToLoad?.Invoke();
            };
            ad.OnAdOpening += (_, _) => Said("Banner AD OPENING", OnOpening);
            ad.OnAdClosed += (_, _) => Said("Banner AD CLOSED", OnClosed);
            ad.OnAdLeavingApplication += (_, _) => Said("Banner AD LEAVING APPLICATION", OnLeavingApplication);
            ad.Load(false);
        }

        public static bool IsLoaded() => ad?.IsLoaded ?? false;

        public static void Show() => ad?.Show();

        public static void Hide() => ad?.Hide();

        public static void Load(bool showOnLoad) => ad?.Load(showOnLoad);

        public static void Load(bool showOnLoad, AdNetworkSdk.AdRequest request) => ad?.Load(showOnLoad, request);

        /// <summary>
        /// Drops the wrapper's view but keeps the wrapper and its subscriptions, so a later Load or
        /// Show works without Init.
        /// </summary>
        public static void Destroy() => ad?.Destroy();

        public static void SetPosition(AdNetworkSdk.AdPosition position)
        {
            ad?.SetPosition(position);
            AdmobBannerSpace.UpdateBannerSpace();
        }

        public static void SetPosition(int x, int y)
        {
            ad?.SetPosition(x, y);
            AdmobBannerSpace.UpdateBannerSpace();
        }

        public static float GetHeightInPixels() => ad?.GetHeightInPixels() ?? 0f;

        public static float GetWidthInPixels() => ad?.GetWidthInPixels() ?? 0f;

        public static void NextAd(IList<BannerTypes>? customOrderedList) => ad?.NextAd(customOrderedList);
    }
}
