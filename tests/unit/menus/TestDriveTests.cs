namespace Plinthwick.Tests;

/// <summary>
/// The garage's free test drive end to end: the car not yet bought is driven on the circuit and the pause menu leads back;
/// a circuit that cannot be loaded shows the loading screen's failure panel, leads back too, and leaves the drive free.
/// </summary>
public sealed class TestDriveTests
{
    [Fact]
    public void The_car_in_the_carousel_is_driven_on_the_circuit_and_the_pause_menu_returns_to_the_garage() =>
        Fresh.Run(typeof(TestDriveTests), nameof(DriveTheUnboughtCar));

    [Fact]
    public void A_circuit_that_cannot_load_says_so_leads_back_and_does_not_use_up_the_free_drive() =>
        Fresh.Run(typeof(TestDriveTests), nameof(MissingCircuit));

    internal static void DriveTheUnboughtCar()
    {
        using var game = new GameSession();
        HeadlessHost host = game.Host;
        int tried = StartTestDriveOfTheNextCar(game);
        Assert.True(host.RunUntil(() => Scenes.ActiveName == "Game" && VehicleSceneManager.ActivePlayerVehicle is not null && !LoadingIsUp(), 60));
        VehicleController car = VehicleSceneManager.ActivePlayerVehicle!;
        Assert.Equal(tried, car.Get<CarManagerMono>()!.settings.id);
        Assert.StartsWith("TestDrive", Assert.Single(Scenes.FindAll<StuntsLevelMono>()).SceneObject.Name);
        Assert.True(Saves.IsTestDriveTime());

        Assert.True(host.RunUntil(() => UIStart.main?.groupButtons?.IsOpen ?? false, 10));
        UIStart.main!.btnStart!.OnSubmit();
        Assert.True(host.RunUntil(StuntsManager.IsGameSession, 10));
        host.Inject(InputEvent.KeyDown(Key.Up));
        host.RunSeconds(3);
        host.Inject(InputEvent.KeyUp(Key.Up));
        Assert.InRange(car.ForwardSpeed, 20f, 150f);

        // The back key pauses; the pause menu leads back, and a test drive offers no retry.
        host.Inject(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
        Assert.True(host.RunUntil(() => UISettings.isPaused, 5));
        Assert.False(UISettingsMono.main!.btnRetry!.SceneObject.IsActive);
        UISettingsMono.main.btnGarage!.OnSubmit();
        Assert.True(host.RunUntil(() => InGarage() && CarsManager.car?.id == tried, 60));
        host.RunFrames(2);
        Assert.False(UIMainMenu.isTestDriveActive);
        Assert.Equal(0.25f, UIMainMenu.main!.groupTestDrive!.Alpha);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void MissingCircuit()
    {
        using var game = new GameSession();
        HeadlessHost host = game.Host;
        GameSettings.testDrive.m_name = "Nowhere";
        StartTestDriveOfTheNextCar(game);
        UILoading screen = null!;
        Assert.True(host.RunUntil(() => UILoading.main is { groupFailure.IsOpen: true } shown && (screen = shown) is not null, 60));
        Assert.True(screen.window!.IsOpen);
        Assert.Equal("THE LEVEL NOWHERE COULD NOT BE LOADED.", screen.textFailure!.Text);
        Assert.Equal(("THIS DRIVE CANNOT START", "PRESS ESC TO GO BACK"), (screen.textFailureTitle!.Text, screen.textFailureHint!.Text));
        Assert.False(Saves.IsTestDriveTime());
        Assert.Null(VehicleSceneManager.ActivePlayerVehicle);

        host.Inject(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
        Assert.True(host.RunUntil(InGarage, 60));
        Assert.False(screen.groupFailure!.IsOpen);
        Assert.True(UIMainMenu.isTestDriveActive);
        Assert.Contains(game.TakeLog(LogLevel.Warning), line => line.Contains("Nowhere"));
    }

    /// <summary>Boots to the garage, steps the carousel to the first car not bought and presses FREE TEST DRIVE.</summary>
    private static int StartTestDriveOfTheNextCar(GameSession game)
    {
        Assert.True(GarageVisit.Boot(game));
        UIMainMenu menu = UIMainMenu.main!;
        menu.Next();
        game.Host.RunFrames(2);
        int id = CarsManager.car!.id;
        Assert.False(GameSettings.cars.IsPurchased(id));
        Assert.True(menu.groupNewCar!.IsOpen && UIMainMenu.isTestDriveActive);
        GarageVisit.Press(menu.btnTestDrive);
        return id;
    }

    private static bool InGarage() => Scenes.ActiveName == "Menu" && CarsManager.car is not null && !LoadingIsUp();

    private static bool LoadingIsUp() => UILoading.main?.window?.IsOpen ?? false;
}
