/*
 * Feeds raw SDL events to an InputTranslator and checks what reaches the engine's input. The
 * translator is bound to the host engine's Input, so tests post events through Post and then read
 * either the queued events or the held state. Small helpers build the finger, stick and unplug
 * events with fixed values that the expected results are worked out from.
 */
using Plinthwick.Desktop;
using SDL;
using static Plinthwick.Platform.InputEvent;
using static SDL.SDL_EventType;

namespace Plinthwick.Tests;

public sealed class InputTranslatorTests : EngineTest
{
    private readonly InputTranslator _translator;

    public InputTranslatorTests() => _translator = new InputTranslator(Host.Engine.Input);

    [Fact]
    public void Every_key_has_a_scancode_and_the_ranges_line_up()
    {
        // Except leaves the keys that no scancode maps to. The cast to a nullable key matches what
        // Find returns for scancodes without a key.
        Assert.Empty(Enum.GetValues<Key>().Cast<Key?>().Except(Enum.GetValues<SDL_Scancode>().Select(KeyMap.Find)));
        Assert.Equal(Key.Digit9, KeyMap.Find(SDL_Scancode.SDL_SCANCODE_9));
    }

    [Fact]
    public void Pointers_arrive_in_pixels_from_the_bottom_left_and_fingers_take_the_lowest_free_id()
    {
        // Finger 907 takes id 0 and 33 takes id 1. Cancelling 907 frees 0, so its later motion
        // yields nothing and finger 5 gets 0 again.
        Post(new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = 100, y = 50 } },
            Finger(SDL_EVENT_FINGER_DOWN, 907), Finger(SDL_EVENT_FINGER_DOWN, 33), Finger(SDL_EVENT_FINGER_CANCELED, 907),
            Finger(SDL_EVENT_FINGER_MOTION, 907), Finger(SDL_EVENT_FINGER_MOTION, 33), Finger(SDL_EVENT_FINGER_DOWN, 5));

        // Fingers come as fractions from the top left: 0.5 of 2000 is 1000, and 0.25 down from
        // 1000 leaves 750.
        var at = new Vector2(1000, 750);
        Assert.Equal(
            [
                PointerMove(new Vector2(200, 900)), PointerDown(at, pointerId: 0), PointerDown(at, pointerId: 1),
                PointerUp(at, pointerId: 0), PointerMove(at, 1), PointerDown(at, pointerId: 0),
            ],
            Input.Events.ToArray());
    }

    [Fact]
    public void An_idle_gamepad_cannot_disturb_the_one_in_use_and_unplugging_that_lets_go()
    {
        var press = new SDL_Event { gbutton = new() { type = SDL_EVENT_GAMEPAD_BUTTON_DOWN, which = (SDL_JoystickID)1 } };
        // SDL's stick Y grows downwards, so the lowest short becomes a full 1 upwards. Neither the
        // second pad's slight 900 nor its removal may change that.
        Post(press, StickY(gamepad: 1, short.MinValue), StickY(gamepad: 2, 900), Unplug(gamepad: 2));
        Host.RunFrames();
        Assert.Equal((true, 1f), (Input.IsHeld(GamepadButton.A), Input.Axis(GamepadAxis.LeftY)));

        Post(Unplug(gamepad: 1));
        // No frame is run after the unplugging, so the button and the stick must let go at once.
        Assert.Equal((false, 0f), (Input.IsHeld(GamepadButton.A), Input.Axis(GamepadAxis.LeftY)));
    }

    private static SDL_Event Finger(SDL_EventType type, int id) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.5f, y = 0.25f } };

    private static SDL_Event StickY(int gamepad, short value) => new()
    {
        gaxis = new()
        {
            type = SDL_EVENT_GAMEPAD_AXIS_MOTION,
            which = (SDL_JoystickID)gamepad,
            axis = (byte)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY,
            value = value,
        },
    };

    private static SDL_Event Unplug(int gamepad) =>
        new() { gdevice = new() { type = SDL_EVENT_GAMEPAD_REMOVED, which = (SDL_JoystickID)gamepad } };

    private void Post(params SDL_Event[] events)
    {
        // At density 2 the mouse at 100, 50 is pixel 200, 100 from the top, which is 200, 900 from
        // the bottom left.
        foreach (SDL_Event raw in events) _translator.Post(raw, new Display(2000, 1000), pixelDensity: 2f);
    }
}
