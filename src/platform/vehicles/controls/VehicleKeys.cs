namespace Plinthwick.Platform;

/// <summary>Keyboard and gamepad for the player's car.</summary>
internal sealed class VehicleKeys(VehicleController car)
{
    /// <summary>Metres that a reset lifts the car.</summary>
    private const float ResetLift = 1.5f;

    /// <summary>Seconds before a reset lifts it again, or holding the key down by tapping would be a way to fly.</summary>
    private const float LiftPause = 1.5f;

    private double _nextLift;

    private bool IsListening =>
        car is { IsPlayer: true, CanControl: true, HasExternalController: false, Recorder.IsPlaying: false }
        && VehicleSettings.Current.Controller == VehicleSettings.ControllerType.Keyboard;

    /// <summary>Read at each step rather than each frame, so that the frame rate cannot change the path.</summary>
    public void ReadHeld()
    {
        if (!IsListening) return;
        car.GasInput = MathF.Max(Held(Key.Up, Key.W), Input.Axis(GamepadAxis.RightTrigger));
        car.BrakeInput = MathF.Max(Held(Key.Down, Key.S), Input.Axis(GamepadAxis.LeftTrigger));
        car.SteerInput = Input.Axis(InputAxis.Horizontal);
        car.HandbrakeInput = Input.IsHeld(Key.Space) || Input.IsHeld(GamepadButton.A) ? 1f : 0f;
        car.BoostInput = Input.IsHeld(Key.LeftShift) || Input.IsHeld(GamepadButton.X) ? VehicleController.FullBoost : 1f;
    }

    public void ReadPresses()
    {
        if (!IsListening || Time.Scale == 0f) return;
        if (!car.Gearbox.ChoosesDirection && Pressed(Key.E, GamepadButton.RightShoulder)) car.Gearbox.ShiftUp();
        if (!car.Gearbox.ChoosesDirection && Pressed(Key.Q, GamepadButton.LeftShoulder)) car.Gearbox.ShiftDown();
        if (Input.WasPressed(Key.L)) car.Lights.CycleHeadlights();
        if (Pressed(Key.C, GamepadButton.Y)) VehicleSceneManager.CameraChangeRequested.Raise();
        if (VehicleSettings.Current.AllowsReset && Pressed(Key.R, GamepadButton.B)) Reset();
    }

    private static float Held(Key one, Key other) => Input.IsHeld(one) || Input.IsHeld(other) ? 1f : 0f;

    private static bool Pressed(Key key, GamepadButton button) => Input.WasPressed(key) || Input.WasPressed(button);

    private void Reset()
    {
        bool lifts = Time.Now >= _nextLift;
        if (lifts) _nextLift = Time.Now + LiftPause;
        car.PutUpright(lifts ? ResetLift : 0f);
        car.Body.AngularVelocity = Vector3.Zero;
    }
}
