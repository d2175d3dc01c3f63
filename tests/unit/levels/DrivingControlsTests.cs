/*
 * Drives the game's touch controls with simulated fingers and checks what reaches the player's
 * car. Each test opens a DrivingCanvas, switches the static controller type to Mobile, runs frames
 * so that the change takes hold, then presses buttons and reads the car's inputs. Settings such as
 * the scheme, gearbox and gyro sensitivity are shared through Current, so they are set before the
 * frames that should use them. SteerRight gives each scheme its own way of turning right, which
 * lets one theory cover them all.
 */
using static Plinthwick.Platform.VehicleSettings;

namespace Plinthwick.Tests;

/// <summary>The on-screen controls of a touch device, worked by fingers where they are drawn, as the player's car receives them.</summary>
public sealed class DrivingControlsTests
{
    /// <summary>
    /// Built from the enum itself, so a new scheme is tested without a row being added; it would
    /// then take the default arm of SteerRight, which pushes the joystick.
    /// </summary>
    public static TheoryData<MobileController> Schemes => [.. Enum.GetValues<MobileController>()];

    [Theory]
    [MemberData(nameof(Schemes))]
    public void Each_scheme_chosen_in_the_options_shows_its_own_steering_and_drives_the_car_round_to_the_right(MobileController scheme)
    {
        using var game = new DrivingCanvas();
        MobileButtons_Custom controls = DrivingCanvas.Controls;
        MobileButtons_Custom.SetControllerType(ControllerType.Mobile);
        SceneObject.Create("Options").Add<ControlToggle>().ChangeGearBox(scheme, true);
        game.Host.RunFrames();

        // Only the touch scheme shows the pair of arrow buttons, and tilt expects all four
        // steering widgets hidden.
        bool buttons = scheme == MobileController.TouchScreen;
        Assert.Equal(
            (buttons, buttons, scheme == MobileController.SteeringWheel, scheme == MobileController.Joystick),
            (DrivingCanvas.IsShown(controls.leftButton), DrivingCanvas.IsShown(controls.rightButton),
                DrivingCanvas.IsShown(controls.steeringWheel), DrivingCanvas.IsShown(controls.joystick)));

        // Under tilt the brake pedal takes the left button's place, by the left edge.
        bool byTheLeft = DrivingCanvas.Middle(controls.brakeButton!).X < 960f;
        // Equality tests both ways: the pedal must be left of 960 under tilt, and must not be
        // there under any other scheme.
        Assert.Equal(scheme == MobileController.Gyro, byTheLeft);

        // The finger is never lifted, so the gas stays down while the car steers.
        game.Press(controls.gasButton!);
        SteerRight(game, controls, scheme);
        game.Host.RunSeconds(1.5);
        Assert.Equal(1f, game.Car.GasInput);
        // The lower bound proves that steering arrived to the right; its exact size differs by
        // scheme, for instance 0.6 of the stick under tilt.
        Assert.InRange(game.Car.SteerInput, 0.3f, 1f);
        Transform car = game.Car.Transform;
        // The heading window rejects a left turn whether it reads as a small negative angle or
        // wraps round, since both -10 and 350 fall outside 5 to 180.
        Assert.True(car.Position.Length() > 3f && car.EulerAngles.Y is > 5f and < 180f, $"The car got to {car.Position}, heading {car.EulerAngles.Y:F0}.");
    }

    [Fact]
    public void Nitro_goes_from_one_to_two_and_a_half_opposite_buttons_cancel_and_steering_is_not_clamped()
    {
        using var game = new DrivingCanvas();
        MobileButtons_Custom controls = DrivingCanvas.Controls;
        game.Car.HasNitro = true;
        MobileButtons_Custom.SetControllerType(ControllerType.Mobile);
        game.Host.RunFrames(2);
        // With nothing pressed the boost rests at 1, not 0.
        Assert.Equal(1f, game.Car.BoostInput);

        // A nitro button that rises slowly, held still half way down.
        VehicleUIButton nitro = controls.NOSButton!;
        nitro.Sensitivity = 2.5f;
        int finger = game.Press(nitro);
        game.Host.RunUntil(() => nitro.Input >= 0.499f);
        // Zero sensitivity stops the input from moving, which freezes it near 0.5 for the reading
        // below.
        nitro.Sensitivity = 0f;
        game.Host.RunFrames(2);
        // Half input gives 2.5 × 0.5 = 1.25, not 1.75, the midpoint between 1 and 2.5. So the
        // boost is the input times 2.5, and 1 is what it shows at rest.
        Assert.Equal(1.25f, game.Car.BoostInput, 0.01f);
        // Infinite sensitivity brings the held button to full input at once, without waiting for a
        // ramp.
        nitro.Sensitivity = float.PositiveInfinity;
        game.Host.RunFrames(2);
        Assert.Equal(2.5f, game.Car.BoostInput);
        game.Lift(finger, nitro);

        game.Press(controls.leftButton!);
        game.Press(controls.rightButton!);
        game.Host.RunFrames();
        // Both buttons are still held, so right and left sum to nothing.
        Assert.Equal(0f, game.Car.SteerInput);

        Current.GyroSensitivity = 2f;
        Current.MobileScheme = MobileController.Gyro;
        game.Host.Inject(InputEvent.GamepadMove(GamepadAxis.LeftX, 1f));
        game.Host.RunFrames(2);
        // A full stick of 1 times a sensitivity of 2 must arrive as 2; a clamp to the usual range
        // of 1 would fail here.
        Assert.Equal(2f, game.Car.SteerInput);
    }

