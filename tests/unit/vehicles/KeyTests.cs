/*
 * Injects keyboard and gamepad events and checks what the player's car makes of them. Two tables
 * drive the theories: Held lists inputs that act while they are down and are read as a number, and
 * Pressed lists inputs that trigger something once and are read as text. A theory receives only
 * the name of a row and looks the rest up. The remaining test checks that the keys are ignored
 * when something else has the controls.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>The keyboard and gamepad of the game's key table, as the player's car hears them.</summary>
public sealed class KeyTests : DrivingTest
{
    /// <summary>
    /// For each input, the event to inject, how to read its effect from a car, and the value
    /// expected. Left is -1 and right is 1. Reading through a function lets the same row be applied
    /// to a second car and to the template.
    /// </summary>
    private static readonly Dictionary<string, (InputEvent Down, Func<VehicleController, float> Input, float Expected)> Held = new()
    {
        ["W"] = (InputEvent.KeyDown(Key.W), car => car.GasInput, 1f),
        ["Up"] = (InputEvent.KeyDown(Key.Up), car => car.GasInput, 1f),
        ["S"] = (InputEvent.KeyDown(Key.S), car => car.BrakeInput, 1f),
        ["Down"] = (InputEvent.KeyDown(Key.Down), car => car.BrakeInput, 1f),
        ["A"] = (InputEvent.KeyDown(Key.A), car => car.SteerInput, -1f),
        ["Left"] = (InputEvent.KeyDown(Key.Left), car => car.SteerInput, -1f),
        ["D"] = (InputEvent.KeyDown(Key.D), car => car.SteerInput, 1f),
        ["Right"] = (InputEvent.KeyDown(Key.Right), car => car.SteerInput, 1f),
        ["Space"] = (InputEvent.KeyDown(Key.Space), car => car.HandbrakeInput, 1f),
        ["Left Shift"] = (InputEvent.KeyDown(Key.LeftShift), car => car.BoostInput, VehicleController.FullBoost),
        ["right trigger"] = (InputEvent.GamepadMove(GamepadAxis.RightTrigger, 1f), car => car.GasInput, 1f),
        ["left trigger"] = (InputEvent.GamepadMove(GamepadAxis.LeftTrigger, 1f), car => car.BrakeInput, 1f),
        ["left stick"] = (InputEvent.GamepadMove(GamepadAxis.LeftX, -1f), car => car.SteerInput, -1f),
        ["pad A"] = (InputEvent.GamepadDown(GamepadButton.A), car => car.HandbrakeInput, 1f),
        ["pad X"] = (InputEvent.GamepadDown(GamepadButton.X), car => car.BoostInput, VehicleController.FullBoost),
    };

    /// <summary>
    /// The effect is read as text so that gears, lights, counts and posture can share one
    /// comparison. Its functions get nothing but the rig, so anything counted by events has to
    /// reach them through the static counters below.
    /// </summary>
    private static readonly Dictionary<string, (InputEvent Down, Func<Rig, string> Effect, string Expected)> Pressed = new()
    {
        ["E"] = (InputEvent.KeyDown(Key.E), Gear, "1"),
        ["right shoulder"] = (InputEvent.GamepadDown(GamepadButton.RightShoulder), Gear, "1"),
        ["Q"] = (InputEvent.KeyDown(Key.Q), Gear, "-1"),
        ["left shoulder"] = (InputEvent.GamepadDown(GamepadButton.LeftShoulder), Gear, "-1"),
        ["L"] = (InputEvent.KeyDown(Key.L), rig => $"{rig.Car.Lights.IsLowBeamOn}", "True"),
        ["C"] = (InputEvent.KeyDown(Key.C), CameraRequests, "1"),
        ["pad Y"] = (InputEvent.GamepadDown(GamepadButton.Y), CameraRequests, "1"),
        ["R"] = (InputEvent.KeyDown(Key.R), Righted, "upright, 1 teleport"),
        ["pad B"] = (InputEvent.GamepadDown(GamepadButton.B), Righted, "upright, 1 teleport"),
    };

    /// <summary>
    /// Static because the functions in the Pressed table can't see a test's locals. They carry over
    /// from one case to the next, so the test sets them to zero before it subscribes.
    /// </summary>
    private static int _cameraRequests;
    private static int _teleports;

    /// <summary>
    /// Only names are passed, since xUnit can serialise strings but not the delegates in the table.
    /// A new row in the table becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> HeldInputs => [.. Held.Keys];

    public static TheoryData<string> PressedInputs => [.. Pressed.Keys];

    [Theory]
    [MemberData(nameof(HeldInputs))]
    public void Held_it_works_a_pedal_or_the_steering_of_the_players_car_alone(string input)
    {
        (InputEvent down, Func<VehicleController, float> read, float expected) = Held[input];
        using var rig = Rig.OnPlain(Hatchback);
        rig.Host.Inject(down);
        rig.Host.RunFrames();
        Assert.Equal(expected, read(rig.Car), 0.001f);

        // The input is still down when this second car appears, and the car is spawned without
        // becoming the player's, so it should not respond.
        VehicleController other = VehicleApi.SpawnVehicle(rig.Car, Vector3.Right * 10f, Quaternion.Identity, false, true, true);
        rig.Host.RunFrames();
        // The untouched template supplies the idle value, so the check also holds for an input
        // that doesn't rest at zero.
        Assert.Equal(read(Hatchback.Get<VehicleController>()!), read(other));
    }

    [Theory]
    [InlineData("on-screen controls")]
    [InlineData("an external controller")]
    public void With_something_else_at_the_controls_the_keys_leave_the_car_alone(string other)
    {
        using var rig = Rig.OnPlain(Hatchback);
        if (other == "an external controller") rig.Car.HasExternalController = true;
        else VehicleSettings.Current.Controller = VehicleSettings.ControllerType.Mobile;
        // A pressed gas key would write 1, so finding 0.3 afterwards shows that the keys wrote
        // nothing at all.
        rig.Car.GasInput = 0.3f;
        rig.Drive(new Hands(Gas: 1f, Steer: 1f), 1f);
        Assert.Equal((0.3f, 0f), (rig.Car.GasInput, rig.Car.SteerInput));
    }

    [Theory]
    [MemberData(nameof(PressedInputs))]
    public void Pressed_it_shifts_lights_asks_for_the_next_camera_or_rights_the_car(string input)
    {
        (InputEvent down, Func<Rig, string> effect, string expected) = Pressed[input];
        // The shift keys need a manual gearbox, as an automatic one may ignore them.
        using var rig = Rig.OnPlain(Hatchback, adjust: car => VehicleSettings.Current.UsesAutomaticGear = false);
        rig.Host.RunFrames();
        (_cameraRequests, _teleports) = (0, 0);
        VehicleSceneManager.CameraChangeRequested.Add(() => _cameraRequests++);
        rig.Car.Teleported.Add(() => _teleports++);
        // Rolled by 170° the car lies almost on its roof. The heading of 30° is there to show that
        // righting it keeps the way it faces.
        rig.Car.Transform.Rotation = Quaternion.Euler(0f, 30f, 170f);
        rig.Host.RunFrames();
        // Setting the rotation by hand raises a teleport of its own during the frames just run.
        // Without this reset, righting the car would count 2 instead of 1.
        _teleports = 0;

        // A car that has been put somewhere is told so at the next step.
        rig.Host.Inject(down);
        // The first frame takes in the press and the second delivers the teleport event that it
        // causes.
        rig.Host.RunFrames(2);
        Assert.Equal(expected, effect(rig));
    }

    private static string Gear(Rig rig) => $"{rig.Car.Gearbox.Gear}";

    private static string CameraRequests(Rig rig) => $"{_cameraRequests}";

    /// <summary>
    /// Upright means level and still facing 30° to within a tenth of a degree, so a car righted but
    /// turned round reads as fallen.
    /// </summary>
    private static string Righted(Rig rig) =>
        $"{(rig.Uprightness > 0.999f && MathF.Abs(rig.Car.Transform.EulerAngles.Y - 30f) < 0.1f ? "upright" : "fallen")}, {_teleports} teleport";
}
