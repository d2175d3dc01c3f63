/*
 * Gives the game static access to one interstitial wrapper, logging its events and raising them as
 * static actions. Init creates and subscribes the wrapper, then loads without showing; later calls
 * pass through to it. After a close the wrapper has already asked for the next ad when OnClosed is
 * raised.
 */
namespace Plinthwick;

public static partial class AdmobAd
{
    public static class Interstitial
    {
        public static Google.Admob.Interstitial? ad { get; private set; }

        public static event Action? OnLoaded, OnFailedToLoad, OnOpening, OnClosed, OnLeavingApplication;

        public static void Init()
        {
            if (ad is not null) return;
            ad = new Google.Admob.Interstitial();
            ad.OnAdLoaded += (_, _) => Said("Interstitials AD LOADED", OnLoaded);
            ad.OnAdFailedToLoad += (_, args) => Said("Interstitials AD FAILED : " + args.Message, OnFailedToLoad);
            ad.OnAdOpening += (_, _) => Said("Interstitials AD OPENING", OnOpening);
            ad.OnAdClosed += (_, _) => Said("Interstitials AD CLOSED", OnClosed);
            ad.OnAdLeavingApplication += (_, _) => Said("Interstitials AD LEAVING APPLICATION", OnLeavingApplication);
            ad.Load(false);
            Log.Warning("Interstitial inited");
        }

        public static bool IsLoaded() => ad?.IsLoaded ?? false;

        /// <summary>Whether the wrapper exists.</summary>
        public static bool IsLoaded1() => ad is not null;

        public static bool IsLoaded2() => ad?.IsLoaded ?? false;

        /// <summary>
        /// An ad that is not ready is loaded instead and shown once it arrives.
        /// </summary>
        public static void Show() => ad?.Show();

        public static void Load(bool showOnLoad) => ad?.Load(showOnLoad);

        /// <summary>
        /// While a load is under way the request is dropped and only showOnLoad is taken over.
        /// </summary>
        public static void Load(bool showOnLoad, AdNetworkSdk.AdRequest request) => ad?.Load(showOnLoad, request);

        public static void Destroy() => ad?.Destroy();
    }
}