    [Fact]
    public void The_keyboard_hides_every_control_and_the_gradual_pedal_stands_in_for_the_regular_one()
    {
        using var game = new DrivingCanvas();
        MobileButtons_Custom controls = DrivingCanvas.Controls;
        Component?[] all = [controls.gasButton, controls.gradualGasButton, controls.brakeButton, controls.leftButton, controls.rightButton,
            controls.steeringWheel, controls.handbrakeButton, controls.NOSButton, controls.joystick];
        // No controller type has been set yet, so this checks the state the canvas starts in.
        Assert.All(all, control => Assert.False(DrivingCanvas.IsShown(control)));
        Assert.False(controls.Enabled);

        // The gear lever is expected on screen only with the automatic box off, so this comes
        // before the switch to Mobile.
        Current.UsesAutomaticGear = false;
        MobileButtons_Custom.SetControllerType(ControllerType.Mobile);
        MobileButtons_Custom.SetGasButton(MobileButtons_Custom.GasButtonType.GAS_GRADUAL, true);
        Assert.True(controls.Enabled && controls.gearButton!.IsActiveInWorld);
        Assert.Equal((false, true), (DrivingCanvas.IsShown(controls.gasButton), DrivingCanvas.IsShown(controls.gradualGasButton)));

        // It eases in over a third of a second or so.
        game.Press(controls.gradualGasButton!);
        game.Host.RunSeconds(0.1);
        // The range shows a pedal under way: past 0.1 it has begun to rise, and below 0.6 it has
        // not jumped to full as a plain button might.
        Assert.InRange(game.Car.GasInput, 0.1f, 0.6f);
        game.Host.RunSeconds(0.5);
        Assert.Equal(1f, game.Car.GasInput);

        MobileButtons_Custom.SetControllerType(ControllerType.Keyboard);
        // One false over the three joined terms demands that every one of them is off, including
        // the gradual pedal that is still being pressed.
        Assert.False(controls.Enabled || controls.gearButton.IsActive || DrivingCanvas.IsShown(controls.gradualGasButton));
    }

    /// <summary>
    /// Leaves its finger or stick where it ends, so the steering holds while the caller runs the
    /// game on.
    /// </summary>
    private static void SteerRight(DrivingCanvas game, MobileButtons_Custom controls, MobileController scheme)
    {
        switch (scheme)
        {
            case MobileController.TouchScreen:
                game.Press(controls.rightButton!);
                break;
            case MobileController.Gyro:
                game.Host.Inject(InputEvent.GamepadMove(GamepadAxis.LeftX, 0.6f));
                break;
            case MobileController.SteeringWheel:
                // A quarter turn clockwise round the middle, from its right to its bottom.
                Vector2 middle = DrivingCanvas.Middle(controls.steeringWheel!);
                int finger = game.Press(controls.steeringWheel!);
                game.Move(finger, middle + new Vector2(150f, 0f));
                // The wheel is turned in steps of 30 degrees so that it can follow the finger
                // round. With Y pointing up, the offsets run from (150, 0) through about (130,
                // -75) and (75, -130) to (0, -150).
                foreach (float degrees in new[] { -30f, -60f, -90f }) game.Move(finger, middle + 150f * new Vector2(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad)));
                break;
            default:
                int thumb = game.Press(controls.joystick!);
                game.Move(thumb, DrivingCanvas.Middle(controls.joystick!) + new Vector2(400f, 0f));
                break;
        }
    }
}
