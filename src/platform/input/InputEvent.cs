namespace Plinthwick.Platform;

public enum InputEventKind
{
    KeyDown,
    KeyRepeat,
    KeyUp,
    Text,
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    GamepadDown,
    GamepadUp,
    GamepadAxis,

    /// <summary>The window lost the keyboard, so no release will come for what is held.</summary>
    FocusLost,

    /// <summary>The window has the keyboard again: the player is back from another program.</summary>
    FocusGained,
}

/// <summary>One thing the player did. Positions are pixels from the bottom left corner.</summary>
public readonly record struct InputEvent
{
    /// <summary>The pointer id of the mouse; fingers count from 0.</summary>
    public const int Mouse = -1;

    public InputEventKind Kind { get; private init; }
    public int PointerId { get; private init; }

    /// <summary>A pointer's position, the wheel's notches (y away from the player), or an axis value in x.</summary>
    public Vector2 Value { get; private init; }

    public string? Text { get; private init; }

    public Key Key => (Key)Code;
    public PointerButton PointerButton => (PointerButton)Code;
    public GamepadButton GamepadButton => (GamepadButton)Code;
    public GamepadAxis GamepadAxis => (GamepadAxis)Code;

    internal int Code { get; private init; }

    public static InputEvent KeyDown(Key key) => new() { Kind = InputEventKind.KeyDown, Code = (int)key };

    public static InputEvent KeyRepeat(Key key) => new() { Kind = InputEventKind.KeyRepeat, Code = (int)key };

    public static InputEvent KeyUp(Key key) => new() { Kind = InputEventKind.KeyUp, Code = (int)key };

    public static InputEvent Typed(string text) => new() { Kind = InputEventKind.Text, Text = text };

    public static InputEvent PointerMove(Vector2 position, int pointerId = Mouse) =>
        new() { Kind = InputEventKind.PointerMove, Value = position, PointerId = pointerId };

    public static InputEvent PointerDown(Vector2 position, PointerButton button = PointerButton.Primary, int pointerId = Mouse) =>
        new() { Kind = InputEventKind.PointerDown, Value = position, Code = (int)button, PointerId = pointerId };

    public static InputEvent PointerUp(Vector2 position, PointerButton button = PointerButton.Primary, int pointerId = Mouse) =>
        new() { Kind = InputEventKind.PointerUp, Value = position, Code = (int)button, PointerId = pointerId };

    public static InputEvent Wheel(Vector2 notches) => new() { Kind = InputEventKind.Wheel, Value = notches, PointerId = Mouse };

    public static InputEvent GamepadDown(GamepadButton button) => new() { Kind = InputEventKind.GamepadDown, Code = (int)button };

    public static InputEvent GamepadUp(GamepadButton button) => new() { Kind = InputEventKind.GamepadUp, Code = (int)button };

    public static InputEvent GamepadMove(GamepadAxis axis, float value) =>
        new() { Kind = InputEventKind.GamepadAxis, Code = (int)axis, Value = new Vector2(value, 0f) };

    public static InputEvent FocusLost() => new() { Kind = InputEventKind.FocusLost };

    public static InputEvent FocusGained() => new() { Kind = InputEventKind.FocusGained };
}
