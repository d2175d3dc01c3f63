/*
 * Drives the options panel's toggles as a player would and checks what follows on the vehicle
 * settings, the car, the saved preferences and the widgets. The first fact runs Choose and then
 * Restore on one folder, so the second game finds only what the first one saved; the other
 * scenarios need no shared folder. Each scenario opens a game, builds a panel and calls
 * OptionsPanel.NewSession, which wires the toggles and applies the saved or default options to the
 * spawned car. Game fixes the default assistants that the expected values rest on.
 */
using static Plinthwick.Enums;

namespace Plinthwick.Tests;

public class DrivingOptionsTests
{
    [Fact]
    public void Options_chosen_in_a_level_apply_at_once_are_saved_and_apply_again_to_the_next_games_car()
    {
        string folder = Directory.CreateTempSubdirectory("plinthwick-").FullName;
        try
        {
            // The order matters: Restore expects the choices Choose leaves in the folder, and
            // would find only defaults if it ran first.
            Fresh.Run(typeof(DrivingOptionsTests), nameof(Choose), folder);
            Fresh.Run(typeof(DrivingOptionsTests), nameof(Restore), folder);
        }
        finally
        {
            // Runs even when a scenario fails, so no saved choices stay behind on disk.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Each_choice_lights_its_own_widgets_and_a_group_keeps_one_choice_on() => Fresh.Run(typeof(DrivingOptionsTests), nameof(Looks));

    [Fact]
    public void Without_a_car_or_a_units_toggle_a_session_changes_nothing_and_the_activity_lights_follow_the_dashboard() =>
        Fresh.Run(typeof(DrivingOptionsTests), nameof(Lights));

    internal static void Choose(string folder)
    {
        using var game = Game(folder);
        var panel = new OptionsPanel();
        VehicleController car = Spawn();
        OptionsPanel.NewSession();

        // A first game takes the defaults: touch pedals, the computer's gearbox, km/h and the assistants of the tuning.
        Assert.Equal((VehicleSettings.MobileController.TouchScreen, true, false, VehicleSettings.Units.KMH),
            (VehicleSettings.Current.MobileScheme, VehicleSettings.Current.UsesAutomaticGear, car.IsSemiAutomatic, VehicleSettings.Current.SpeedUnits));
        // These are the values set in Game, with only TCS off. The steps below flip ESP and TCS,
        // so each is seen changing in a different direction.
        Assert.Equal((true, true, false, true), (car.HasAbs, car.HasEsp, car.HasTcs, car.HasSteeringHelper));

        panel.Control.toggleGyro!.isOn = true;
        panel.Gearbox.toggleMechanical!.isOn = true;
        panel.Units.toggle!.isOn = false;
        panel.Assistants.toggleESP!.isOn = false;
        panel.Assistants.toggleTCS!.isOn = true;
        // Two flags tell the three gearboxes apart: the computer's is (true, false), the
        // mechanical (false, false) and the automatic (true, true). Nothing is called between the
        // toggles and this check, so each change must apply by itself.
        Assert.Equal((VehicleSettings.MobileController.Gyro, false, false, VehicleSettings.Units.MPH),
            (VehicleSettings.Current.MobileScheme, VehicleSettings.Current.UsesAutomaticGear, car.IsSemiAutomatic, VehicleSettings.Current.SpeedUnits));
        Assert.Equal((true, false, true, true), (car.HasAbs, car.HasEsp, car.HasTcs, car.HasSteeringHelper));
        // The choices are already saved here, with no closing step: 1 for gyro, 2 for mechanical
        // and 1 for MPH. Changing these numbers would change what a stored choice means at the
        // next start.
        Assert.Equal((1, 2, 1), (Prefs.GetInt("vehicle_control"), Prefs.GetInt("vehicle_gearbox"), Prefs.GetInt("vehicle_units")));
        Assert.Equal((false, true), (PrefsX.GetBool("vehicle_assistant_ESP"), PrefsX.GetBool("vehicle_assistant_TCS")));

        // A second session in the same scene wires the toggles again without doubling (one change, one log line), and keeps a
        // listener that something else put on them.
        int clicks = 0;
        panel.Gearbox.toggleAutomatic!.onValueChanged.Add(_ => clicks++);
        OptionsPanel.NewSession();
        // Empties the log first, so that the list below holds only the lines of one change. A
        // toggle wired twice would log its line twice.
        game.TakeLog(LogLevel.Warning);
        // Also sets what Restore will find: the last gearbox saved is the automatic, not the
        // mechanical one chosen earlier. The old choice goes off before the new one comes on, and
        // the log shows that order.
        panel.Gearbox.toggleAutomatic.isOn = true;
        Assert.Equal(["Gear: Mechanical is False", "Gear: Automatic is True"], game.TakeLog(LogLevel.Warning));
        Assert.Equal(1, clicks);
        Assert.Equal((true, true), (VehicleSettings.Current.UsesAutomaticGear, car.IsSemiAutomatic));
        game.Host.RunFrames();
    }

    internal static void Restore(string folder)
    {
        using var game = Game(folder);
        var panel = new OptionsPanel();
        VehicleController car = Spawn();
        OptionsPanel.NewSession();
        // All of these differ from a first game's defaults, so they can only come from the save.
        // The units toggle being off stands for MPH.
        Assert.Equal((true, false, false, true, false), (panel.Control.toggleGyro!.isOn, panel.Control.toggleTouchScreen!.isOn,
            panel.Gearbox.toggleMechanical!.isOn, panel.Gearbox.toggleAutomatic!.isOn, panel.Units.toggle!.isOn));
        Assert.Equal((VehicleSettings.MobileController.Gyro, true, true, VehicleSettings.Units.MPH),
            (VehicleSettings.Current.MobileScheme, VehicleSettings.Current.UsesAutomaticGear, car.IsSemiAutomatic, VehicleSettings.Current.SpeedUnits));
        // ESP and TCS carry the proof, being the reverse of Game's defaults; ABS and the steering
        // helper were never changed.
        Assert.Equal((true, false, true, true), (car.HasAbs, car.HasEsp, car.HasTcs, car.HasSteeringHelper));
        Assert.Equal("MPH", panel.Units.textUnits!.Text);
        game.TakeLog(LogLevel.Warning);
        game.Host.RunFrames();
    }

    internal static void Looks()
    {
        using var game = Game();
        var panel = new OptionsPanel();
        Spawn();
        OptionsPanel.NewSession();
        ControlToggle control = panel.Control;
        control.toggleGyro!.isOn = true;
        Assert.Equal([false, true, false, false], [control.toggleTouchScreen!.isOn, control.toggleGyro.isOn, control.toggleSteeringWheel!.isOn, control.toggleJoystick!.isOn]);
        // The chosen control is opaque and the rest are at half strength, in the same order as the
        // toggles above.
        Assert.Equal([0.5f, 1f, 0.5f, 0.5f], [control.panelTouchScreen!.Alpha, control.panelGyro!.Alpha, control.paneSteeringWheel!.Alpha, control.panelJoystick!.Alpha]);
        Assert.Equal([Color.White, OptionsPanel.Cyan, Color.White, Color.White],
            [control.imageTouchScreen!.Color, control.imageGyro!.Color, control.imageSteeringWheel!.Color, control.imageJoystick!.Color]);

        // Each gearbox shows its own shift board; the computer's shows none.
        GearBoxToggle gearbox = panel.Gearbox;
        (Action Choose, bool Automatic, bool Manual)[] boards =
        [
            (() => gearbox.toggleMechanical!.isOn = true, false, true),
            (() => gearbox.toggleAutomatic!.isOn = true, true, false),
            (() => gearbox.toggleAI!.isOn = true, false, false),
        ];
        // The order of the table counts: the computer's gearbox comes last, and the checks after
        // the loop expect it to be the one chosen.
        foreach ((Action choose, bool automatic, bool manual) in boards)
        {
            choose();
            Assert.Equal((automatic, manual), (gearbox.panelAutomaticBoard!.IsActive, gearbox.panelMechanicBoard!.IsActive));
        }

        Assert.Equal([1f, 0.5f, 0.5f], [gearbox.panelAI!.Alpha, gearbox.panelAutomatic!.Alpha, gearbox.panelMechanical!.Alpha]);
        Assert.False(gearbox.toggleMechanical!.isOn || gearbox.toggleAutomatic!.isOn);

        DrivingAssistantToggle assistants = panel.Assistants;
        // ESP is switched off by hand while ABS keeps its default, so one check covers the off
        // look and the next the on look.
        assistants.toggleESP!.isOn = false;
        Assert.Equal(("OFF", new Color(1f, 0f, 0f), Color.White, 0.5f),
            (assistants.textStatusESP!.Text, assistants.textStatusESP.Color, assistants.textNameESP!.Color, assistants.canvasESP!.Alpha));
        Assert.Equal(("ON", new Color(0f, 1f, 0f), OptionsPanel.Cyan, 1f),
            (assistants.textStatusABS!.Text, assistants.textStatusABS.Color, assistants.textNameABS!.Color, assistants.canvasABS!.Alpha));
        Assert.Equal("KMH", panel.Units.textUnits!.Text);
        game.TakeLog(LogLevel.Warning);
        game.Host.RunFrames();
    }

    internal static void Lights()
    {
        using var game = Game();
        var panel = new OptionsPanel();
        // Together with no car having been spawned yet, this leaves the session below nothing to
        // apply options to.
        panel.Units.toggle = null;
        // MPH is not the default, so a session that wrote the defaults anyway would be caught
        // turning it back to KMH.
        VehicleSettings.Current.SpeedUnits = VehicleSettings.Units.MPH;
        OptionsPanel.NewSession();
        // ABS is on by default, so a toggle still off shows that the session did not fill in the
        // panel.
        Assert.False(panel.Assistants.toggleABS!.isOn);
        Assert.Equal(VehicleSettings.Units.MPH, VehicleSettings.Current.SpeedUnits);
        Assert.False(Prefs.HasKey("vehicle_assistant_ABS") || Prefs.HasKey("vehicle_units"));

        // A panel without the steering helper's toggle leaves that assistant as saved, on the car too.
        VehicleController car = Spawn();
        DrivingAssistantToggle assistants = panel.Assistants;
        assistants.toggleSH = null;
        OptionsPanel.NewSession();
        // No key is written for the missing toggle, and the car keeps the helper that Game turns
        // on by default.
        Assert.Equal((false, true), (Prefs.HasKey("vehicle_assistant_SH"), car.HasSteeringHelper));

        // The dashboard reports the brakes and stability control at every refresh; the others have no light.
        assistants.OnActivated(AssistantType.ABS, true);
        assistants.OnActivated(AssistantType.ESP, true);
        // TCS has no light, so this call only has to pass without harm.
        assistants.OnActivated(AssistantType.TCS, false);
        Assert.Equal((true, true), (assistants.imageActiveABS!.Enabled, assistants.imageActiveESP!.Enabled));
        // Both lights were lit by hand above, so finding them off after the frame shows that the
        // dashboard's refresh reached the panel. It is added only now, or a refresh could have put
        // them out earlier.
        SceneObject.Create("Dashboard").Add<UIDashboardDisplay_Additional>();
        game.Host.RunFrames();
        Assert.Equal((false, false), (assistants.imageActiveABS.Enabled, assistants.imageActiveESP.Enabled));
        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Passing no folder suits the scenarios that do not hand their saves to another. The mixed
    /// defaults let a test tell one assistant's value from another's.
    /// </summary>
    private static PlayerGame Game(string? folder = null) => new(folder, settings =>
    {
        foreach ((AssistantType assistant, bool on) in new[] { (AssistantType.ABS, true), (AssistantType.ESP, true), (AssistantType.TCS, false), (AssistantType.SH, true) })
        {
            settings.m_start.m_carAssistants.Add(assistant, on);
        }
    });

    /// <summary>
    /// Builds a new hatchback for each call and spawns it with all three flags on, as a player's
    /// car.
    /// </summary>
    private static VehicleController Spawn() =>
        VehicleApi.SpawnVehicle(Content.Hatchback.Build().Get<VehicleController>()!, Vector3.Zero, Quaternion.Identity, true, true, true);
}
