/*
 * Tests the stored player settings and the start of the online services. Both tests go through
 * Fresh, because the project configuration is cached in statics and these tests change it.
 */
using Plinthwick.Tools;

namespace Plinthwick.Tests;

public sealed class ProjectSettingsTests
{
    [Fact]
    public void The_first_read_of_a_setting_stores_its_start_value_and_a_stored_zero_stays_zero() =>
        Fresh.Run(typeof(ProjectSettingsTests), nameof(StartValues));

    [Fact]
    public void The_online_services_start_once_and_call_back_once_however_often_they_are_asked() =>
        Fresh.Run(typeof(ProjectSettingsTests), nameof(StartServices));

    internal static void StartValues()
    {
        using var game = new PlayerGame();
        Core.Classes.Settings settings = Core.settings;
        // This has to come before the values are read, since reading a setting is what stores it.
        Assert.Equal((false, false, false), (Core.Saves.IsGraphics, Core.Saves.IsMusic, Core.Saves.IsSFX));
        Assert.Equal((Core.Enums.Graphics.High, 1f, 1f), (settings.graphics, settings.music, settings.sfx));
        Assert.Equal((true, true, true), (Core.Saves.IsGraphics, Core.Saves.IsMusic, Core.Saves.IsSFX));

        settings.SetMusic(0f);
        // Changing the start value after zero is stored tells the cases apart: a zero mistaken for
        // "not stored" would read as 0.5.
        settings.m_startMusic = 0.5f;
        Assert.Equal(0f, settings.music);

        settings.SetMusic(0.8f);
        settings.SetSFX(0.6f);
        settings.TestSetMusicMultiplier(0.5f);
        Assert.Equal(0.4f, settings.musicBalanced);
        // The multiplier acts only between 0 and 1: 0.8 x 0.5 gives 0.4, but 2 leaves 0.8 instead
        // of 1.6, and -1 gives 0.
        settings.TestSetMusicMultiplier(2f);
        settings.TestSetCarEngineMultiplier(-1f);
        Assert.Equal((0.8f, 0f), (settings.musicBalanced, settings.sfxCarEngine));
    }

    internal static void StartServices()
    {
        using var game = new PlayerGame();
        MainThread.Init();
        Core.Classes.FirebaseSettings services = Core.firebase;
        services.m_frameworks.CopyFrom([Core.Enums.Firebase.Crashlytics, Core.Enums.Firebase.Analytics]);
        List<string> called = [];

        services.Initialize(() => called.Add("first"));
        // Asked again while the first start is still under way, and once more after it is done;
        // neither of these callbacks may run.
        services.Initialize(() => called.Add("while checking"));
        Assert.True(game.Host.RunUntil(() => called.Count > 0, limitSeconds: 1));
        services.Initialize(() => called.Add("after the start"));
        game.Host.RunFrames(10);

        Assert.Equal(["first"], called);
        Assert.True(services.m_isInitialized);
        FirebaseAnalytics.LogEvent("probe");
        Assert.Equal(["probe"], game.SentEvents);
    }
}
