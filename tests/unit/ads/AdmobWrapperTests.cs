/*
 * Checks the first network's wrapper against a simulated SDK, whose delays, failures and missing
 * fills are set through AdNetworkSdk.Control. Each test hands the name of a static scenario to
 * Fresh.Run, which calls it by reflection in a fresh copy of the game, since the wrapper, its
 * settings and the SDK's request counter are static and would carry over. A scenario opens a game,
 * puts its settings in place, starts the ads and runs frames so that loads and events can arrive
 * before it asserts. Its steps build on one another: each starts from the ads, settings and log
 * that the step before left.
 */
using Plinthwick.Google;
using AdTypes = Plinthwick.Google.Admob.AdTypes;
using BannerTypes = Plinthwick.Google.Admob.Banner.BannerTypes;
using Size = Plinthwick.AdNetworkSdk.AdSize;
using TestAds = Plinthwick.AdsSettings.Classes.Admob.TestAds;
using TestMode = Plinthwick.AdsSettings.Classes.TestMode;

namespace Plinthwick.Tests;

/// <summary>The first network's wrapper and facade: the request it starts with, what it logs, and how its banner moves on.</summary>
public class AdmobWrapperTests
{
    /// <summary>
    /// Consent is -1 when never answered, 0 when refused and 1 when given; only 1 leaves out the
    /// npa extra. Release gets neither test units nor a test device, Test gets one or the other by
    /// the TestAds value, and Default goes by the build: of the last two rows, only the debug one
    /// lists the device.
    /// </summary>
    [Theory]
    [InlineData(-1, TestMode.Release, TestAds.AdmobTestAds, false, true, false, false)]
    [InlineData(1, TestMode.Test, TestAds.AdmobTestAds, false, false, true, false)]
    [InlineData(0, TestMode.Test, TestAds.ReleaseTestAds, false, true, false, true)]
    [InlineData(-1, TestMode.Default, TestAds.ReleaseTestAds, false, true, false, false)]
    [InlineData(1, TestMode.Default, TestAds.ReleaseTestAds, true, false, false, true)]
    public void The_first_start_builds_one_request_from_the_consent_and_the_test_mode_and_starts_only_the_listed_kinds(
        int consent, TestMode mode, TestAds testAds, bool debugBuild, bool npa, bool testUnits, bool testDevice) =>
        Fresh.Run(typeof(AdmobWrapperTests), nameof(Request), consent, mode, testAds, debugBuild, npa, testUnits, testDevice);

    [Fact]
    public void Every_network_event_is_logged_on_the_main_thread_in_the_order_it_happened() => Fresh.Run(typeof(AdmobWrapperTests), nameof(LogLines));

    [Fact]
    public void The_banner_names_its_size_moves_through_its_priorities_and_loads_hidden() => Fresh.Run(typeof(AdmobWrapperTests), nameof(Banners));

    [Fact]
    public void A_show_asked_during_a_load_waits_for_it_and_failures_are_retried_ever_more_slowly() => Fresh.Run(typeof(AdmobWrapperTests), nameof(Loading));

