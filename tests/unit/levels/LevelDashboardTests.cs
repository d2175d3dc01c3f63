/*
 * Presses the dashboard's buttons and checks the car, camera, time scale and read-outs they act
 * on. Most tests click the buttons a DrivingCanvas already holds; others add a
 * UIDashboardButton_Custom to a bare object and call OnClicked directly, or leave it bare to
 * provoke a warning. VehicleSettings.Current is shared by the car and the display, so tests change
 * it before the click or frame that should notice.
 */
using static Plinthwick.UIDashboardButton_Custom;
using IndicatorMode = Plinthwick.Platform.VehicleLights.IndicatorMode;

namespace Plinthwick.Tests;

/// <summary>The dashboard's buttons and read-outs, clicked and read as the driving canvas has them.</summary>
public sealed class LevelDashboardTests
{
    /// <summary>
    /// The tint of a lit button; white means unlit.
    /// </summary>
    private static readonly Color Cyan = new(0f, 1f, 1f);

    /// <summary>
    /// Each row is a series of presses and the mode it ends in. Pressing the same side twice turns
    /// it off, while another button takes over directly without passing through off.
    /// </summary>
    public static TheoryData<ButtonType[], IndicatorMode> Indicators => new()
    {
        { [ButtonType.LeftIndicator], IndicatorMode.Left },
        { [ButtonType.LeftIndicator, ButtonType.LeftIndicator], IndicatorMode.Off },
        { [ButtonType.LeftIndicator, ButtonType.RightIndicator], IndicatorMode.Right },
        { [ButtonType.RightIndicator, ButtonType.HazardLights], IndicatorMode.All },
        { [ButtonType.HazardLights, ButtonType.HazardLights], IndicatorMode.Off },
    };

    [Theory]
    [MemberData(nameof(Indicators))]
    public void The_indicator_buttons_switch_to_their_side_and_off_again(ButtonType[] presses, IndicatorMode after)
    {
        using var game = new DrivingCanvas();
        // Every press comes from a new button, so the toggling can only work if the state is kept
        // in the car's lights and not in the button.
        foreach (ButtonType type in presses) SceneObject.Create(type.ToString()).Add(new UIDashboardButton_Custom { _buttonType = type }).OnClicked();
        Assert.Equal(after, game.Car.Lights.Indicators);
    }

