/*
 * Builds the settings asset for the ads, with new objects on each call. The first network's part
 * is made and its lists are filled before the whole is wrapped together with the pause between
 * interstitials, the test mode and the second network's ids.
 */
using AdTypes = Plinthwick.Google.Admob.AdTypes;
using BannerTypes = Plinthwick.Google.Admob.Banner.BannerTypes;

namespace Plinthwick.Content;

/// <summary>
/// The ads: both networks are the game's own house networks, so the ids name nothing outside it. Interstitials come at
/// least five minutes apart; the banner loads hidden and never shows.
/// </summary>
public static class AdsSetup
{
    public static AdsSettingsObject Settings()
    {
        var admob = new AdsSettings.Classes.Admob
        {
            m_androidIDs = new Google.Admob.AdSource
            {
                appId = "plinthwick-house",
                banner = "plinthwick-house/banner",
                interstitial = "plinthwick-house/interstitial",
                rewardedVideo = "plinthwick-house/rewarded",
                nativeAd = "plinthwick-house/native",
            },
            m_testAds = AdsSettings.Classes.Admob.TestAds.AdmobTestAds,
            m_bannerSettings = new AdsSettings.Classes.Admob.BannerSettings
            {
                m_defaultType = BannerTypes.SMART_BANNER,
                m_position = AdNetworkSdk.AdPosition.Bottom,
            },
        };
        // The lists are filled here because a method call such as CopyFrom cannot stand in an
        // object initialiser. The native ad has an id above but is left out of the kinds in use.
        admob.m_usedAds.CopyFrom([AdTypes.BANNER, AdTypes.INTERSTITIAL, AdTypes.REWARDED_VIDEO]);
        // The first entry repeats the default type set above, so change the two together.
        admob.m_bannerSettings.m_priority.CopyFrom([BannerTypes.SMART_BANNER, BannerTypes.BANNER, BannerTypes.LEADERBOARD]);

        // The pause is in seconds: 300 / 60 gives the five minutes.
        return new AdsSettingsObject
        {
            Name = AdsSettingsObject.AssetName,
            m_settings = new AdsSettings
            {
                m_interstitialPauseDuration = 300f,
                m_testMode = AdsSettings.Classes.TestMode.Default,
                m_admob = admob,
                m_secondaryAds = new AdsSettings.Classes.SecondaryAds
                {
                    m_googlePlayAdID = "plinthwick-videos",
                    m_placementVideo = "video",
                    m_placementRewardedVideo = "rewardedVideo",
                },
            },
        };
    }
}