    internal static void Request(int consent, TestMode mode, TestAds testAds, bool debugBuild, bool npa, bool testUnits, bool testDevice)
    {
        using var game = new PlayerGame(isDebugBuild: debugBuild);
        Tools.MainThread.Init();
        // The interstitial is named twice here and Initialize runs twice below, yet the last
        // assertion counts one network request, so neither repeat may load it again. The banner
        // and the rewarded video are not named and must stay unstarted.
        HouseAds.Configure(AdTypes.INTERSTITIAL, AdTypes.INTERSTITIAL, AdTypes.NATIVE_CUSTOM);
        (AdsSettings.settings.m_testMode, AdsSettings.admob.m_testAds) = (mode, testAds);
        AdsSettings.admob.m_androidIDs.appId = "real-app";
        if (consent >= 0) Admob.IsConsentActive = consent == 1;

        AdmobAd.Initialize();
        // Flipping the consent between the two starts shows that the second builds nothing: the
        // npa value asserted below still has to match the consent of the first.
        Admob.IsConsentActive = !Admob.IsConsentActive;
        AdmobAd.Initialize();
        game.Host.RunFrames(4);

        AdNetworkSdk.AdRequest request = Admob.settings.adRequest;
        Assert.Equal(npa, request.Extras.TryGetValue("npa", out string? value) && value == "1");
        Assert.Equal(testUnits ? AdNetworkSdk.TestUnits().appId : "real-app", AdNetworkSdk.AppId);
        Assert.Equal(testDevice ? [Tools.App.DeviceID] : [], request.TestDevices);
        Assert.Equal((true, true, false, 1), (AdmobAd.Interstitial.IsLoaded1(), AdmobAd.Banner.ad is null, AdmobAd.RewardedVideo.IsLoaded(), AdNetworkSdk.Control.Requests));
    }

    internal static void LogLines()
    {
        using var game = new PlayerGame();
        // At this frame time the four frames after each step last 0.2 s, far less than the 2 s
        // before a failed load is first retried, which keeps retry lines out of the steps that
        // follow a failure.
        game.Host.FrameTime = 0.05;
        HouseAds.Start(game.Host, second: false);
        // Taking the lines also removes them, so the steps below start from an empty log and each
        // compares only what it caused itself.
        Assert.Equal(["Banner AD LOADED : BANNER", "Interstitials AD LOADED", "RewardedVideo AD LOADED"], game.TakeLog(LogLevel.Info));
        Assert.Equal(["Interstitial inited"], game.TakeLog(LogLevel.Warning));

        (Action Act, string[] Lines)[] steps =
        [
            (() => AdmobAd.Interstitial.Show(), ["Interstitials AD OPENING"]),
            (() => HouseAds.Close(game.Host), ["Interstitials AD CLOSED", "Interstitials AD LOADED"]),
            (() => AdmobAd.RewardedVideo.Show(() => { }), ["RewardedVideo AD OPENING", "RewardedVideo AD STARTED"]),
            (() => game.Host.RunSeconds(UIAdCard.RewardSeconds), ["RewardedVideo AD COMPLETED", "RewardedVideo AD REWARDED:\nreward: 1"]),
            (() => AdNetworkSdk.Control.Fail = true, []),
            (() => HouseAds.Close(game.Host), ["RewardedVideo AD CLOSED", "RewardedVideo AD FAILED : " + HouseControl.FailMessage]),
            (() => AdmobAd.Interstitial.Show(), ["Interstitials AD OPENING"]),
            (() => HouseAds.Close(game.Host), ["Interstitials AD CLOSED", "Interstitials AD FAILED : " + HouseControl.FailMessage]),
            (() => (AdNetworkSdk.Control.Fail, AdNetworkSdk.Control.NoFill) = (false, true), []),
            (() => AdmobAd.Banner.Load(false), ["Banner AD FAILED : BANNER No fill"]),
        ];
        foreach ((Action act, string[] lines) in steps)
        {
            act();
            game.Host.RunFrames(4);
            // The whole list is compared, so an extra, missing or reordered line fails the step;
            // the steps with an empty list prove that changing the controls logs nothing by
            // itself.
            Assert.Equal(lines, game.TakeLog(LogLevel.Info));
        }
    }

