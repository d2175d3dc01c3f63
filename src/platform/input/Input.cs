namespace Plinthwick.Platform;

/// <summary>What the player is doing this frame. Positions are pixels from the bottom left corner.</summary>
public static class Input
{
    /// <summary>The share of a stick's travel that a worn one may rest at.</summary>
    public const float DeadZone = 0.12f;

    /// <summary>Everything that happened since the last frame, in order.</summary>
    public static ReadOnlySpan<InputEvent> Events => State.Events;

    public static ReadOnlySpan<Touch> Touches => State.Touches;

    public static Vector2 MousePosition => State.MousePosition;

    public static Vector2 MouseDelta => State.MouseDelta;

    /// <summary>Notches turned this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel => State.Wheel;

    /// <summary>The device's lean, from -1 to 1 each way. A desktop has no sensor, so the left stick stands in.</summary>
    public static Vector2 Tilt => new(Axis(GamepadAxis.LeftX), Axis(GamepadAxis.LeftY));

    private static InputState State => InputHold.Seen(Engine.Current.Input);

    public static bool IsHeld(Key key) => State.Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => State.Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => State.Keys.WasReleased((int)key);

    public static bool IsHeld(PointerButton button) => State.MouseButtons.IsHeld((int)button);

    public static bool WasPressed(PointerButton button) => State.MouseButtons.WasPressed((int)button);

    public static bool WasReleased(PointerButton button) => State.MouseButtons.WasReleased((int)button);

    public static bool IsHeld(GamepadButton button) => State.GamepadButtons.IsHeld((int)button);

    public static bool WasPressed(GamepadButton button) => State.GamepadButtons.WasPressed((int)button);

    public static bool WasReleased(GamepadButton button) => State.GamepadButtons.WasReleased((int)button);

    public static float Axis(GamepadAxis axis)
    {
        float raw = State.GamepadAxes[(int)axis];
        return MathF.Sign(raw) * Maths.InverseLerp(DeadZone, 1f, MathF.Abs(raw));
    }

    /// <summary>Not smoothed: keys give -1, 0 or 1.</summary>
    public static float Axis(InputAxis axis)
    {
        float sum = axis == InputAxis.Horizontal
            ? Either(Key.Right, Key.D) - Either(Key.Left, Key.A) + Axis(GamepadAxis.LeftX)
            : Either(Key.Up, Key.W) - Either(Key.Down, Key.S) + Axis(GamepadAxis.RightTrigger) - Axis(GamepadAxis.LeftTrigger);
        return Math.Clamp(sum, -1f, 1f);
    }

    private static float Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1f : 0f;
}
