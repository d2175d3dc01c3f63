/*
 * Merges the gamepads into one stream of engine input by letting a single one be active at a time.
 * A mapped button press, or an axis pushed past TakeOverTravel, makes its gamepad active; releases
 * and smaller movements count only from the one already active. The buttons posted as down are
 * kept in _held, so that Activate can let go of them and centre the axes before the new gamepad's
 * input is posted.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Plinthwick.Desktop;

/// <summary>Passes on the gamepad that was last used in earnest, so that the jitter of one left lying about cannot steer.</summary>
internal sealed class Gamepads(InputState input)
{
    private const float TakeOverTravel = 0.25f;

    private readonly HashSet<GamepadButton> _held = [];
    private SDL_JoystickID _active;

    public void Press(SDL_JoystickID gamepad, SDL_GamepadButton code)
    {
        if (Find(code) is not { } button) return;
        Activate(gamepad);
        _held.Add(button);
        input.Post(InputEvent.GamepadDown(button));
    }

    public void Release(SDL_JoystickID gamepad, SDL_GamepadButton code)
    {
        // Remove is true only for a button still held, so one that Activate has already let go
        // gets no second up event.
        if (gamepad == _active && Find(code) is { } button && _held.Remove(button)) input.Post(InputEvent.GamepadUp(button));
    }

    public void Move(SDL_JoystickID gamepad, SDL_GamepadAxis code, short position)
    {
        // A short reaches -32768, which would give just under -1. A takeover needs 8192 or more
        // either way, as 0.25 times 32767 is 8191.75.
        float travel = Math.Max(-1f, position / (float)short.MaxValue);
        if (MathF.Abs(travel) > TakeOverTravel) Activate(gamepad);
        if (gamepad != _active) return;
        switch (code)
        {
            case SDL_GAMEPAD_AXIS_LEFTX: Set(GamepadAxis.LeftX, travel); break;
            // SDL counts down as positive; the sign is turned so that up is.
            case SDL_GAMEPAD_AXIS_LEFTY: Set(GamepadAxis.LeftY, -travel); break;
            case SDL_GAMEPAD_AXIS_RIGHTX: Set(GamepadAxis.RightX, travel); break;
            case SDL_GAMEPAD_AXIS_RIGHTY: Set(GamepadAxis.RightY, -travel); break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER: Set(GamepadAxis.LeftTrigger, travel); break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER: Set(GamepadAxis.RightTrigger, travel); break;
        }
    }

    public void Unplug(SDL_JoystickID gamepad)
    {
        // Id 0 belongs to no gamepad in SDL, so none is active until the next press or wide
        // movement.
        if (gamepad == _active) Activate(default);
    }

    private static GamepadButton? Find(SDL_GamepadButton code) => code switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.A,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.B,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.X,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.Y,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Back,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.Right,
        _ => null,
    };

    private void Activate(SDL_JoystickID gamepad)
    {
        // Without this, each further press would let go of the buttons already held on the same
        // gamepad.
        if (gamepad == _active) return;
        _active = gamepad;
        foreach (GamepadButton button in _held) input.Post(InputEvent.GamepadUp(button));
        _held.Clear();
        foreach (GamepadAxis axis in Enum.GetValues<GamepadAxis>()) Set(axis, 0f);
    }

    private void Set(GamepadAxis axis, float value) => input.Post(InputEvent.GamepadMove(axis, value));
}