    internal static void Banners()
    {
        using var game = new PlayerGame();
        HouseAds.Start(game.Host, second: false);

        // The table is searched in its own order, so a custom size equal to the standard one names itself after it.
        AdsSettings.admob.bannerSettings.m_customWidth = 320;
        (Size Size, BannerTypes Named)[] names = [(new Size(320, 100), BannerTypes.LARGE_BANNER), (new Size(1, 1), BannerTypes.BANNER),
            (new Size(320, 50), BannerTypes.BANNER), (Size.Leaderboard, BannerTypes.LEADERBOARD)];
        Assert.All(names, row => Assert.Equal(row.Named, Admob.Banner.GetBannerType(row.Size)));

        // NextAd steps to the entry after the current size and wraps at the end: BANNER leads to
        // LEADERBOARD, and LEADERBOARD back to SMART_BANNER. A size that is not in the list starts
        // at its first entry, and an empty list leaves the size alone.
        BannerTypes[] priority = [BannerTypes.SMART_BANNER, BannerTypes.BANNER, BannerTypes.LEADERBOARD];
        (Size From, IList<BannerTypes> List, Size To)[] moves =
        [
            (Size.Banner, priority, Size.Leaderboard),
            (Size.Leaderboard, priority, Size.SmartBanner),
            (Size.MediumRectangle, priority, Size.SmartBanner),
            (Size.IABBanner, [], Size.IABBanner),
        ];
        foreach ((Size from, IList<BannerTypes> list, Size to) in moves)
        {
            Admob.settings.bannerSize = from;
            AdmobAd.Banner.NextAd(list);
            Assert.Equal(to, Admob.settings.bannerSize);
        }

        // Loaded without a show, it ends hidden and the space is told the banner is inactive; shown, the space makes room.
        AdmobBannerSpace space = SceneObject.Create("Space", new RectTransform()).Add<AdmobBannerSpace>();
        // The last move left the size at IABBanner, so it is set again before the load.
        Admob.settings.bannerSize = Size.Banner;
        AdmobAd.Banner.Load(false);
        game.Host.RunFrames(4);
        Assert.Equal((true, false, 0f), (AdmobAd.Banner.IsLoaded(), space.isActiveBanner, space.h));
        AdmobAd.Banner.Show();
        Assert.True(space.isActiveBanner && space.h > 0f);
    }

    internal static void Loading()
    {
        using var game = new PlayerGame();
        game.Host.FrameTime = 0.25;
        // Each load now takes 3 s, so the show is asked for while the interstitial is still
        // loading: the card must be absent after 2 s and up after 4 s.
        AdNetworkSdk.Control.Delay = 3f;
        UIAdCard card = HouseAds.Start(game.Host, second: false);
        AdmobAd.Interstitial.Show();
        game.Host.RunSeconds(2);
        Assert.False(card.IsOpen);
        game.Host.RunSeconds(2);
        // Three requests are one each for the banner, the interstitial and the rewarded video: the
        // waiting show uses the load under way and asks for no other.
        Assert.Equal((true, 3), (card.IsOpen, AdNetworkSdk.Control.Requests));
        HouseAds.Close(game.Host);

        // A network that keeps failing is asked again after 2 s, then twice as long each time, up to five minutes.
        AdNetworkSdk.Control.Delay = 0f;
        var backoff = new Backoff();
        List<float> waits = [];
        // The delay is read before Retry, which doubles it at the call without any time having to
        // pass. The eighth wait is 256 s; the ninth would be 512 s and is cut to 300 s, where it
        // stays until Reset.
        for (int i = 0; i < 10; i++)
        {
            waits.Add(backoff.NextDelay);
            backoff.Retry(() => { });
        }

        Assert.Equal([2f, 4f, 8f, 16f, 32f, 64f, 128f, 256f, 300f, 300f], waits);
        backoff.Reset();
        Assert.Equal(2f, backoff.NextDelay);

        AdNetworkSdk.Control.Fail = true;
        AdmobAd.RewardedVideo.Show(() => { });
        HouseAds.Close(game.Host);
        // Counted after the close, so the reload that fails at once is already included. Retries
        // then fall due 2, 6 and 14 s later, which makes three within the 14.5 s run; a fourth
        // would come only at 30 s.
        int before = AdNetworkSdk.Control.Requests;
        game.Host.RunSeconds(2 + 4 + 8 + 0.5);
        Assert.Equal(before + 3, AdNetworkSdk.Control.Requests);
    }
}