    [Fact]
    public void The_lights_take_three_clicks_back_to_off_and_light_their_button_meanwhile_camera_pause_and_slow_motion_act()
    {
        using var game = new DrivingCanvas();
        UIDashboardButton_Custom lights = DrivingCanvas.Button(ButtonType.Headlights);
        List<(bool, bool, Color)> seen = [];
        for (int click = 0; click < 3; click++)
        {
            // The clicks go from off to low beam, then low and high together, then off. The button
            // stays lit for both middle states.
            game.Click(lights);
            seen.Add((game.Car.Lights.IsLowBeamOn, game.Car.Lights.IsHighBeamOn, lights.image!.Color));
        }

        Assert.Equal([(true, false, Cyan), (true, true, Cyan), (false, false, Color.White)], seen);

        VehicleCamera.CameraMode mode = game.Camera.Mode;
        game.Click(DrivingCanvas.Button(ButtonType.Camera));
        Assert.NotEqual(mode, game.Camera.Mode);
        game.Click(DrivingCanvas.Button(ButtonType.Pause));
        Assert.True(UISettings.isPaused);

        var slow = SceneObject.Create("Slow").Add(new UIDashboardButton_Custom { _buttonType = ButtonType.SlowMo });
        // Called directly because this button is made here with no widget to click.
        slow.OnClicked();
        Assert.Equal(0.2f, Time.Scale);
        slow.OnClicked();
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_reset_lifts_the_car_three_metres_once_in_half_a_second_and_otherwise_only_levels_it()
    {
        using var game = new DrivingCanvas();
        UIDashboardButton_Custom reset = DrivingCanvas.Button(ButtonType.Reset);
        VehicleController car = game.Car;
        // A kinematic body does not fall, so the height changes only through the reset.
        car.Body.IsKinematic = true;
        car.Transform.Pose = new Pose(new Vector3(4f, 1f, 9f), Quaternion.Euler(20f, 30f, 40f));
        game.Click(reset);
        Vector3 first = car.Transform.Position;
        // Tilts the car again without moving it, so the second click has something to level but
        // falls within the half second.
        car.Transform.Pose = new Pose(first, Quaternion.Euler(10f, 30f, 0f));
        game.Click(reset);
        // The first reset raised the car from 1 to 4 and left X and Z alone.
        Assert.Equal((4f, 4f, 9f), (first.X, first.Y, first.Z));
        Assert.Equal(first, car.Transform.Position);
        // An up vector of 1 along Y means pitch and roll are gone; the heading of 30 degrees must
        // survive.
        Assert.Equal(1f, car.Transform.Up.Y, 0.0001f);
        Assert.Equal(30f, car.Transform.EulerAngles.Y, 0.01f);

        // Outlasts the half second, so that only the setting can hold back the next lift.
        game.Host.RunSeconds(0.6);
        VehicleSettings.Current.AllowsReset = false;
        game.Click(reset);
        Assert.Equal(first, car.Transform.Position);
        VehicleSettings.Current.AllowsReset = true;
        game.Click(reset);
        // The refused click left the height at 4, so this one brings it to 7.
        Assert.Equal(first.Y + 3f, car.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void A_button_without_its_widget_only_warns_and_the_additional_window_toggles()
    {
        using var game = new DrivingCanvas();
        List<string> warned = [];
        void Heard(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning) warned.Add(entry.Message);
        }

        // Listening starts before the buttons exist, so a warning raised while they are being
        // added is caught as well.
        Log.Received += Heard;
        SceneObject.Create("Bare lever").Add(new UIDashboardButton_Custom { _buttonType = ButtonType.Gear });
        SceneObject.Create("Bare lights").Add(new UIDashboardButton_Custom { _buttonType = ButtonType.Headlights });
        game.Host.RunFrames();
        // Log.Received is static and would otherwise keep the handler after this test.
        Log.Received -= Heard;
        // The messages are compared in order, so the lever must be created before the lights.
        Assert.Equal(
            ["gearSlider (Bare lever) doesn't have Scrollbar Component. Initialization unavailable.",
                "button (Bare lights) doesn't have Button Component. Initialization unavailable."],
            warned);

        KitGroup window = DrivingCanvas.Display.windowAdditional!;
        Assert.False(window.IsOpen);
        UIDashboardDisplay_Additional.AdditionalWindowToggle();
        Assert.True(window.IsOpen);
    }

    [Fact]
    public void The_gear_lever_engages_neutral_then_reverse_then_first_gear()
    {
        using var game = new DrivingCanvas();
        VehicleSettings.Current.UsesAutomaticGear = false;
        MobileButtons_Custom.SetControllerType(VehicleSettings.ControllerType.Mobile);
        game.Host.RunFrames();
        // The search includes inactive objects, so it finds the bar even if part of the lever is
        // hidden.
        ScrollBar lever = DrivingCanvas.Controls.gearButton!.GetInChildren<ScrollBar>(includeInactive: true)!;
        VehicleController car = game.Car;
        List<(bool, int)> seen = [];
        foreach (float value in new[] { 0.3f, 0.6f, 0f })
        {
            // Setting the value alone must shift the gear, as no frame is run before the reading.
            lever.Value = value;
            seen.Add((car.IsHeldInNeutral, car.Gearbox.Gear));
        }

        // Gear 0 is first gear, and it is also what the box reports while held in neutral; only
        // the flag tells the two apart.
        Assert.Equal([(true, 0), (false, Gearbox.Reverse), (false, 0)], seen);
        Assert.True(car.IsSemiAutomatic);
    }

    [Fact]
    public void The_read_outs_show_the_nitro_share_over_its_reserve_the_speed_in_the_chosen_units_and_the_gear()
    {
        using var game = new DrivingCanvas();
        UIDashboardDisplay_Additional display = DrivingCanvas.Display;
        VehicleController car = game.Car;
        car.HasNitro = true;
        car.NitroAmount = 52.5f;
        VehicleSettings.Current.SpeedUnits = VehicleSettings.Units.MPH;

        // Held in first gear: the automatic box would be shifting up at this speed, which reads as neutral.
        VehicleSettings.Current.UsesAutomaticGear = false;
        // Dividing by Kmh turns 100 km/h into the body's own units. That is about 62.1 miles per
        // hour, shown as 62.
        car.Body.Velocity = Vector3.Forward * (100f / VehicleController.Kmh);
        game.Host.RunFrames();
        // 52.5 reads as 0.5 and not 0.525, because the bar measures only what lies above the
        // reserve.
        Assert.Equal(0.5f, display.maskValueNoS!.Value, 0.001f);
        Assert.Equal(("62", "MPH", "1"), (display.textSpeed!.Text, display.textSpeedMetrics!.Text, display.textGear!.Text));
        Assert.True(display.panelNoS!.IsActive);

        car.HasNitro = false;
        car.IsHeldInNeutral = true;
        game.Host.RunFrames();
        // Taking nitro away from the car hides its panel, and neutral shows as N whatever gear is
        // engaged.
        Assert.Equal(("N", false), (display.textGear.Text, display.panelNoS.IsActive));
        car.IsHeldInNeutral = false;
        car.Gearbox.ChangeGear(Gearbox.Reverse);
        // Gives the change into reverse time to finish before the letter is read.
        game.Host.RunSeconds(0.5);
        Assert.Equal("R", display.textGear.Text);

        VehicleSettings.Current.Dashboard = VehicleSettings.UIType.None;
        game.Host.RunFrames();
        // Choosing no dashboard must switch off both the object and the component, as either one
        // left on fails this.
        Assert.False(display.SceneObject.IsActive || display.Enabled);
    }
}
