/*
 * Checks when AdsManager shows an interstitial and on which of its two networks. The facts hand
 * the names of static scenarios to Fresh.Run. A scenario starts a headless game, puts
 * FakeAdNetwork objects into static members of AdsManager, moves the clock on with RunSeconds and
 * compares how many ads were shown.
 */
namespace Plinthwick.Tests;

public class AdsTests
{
    [Fact]
    public void Interstitials_keep_their_pause_follow_the_players_switch_and_fall_back_to_the_second_network() =>
        Fresh.Run(typeof(AdsTests), nameof(Interstitials));

    [Fact]
    public void A_repetition_offers_ads_only_in_its_scene_and_a_new_one_replaces_it() => Fresh.Run(typeof(AdsTests), nameof(Repeating));

    internal static void Interstitials()
    {
        using var game = new PlayerGame();
        game.Host.FrameTime = 0.5;
        var first = new FakeAdNetwork();
        var second = new FakeAdNetwork { IsInterstitialLoaded = true };
        (AdsManager.first, AdsManager.second) = (first, second);

        // Nothing shows while the player has switched ads off, and the switch is stored as its negation.
        AdsSettings.IsAdsEnabled = false;
        AdsManager.ShowInterstitial();
        Assert.Equal((0, true), (second.InterstitialsShown, SecurePrefs.GetBool("parameter_remove_ads")));

        // The first ad is never held back; the next waits out the pause of real time.
        AdsSettings.IsAdsEnabled = true;
        AdsManager.ShowInterstitial();
        game.Host.RunSeconds(299);
        AdsManager.ShowInterstitial();
        Assert.Equal(1, second.InterstitialsShown);
        // 299 + 1 = 300 seconds complete the pause. Both networks then have an ad ready and the
        // first one gets it, so the second stays at 1.
        game.Host.RunSeconds(1);
        first.IsInterstitialLoaded = true;
        AdsManager.ShowInterstitial();
        Assert.Equal((1, 1), (first.InterstitialsShown, second.InterstitialsShown));

        // Nothing loaded anywhere: nothing shows, and the pause is not started.
        game.Host.RunSeconds(300);
        (first.IsInterstitialLoaded, second.IsInterstitialLoaded) = (false, false);
        AdsManager.ShowInterstitial();
        second.IsInterstitialLoaded = true;
        // No time is run since the call that found nothing, so an ad here proves that call left
        // the pause alone.
        AdsManager.ShowInterstitial();
        Assert.Equal((1, 2), (first.InterstitialsShown, second.InterstitialsShown));
        Assert.False(AdsManager.IsRewardedVideoLoaded());
        second.IsRewardedVideoLoaded = true;
        Assert.True(AdsManager.IsRewardedVideoLoaded());
    }

    internal static void Repeating()
    {
        using var game = new PlayerGame();
        game.Host.FrameTime = 0.5;
        var network = new FakeAdNetwork { IsInterstitialLoaded = true };
        AdsManager.first = network;

        // The network has an ad ready and 30 seconds hold three rounds of 10, so the scene's name
        // is what keeps the count at 0.
        AdsManager.ShowInterstitialRepeating("Elsewhere", 10f);
        game.Host.RunSeconds(30);
        Assert.Equal(0, network.InterstitialsShown);

        AdsManager.ShowInterstitialRepeating(Scenes.ActiveName, 400f);
        game.Host.RunSeconds(399);
        Assert.Equal(0, network.InterstitialsShown);
        game.Host.RunSeconds(2);
        Assert.Equal(1, network.InterstitialsShown);

        // Started again elsewhere, the old repetition is gone.
        AdsManager.ShowInterstitialRepeating("Elsewhere", 400f);
        // 1000 seconds have room for two more rounds of the old 400, so a count still at 1 shows
        // that it ended.
        game.Host.RunSeconds(1000);
        Assert.Equal(1, network.InterstitialsShown);
    }
}
