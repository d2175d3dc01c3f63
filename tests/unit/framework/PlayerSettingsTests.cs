/*
 * Tests how graphics and sound choices reach the engine, the vehicles and the saved data. Each
 * test passes the name of an internal static method to DataSession, and that method opens its own
 * session on the folder it is given. The restart test names two methods, and the second relies on
 * what the first one saved. Listeners are attached before the step under test, so an empty list
 * means that no event was raised.
 */
namespace Plinthwick.Tests;

public sealed class PlayerSettingsTests
{
    // The switches read (vehicle particles on, weather particles off, single-mesh cars); they start as authored.
    [Theory]
    [InlineData("High", 6, 6, false, true, false, false)] // the saved level: nothing happens, though 6 is not High's level
    [InlineData("Low", 6, 6, false, false, true, true)] // already at Low's level: switches only, quietly
    [InlineData("Low", 8, 6, true, false, true, true)]
    [InlineData("Medium", 8, 7, true, true, false, true)]
    [InlineData("None", 6, 8, true, true, false, false)] // None keeps the switches as they are
    public void Picking_a_graphics_level_sets_the_engine_level_and_its_switches(
        string picked, int engineLevel, int expectedLevel, bool raises, bool vehicleParticles, bool noWeatherParticles, bool monoMesh) =>
        DataSession.RunOnce(typeof(PlayerSettingsTests), nameof(PickGraphics), picked, engineLevel, expectedLevel, raises, vehicleParticles,
            noWeatherParticles, monoMesh);

    [Fact]
    public void The_saved_levels_are_applied_at_the_next_start_quietly_and_with_their_switches() =>
        DataSession.RunTwice(typeof(PlayerSettingsTests), nameof(ChooseLowAndQuieter), nameof(StartAgain));

    [Fact]
    public void The_garage_always_shows_single_mesh_cars() => DataSession.RunOnce(typeof(PlayerSettingsTests), nameof(EnterTheGarage));

    /// <summary>
    /// One row of the table, traced: with High saved and the engine at 8, picking Low moves the
    /// engine to 6, raises one event and sets Low's switches. With the engine already at 6 the
    /// switches still change, but no event is raised.
    /// </summary>
    internal static void PickGraphics(string folder, string picked, int engineLevel, int expectedLevel, bool raises, bool vehicleParticles,
        bool noWeatherParticles, bool monoMesh)
    {
        using var game = new DataSession(folder);
        List<Core.Enums.Graphics> raised = [];
        GameSettings.settings.OnQualityChanged += raised.Add;
        // Set directly on the engine, so it can differ from the saved level; this is how the High
        // row shows that picking the saved level leaves even a mismatched engine alone.
        Quality.Level = engineLevel;
        var value = Enum.Parse<Core.Enums.Graphics>(picked);

        GameSettings.settings.SetGraphics(value);
        game.Host.RunFrames(2);

        Assert.Equal(value, Core.settings.graphics);
        Assert.Equal(expectedLevel, Quality.Level);
        Assert.Equal(raises ? [value] : [], raised);
        Assert.Equal((vehicleParticles, noWeatherParticles, monoMesh),
            (VehicleSettings.Current.UsesParticleEffects, GameSettings.weather.dontUseParticles, GameSettings.cars.m_monoMesh));
        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// First half of the restart test: leaves Low, music 0.4 and effects 0.3 behind for StartAgain.
    /// </summary>
    internal static void ChooseLowAndQuieter(string folder)
    {
        using var game = new DataSession(folder);
        List<(Core.Enums.SoundType, float)> heard = [];
        GameSettings.settings.OnAudioChanged += (type, value) => heard.Add((type, value));

        GameSettings.settings.SetGraphics(Core.Enums.Graphics.Low);
        GameSettings.settings.SetMusic(0.4f);
        GameSettings.settings.SetSFX(0.3f);
        game.Host.RunFrames(2);

        // The graphics choice adds nothing to this list, and each volume is reported once, in the
        // order set.
        Assert.Equal([(Core.Enums.SoundType.Music, 0.4f), (Core.Enums.SoundType.SFX, 0.3f)], heard);
        // The effects volume is also passed on to the vehicles, here as their wind volume.
        Assert.Equal(0.3f, VehicleSettings.Current.MaxWindSoundVolume);
        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Second half of the restart test; it makes sense only on the folder that ChooseLowAndQuieter
    /// has filled.
    /// </summary>
    internal static void StartAgain(string folder)
    {
        using var game = new DataSession(folder);
        List<Core.Enums.Graphics> raised = [];
        GameSettings.settings.OnQualityChanged += raised.Add;
        // A new session begins at engine level 8 despite the saved Low, and Reset is what brings
        // it down to 6.
        Assert.Equal(8, Quality.Level);

        GameSettings.settings.Reset();

        Assert.Equal(6, Quality.Level);
        Assert.Empty(raised);
        Assert.Equal((false, true, true),
            (VehicleSettings.Current.UsesParticleEffects, GameSettings.weather.dontUseParticles, GameSettings.cars.monoMesh));
        VehicleSettings vehicles = VehicleSettings.Current;
        // All four vehicle volumes must follow the saved effects volume of 0.3, not the music's
        // 0.4.
        Assert.All([vehicles.MaxBrakeSoundVolume, vehicles.MaxCrashSoundVolume, vehicles.MaxGearShiftSoundVolume, vehicles.MaxWindSoundVolume],
            volume => Assert.Equal(0.3f, volume));
        Assert.Equal(0.4f, Core.settings.music);

        // The toggle shows the level that runs, and picking it again changes nothing.
        GameSettings.settings.SetGraphics(Core.Enums.Graphics.Low);
        Assert.Empty(raised);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void EnterTheGarage(string folder)
    {
        using var game = new DataSession(folder);
        Assert.False(GameSettings.cars.monoMesh);
        // Switched off explicitly, so the true value at the end can only come from entering the
        // menu scene.
        GameSettings.cars.SetMonoMesh(false);

        Scenes.Load("Menu");
        // The load is given up to a second of game time to finish, and the setting is read only
        // once the menu is active.
        Assert.True(game.Host.RunUntil(() => Scenes.ActiveName == "Menu", limitSeconds: 1));

        Assert.True(GameSettings.cars.monoMesh);
    }
}
