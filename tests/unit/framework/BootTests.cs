/*
 * Plays whole sessions headless, from start-up to the garage and on into a level, by submitting
 * buttons and injecting keys while the host runs frames. Scenarios are started by name through
 * Fresh.Run, and the restart test runs one of them twice over the same save folder. Waiting is
 * done with RunUntil on a condition and a time limit, and InGarage is the shared test for having
 * arrived: the Menu scene is active, a car exists and the loading window is closed.
 */
namespace Plinthwick.Tests;

/// <summary>The game as a player starts it: through the loading screen to the garage, into a level and back.</summary>
public sealed class BootTests
{
    [Fact]
    public void StartsInTheGarageDrivesALevelAndComesBack() => Fresh.Run(typeof(BootTests), nameof(DriveAndReturn));

    [Fact]
    public void EnteringALaterSceneFirstRunsTheStartUp() => Fresh.Run(typeof(BootTests), nameof(StartInTheGarage));

    [Fact]
    public void ARestartCountsTheLaunchAndKeepsTheSettings()
    {
        // Both launches share this folder, so the second can read what the first saved. It is
        // deleted even if a launch fails.
        string folder = Directory.CreateTempSubdirectory("plinthwick-").FullName;
        try
        {
            Fresh.Run(typeof(BootTests), nameof(LaunchOnce), folder, 1);
            Fresh.Run(typeof(BootTests), nameof(LaunchOnce), folder, 2);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    internal static void DriveAndReturn()
    {
        using var game = new GameSession();
        HeadlessHost host = game.Host;
        var progress = new List<string>();
        var tips = new HashSet<string>();
        // The condition doubles as a recorder: before it tests for arrival it notes the loading
        // line whenever that changes and collects the tip on show. Anything shown between two
        // checks would be missed.
        Assert.True(host.RunUntil(() =>
        {
            if (UILoading.main?.text is { } line && (progress.Count == 0 || progress[^1] != line.Text)) progress.Add(line.Text);
            if (LoadingTips.main?.text?.Text is { Length: > 0 } tip) tips.Add(tip);
            return InGarage();
        }, limitSeconds: 60));
        Assert.NotEmpty(tips);
        Assert.Subset(GameSettings.start.tips.ToHashSet(), tips);
        Assert.Contains("LOADING 0%", progress);
        // A line other than the two ends proves that progress was reported along the way and did
        // not jump from 0 to 100.
        Assert.Contains(progress, line => line is not ("LOADING 0%" or "LOADING 100%"));
        Assert.True(Initializer.IsInitialized);
        Assert.True(Initializer.notFirstLoad);
        Assert.Null(LaunchScreen.main);
        Assert.DoesNotContain(Scenes.FindAll<Graphic>(), graphic => graphic.SceneObject.GetInParents<Canvas>()?.SceneObject.Name == "Splash screen");
        Assert.NotNull(CarsManager.car);

        UIMainMenu.main!.btnModesShow!.OnSubmit();
        host.RunSeconds(0.5);
        Scenes.FindAll<UIModeElementMono>().Single(tile => tile.value.m_mode == Enums.LevelMode.FreeRoam).value.ui.btnClick!.OnSubmit();
        host.RunSeconds(0.5);
        // Read before the button is pressed, because entering free roam costs one canister.
        int canisters = CanisterSystem.Count;
        UILevelsMono.main!.btnFreeRoam!.OnSubmit();
        Assert.Equal(canisters - 1, CanisterSystem.Count);
        // The scene name is not enough: the player's vehicle must exist and the loading window
        // must be closed before the level can be used.
        Assert.True(host.RunUntil(() => Scenes.ActiveName == "Game" && VehicleSceneManager.ActivePlayerVehicle is not null && !LoadingIsUp(), 60));
        VehicleController car = VehicleSceneManager.ActivePlayerVehicle!;
        Assert.True(host.RunUntil(() => UIStart.main?.groupButtons?.IsOpen ?? false, 10));
        UIStart.main!.btnStart!.OnSubmit();
        Assert.True(host.RunUntil(StuntsManager.IsGameSession, 10));
        // The key stays down for three simulated seconds, because the car accelerates while it is
        // held. The wide speed range allows for changes in handling.
        host.Inject(InputEvent.KeyDown(Key.Up));
        host.RunSeconds(3);
        host.Inject(InputEvent.KeyUp(Key.Up));
        Assert.InRange(car.ForwardSpeed, 20f, 150f);

        // Slow motion left running in a level must not follow the player into the garage, which the pause menu leads to.
        Time.Scale = 0.25f;
        host.Inject(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
        Assert.True(host.RunUntil(() => UISettings.isPaused, 5));
        UISettingsMono.main!.btnGarage!.OnSubmit();
        Assert.True(host.RunUntil(InGarage, 60));
        Assert.Equal(1f, Time.Scale);
        Assert.NotNull(CarsManager.car);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void StartInTheGarage()
    {
        using var game = new GameSession(skipsEntryScene: true);
        // Skipping the entry scene leaves the Initializer uncreated. It must exist by the end,
        // which shows that entering Menu directly brought the start-up about.
        Assert.Null(Initializer.main);
        // The bundle holding the scenes has to be loaded before Scenes.Load can be asked for Menu.
        Assert.True(LoadBundle("scenes"));
        Scenes.Load("Menu");
        Assert.True(game.Host.RunUntil(InGarage, 60));
        Assert.NotNull(Initializer.main);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void LaunchOnce(string folder, int launches)
    {
        using var game = new GameSession(folder);
        Assert.True(game.Host.RunUntil(InGarage, 60));
        Assert.Equal(launches, Saves.CustomEvents.LoadLaunchesCount());
        // The first launch changes the music volume and the second expects to find it, so the
        // order of the two runs matters. The launch count works alike: 1, then 2.
        if (launches == 1) GameSettings.settings.SetMusic(0.25f);
        else Assert.Equal(0.25f, Core.settings.music);
        game.TakeLog(LogLevel.Warning);
    }

    private static bool InGarage() => Scenes.ActiveName == "Menu" && CarsManager.car is not null && !LoadingIsUp();

    /// <summary>
    /// A missing screen or window counts as closed, so callers must combine this with another sign
    /// of arrival.
    /// </summary>
    private static bool LoadingIsUp() => UILoading.main?.window?.IsOpen ?? false;

    /// <summary>
    /// Turns the callback into a result by running frames until it fires. It gives up after 600
    /// frames, which is ten seconds at 1/60 s each, and then returns false.
    /// </summary>
    private static bool LoadBundle(string key)
    {
        bool loaded = false;
        AssetBundles.LoadBundlesAsync([key], Core.project.m_encrypted, null, () => loaded = true);
        for (int frame = 0; frame < 600 && !loaded; frame++) Engine.Current.RunFrame();
        return loaded;
    }
}
