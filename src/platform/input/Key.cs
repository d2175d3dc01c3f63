namespace Plinthwick.Platform;

/// <summary>Keys by their place on a US keyboard, so that W A S D stay together on every layout.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Up, Down, Left, Right, Home, End, PageUp, PageDown,
    Space, Enter, Escape, Tab, Backspace, Delete, Insert,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, LeftCommand, RightCommand,
}

/// <summary>Face buttons go by position: A is the bottom one, B the right, X the left, Y the top.</summary>
public enum GamepadButton
{
    A, B, X, Y, LeftShoulder, RightShoulder, Start, Back, Up, Down, Left, Right,
}

/// <summary>Sticks run from -1 to 1 with y up; triggers from 0 to 1.</summary>
public enum GamepadAxis
{
    LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger,
}

public enum PointerButton
{
    Primary, Secondary, Middle,
}

/// <summary>Keys and gamepad together, each from -1 to 1.</summary>
public enum InputAxis
{
    /// <summary>Left and right arrows, A and D, and the left stick.</summary>
    Horizontal,

    /// <summary>Up and down arrows, W and S, and the triggers.</summary>
    Vertical,
}
