using Plinthwick.Tools;
using AdTypes = Plinthwick.Google.Admob.AdTypes;

namespace Plinthwick.Tests;

/// <summary>The two house networks as the game has them once the legal screen has started the first, with a card screen to show on.</summary>
internal static class HouseAds
{
    /// <summary>A game without the ads asset reads these; one with it is set the same way.</summary>
    public static void Configure(params AdTypes[] kinds)
    {
        AdsSettings settings = AdsSettings.settings;
        settings.m_admob.m_usedAds.CopyFrom(kinds.Length > 0 ? kinds : [AdTypes.BANNER, AdTypes.INTERSTITIAL, AdTypes.REWARDED_VIDEO]);
        settings.m_secondaryAds.m_placementVideo = "video";
        settings.m_secondaryAds.m_placementRewardedVideo = "rewardedVideo";
        settings.m_interstitialPauseDuration = 60f;
    }

    /// <summary>
    /// Starts what is asked and runs the frames that the networks' first answers take. Networks that a game session left
    /// empty fill again; a failure the scenario set stays.
    /// </summary>
    public static UIAdCard Start(HeadlessHost host, bool first = true, bool second = true)
    {
        MainThread.Init();
        Configure();
        foreach (HouseControl control in (ReadOnlySpan<HouseControl>)[AdNetworkSdk.Control, VideoAdSdk.Control])
        {
            if (control.NoFill) control.FillAgain();
        }

        UIAdCard card = UIAdCard.main ?? Card();
        if (second) AdsManager.Initialize();
        if (first) AdmobAd.Initialize();
        host.RunFrames(4);
        return card;
    }

    public static UIAdCard Card() =>
        SceneObject.Create("Ad card").Add(new UIAdCard { cards = { new UIAdCard.HouseCard { m_headline = "HATCHBACK", m_line = "THE START CAR" } } });

    /// <summary>Keeps the card up past its reward, closes it, and lets the networks answer.</summary>
    public static void WatchToEnd(HeadlessHost host)
    {
        host.RunSeconds(UIAdCard.RewardSeconds + 0.2);
        Close(host);
    }

    public static void Close(HeadlessHost host)
    {
        UIAdCard.main!.Close();
        host.RunFrames(4);
    }
}
