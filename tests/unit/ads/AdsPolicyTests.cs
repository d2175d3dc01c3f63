namespace Plinthwick.Tests;

/// <summary>When interstitials show and from which network, and what rewarded videos pay.</summary>
public class AdsPolicyTests
{
    [Fact]
    public void Interstitials_keep_their_pause_follow_the_players_switch_and_fall_back_to_the_second_network() =>
        Fresh.Run(typeof(AdsPolicyTests), nameof(Interstitials));

    [Fact]
    public void With_neither_network_ready_nothing_shows_and_the_pause_does_not_start() => Fresh.Run(typeof(AdsPolicyTests), nameof(NoneReady));

    [Fact]
    public void A_rewarded_video_pays_once_after_its_run_and_nothing_when_closed_sooner() => Fresh.Run(typeof(AdsPolicyTests), nameof(Rewarded));

    [Fact]
    public void A_repetition_offers_ads_only_in_its_scene_a_new_one_replaces_it_and_it_leaves_an_open_card_be() => Fresh.Run(typeof(AdsPolicyTests), nameof(Repeating));

    internal static void Interstitials()
    {
        using var game = new PlayerGame();
        game.Host.FrameTime = 0.25;
        UIAdCard card = HouseAds.Start(game.Host);

        // Switched off, no interstitial shows and the switch is stored as its negation; rewarded videos still do.
        AdsSettings.IsAdsEnabled = false;
        AdsManager.ShowInterstitial();
        Assert.Equal((false, true), (card.IsOpen, SecurePrefs.GetBool("parameter_remove_ads")));
        AdsManager.ShowRewardedVideo(() => { });
        Assert.Equal((true, UIAdCard.Kind.Rewarded), (card.IsOpen, card.kind));
        HouseAds.Close(game.Host);

        // With both ready the first network serves; the first ad is never held back, the next waits out the whole pause.
        AdsSettings.IsAdsEnabled = true;
        game.TakeLog(LogLevel.Info);
        AdsManager.ShowInterstitial();
        Assert.Equal((true, UIAdCard.Kind.Interstitial), (card.IsOpen, card.kind));
        HouseAds.Close(game.Host);
        Assert.Contains("Interstitials AD OPENING", game.TakeLog(LogLevel.Info));
        game.Host.RunSeconds(59.75 - 1);
        AdsManager.ShowInterstitial();
        Assert.False(card.IsOpen);
        game.Host.RunSeconds(0.25);
        AdsManager.ShowInterstitial();
        Assert.True(card.IsOpen);

        // A first-network interstitial that fails to load stays unloaded, and the second network's video serves from then on.
        AdNetworkSdk.Control.Fail = true;
        HouseAds.Close(game.Host);
        Assert.False(AdmobAd.Interstitial.IsLoaded());
        game.Host.RunSeconds(60);
        game.TakeLog(LogLevel.Info);
        AdsManager.ShowInterstitial();
        Assert.True(card.IsOpen);
        HouseAds.Close(game.Host);
        Assert.Contains("Placement \"video\" started.", game.Logged(LogLevel.Info));
        Assert.Contains("Finished video ad with result: Finished", game.Logged(LogLevel.Info));
    }

    internal static void NoneReady()
    {
        using var game = new PlayerGame();
        game.Host.FrameTime = 0.25;
        (AdNetworkSdk.Control.Fail, VideoAdSdk.Control.Fail) = (true, true);
        UIAdCard card = HouseAds.Start(game.Host);
        AdsManager.ShowInterstitial();
        Assert.False(card.IsOpen || AdsManager.IsRewardedVideoLoaded() || AdsManager.isAdPaused);

        // The second network retries after its back-off; only it being ready already counts as a rewarded video.
        VideoAdSdk.Control.Fail = false;
        game.Host.RunSeconds(Backoff.First + 0.5);
        Assert.True(AdsManager.IsRewardedVideoLoaded());
        Assert.False(AdmobAd.RewardedVideo.IsLoaded());
        AdsManager.ShowInterstitial();
        Assert.True(card.IsOpen);
    }

    internal static void Rewarded()
    {
        using var game = new PlayerGame();
        UIAdCard card = HouseAds.Start(game.Host);
        int early = 0, watched = 0;

        // Closed a moment before its run ends, the video pays nothing, and the game's time comes back.
        AdsManager.ShowRewardedVideo(() => early++);
        Assert.Equal(0f, Time.Scale);
        game.Host.RunSeconds(UIAdCard.RewardSeconds - 0.1);
        HouseAds.Close(game.Host);
        Assert.Equal((0, 1f), (early, Time.Scale));

        // Watched through, it pays once, while the card is still up; the new callback replaced the held one.
        AdsManager.ShowRewardedVideo(() => watched++);
        game.Host.RunSeconds(UIAdCard.RewardSeconds + 0.1);
        Assert.Equal((0, 1, true), (early, watched, card.IsOpen));
        game.Host.RunSeconds(2);
        HouseAds.Close(game.Host);
        Assert.Equal(1, watched);

        // A second reward without a new callback runs nothing.
        AdmobAd.RewardedVideo.ad!.Show(null);
        HouseAds.WatchToEnd(game.Host);
        Assert.Equal((0, 1), (early, watched));

        // From the second network: skipped pays nothing, finished pays once.
        AdNetworkSdk.Control.Fail = true;
        AdmobAd.RewardedVideo.ad.Show(null);
        HouseAds.Close(game.Host);
        Assert.False(AdmobAd.RewardedVideo.IsLoaded());
        AdsManager.ShowRewardedVideo(() => early++);
        HouseAds.Close(game.Host);
        AdsManager.ShowRewardedVideo(() => watched++);
        HouseAds.WatchToEnd(game.Host);
        Assert.Equal((0, 2), (early, watched));
        Assert.Contains("Finished rewarded ad with result: Skipped", game.Logged(LogLevel.Info));
    }

    internal static void Repeating()
    {
        using var game = new PlayerGame();
        game.Host.FrameTime = 0.5;
        UIAdCard card = HouseAds.Start(game.Host);

        AdsManager.ShowInterstitialRepeating("Elsewhere", 10f);
        game.Host.RunSeconds(30);
        Assert.False(card.IsOpen);

        AdsManager.ShowInterstitialRepeating(Scenes.ActiveName, 400f);
        game.Host.RunSeconds(399);
        Assert.False(card.IsOpen);
        game.Host.RunSeconds(2);
        Assert.True(card.IsOpen);
        HouseAds.Close(game.Host);

        // Started again elsewhere, the old repetition is gone.
        AdsManager.ShowInterstitialRepeating("Elsewhere", 400f);
        game.Host.RunSeconds(1000);
        Assert.False(card.IsOpen);

        // Falling due under a rewarded card, it asks nothing: the interstitial stays loaded and the pause does not start.
        AdsManager.ShowInterstitialRepeating(Scenes.ActiveName, 120f);
        game.Host.RunSeconds(100);
        AdsManager.ShowRewardedVideo(() => { });
        game.Host.RunSeconds(30);
        Assert.True(card.IsOpen && card.kind == UIAdCard.Kind.Rewarded);
        Assert.True(AdmobAd.Interstitial.IsLoaded());
        HouseAds.Close(game.Host);
        AdsManager.ShowInterstitial();
        Assert.True(card.IsOpen && card.kind == UIAdCard.Kind.Interstitial);
        HouseAds.Close(game.Host);
    }
}
