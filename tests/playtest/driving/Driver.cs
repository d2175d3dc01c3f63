namespace Plinthwick.Playtest;

/// <summary>What a player's hands are doing. Pedals run from 0 to 1 and steering from -1 to 1.</summary>
public readonly record struct Hands(float Gas = 0f, float Brake = 0f, float Steer = 0f, bool Handbrake = false, bool Nitro = false);

/// <summary>Works the car through the host's input, exactly as a player's keyboard or gamepad would.</summary>
public sealed class Driver(Action<InputEvent> inject)
{
    private readonly HashSet<Key> _held = [];

    /// <summary>Each input is fully on once it is past half.</summary>
    public void UseKeys(Hands hands)
    {
        Set(Key.Up, hands.Gas > 0.5f);
        Set(Key.Down, hands.Brake > 0.5f);
        Set(Key.Left, hands.Steer < -0.5f);
        Set(Key.Right, hands.Steer > 0.5f);
        Set(Key.Space, hands.Handbrake);
        Set(Key.LeftShift, hands.Nitro);
    }

    public void UseGamepad(Hands hands)
    {
        Move(GamepadAxis.RightTrigger, hands.Gas);
        Move(GamepadAxis.LeftTrigger, hands.Brake);
        Move(GamepadAxis.LeftX, hands.Steer);
        inject(hands.Handbrake ? InputEvent.GamepadDown(GamepadButton.A) : InputEvent.GamepadUp(GamepadButton.A));
        inject(hands.Nitro ? InputEvent.GamepadDown(GamepadButton.X) : InputEvent.GamepadUp(GamepadButton.X));
    }

    private void Set(Key key, bool isDown)
    {
        if (isDown ? _held.Add(key) : _held.Remove(key)) inject(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    private void Move(GamepadAxis axis, float value) =>
        inject(InputEvent.GamepadMove(axis, MathF.Sign(value) * Maths.Lerp(Input.DeadZone, 1f, MathF.Abs(value))));
}
