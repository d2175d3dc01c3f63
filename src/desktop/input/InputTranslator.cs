/*
 * Maps SDL events to InputEvents and posts them to the shared InputState; gamepad events go to
 * Gamepads, which is built on the same state. Post is the way in: it picks by event type, and a
 * guard that finds no key, text or button lets the event drop silently. Pointer positions leave
 * here in pixels with y growing upwards. Fingers carry state between calls, because each keeps a
 * small pointer id from touch to lift.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Plinthwick.Desktop;

/// <summary>Turns SDL's input events into the engine's.</summary>
internal sealed class InputTranslator(InputState input)
{
    private const int MostFingers = 10;

    private readonly Gamepads _gamepads = new(input);

    /// <summary>SDL's finger ids are arbitrary; a finger's place here is its pointer id.</summary>
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[MostFingers];

    /// <param name="pixelDensity">Pixels to one of the units that mouse positions come in.</param>
    public void Post(in SDL_Event raw, Display display, float pixelDensity)
    {
        switch (raw.Type)
        {
            case SDL_EVENT_KEY_DOWN when KeyMap.Find(raw.key.scancode) is { } key:
                input.Post(raw.key.repeat ? InputEvent.KeyRepeat(key) : InputEvent.KeyDown(key));
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Find(raw.key.scancode) is { } key:
                input.Post(InputEvent.KeyUp(key));
                break;
            case SDL_EVENT_TEXT_INPUT when raw.text.GetText() is { } text:
                input.Post(InputEvent.Typed(text));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Post(InputEvent.PointerMove(Pixel(raw.motion.x, raw.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when Find(raw.button.Button) is { } button:
                input.Post(InputEvent.PointerDown(Pixel(raw.button.x, raw.button.y), button));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when Find(raw.button.Button) is { } button:
                input.Post(InputEvent.PointerUp(Pixel(raw.button.x, raw.button.y), button));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Post(InputEvent.Wheel(new Vector2(raw.wheel.x, raw.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // Finger positions come as fractions of the window with y downwards, so y is
                // flipped before scaling and pixelDensity plays no part: (0.25, 0.25) on 800 by
                // 600 becomes (200, 450).
                PostFinger(raw.Type, raw.tfinger.fingerID, new Vector2(raw.tfinger.x, 1f - raw.tfinger.y) * display.Size);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN: _gamepads.Press(raw.gbutton.which, raw.gbutton.Button); break;
            case SDL_EVENT_GAMEPAD_BUTTON_UP: _gamepads.Release(raw.gbutton.which, raw.gbutton.Button); break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION: _gamepads.Move(raw.gaxis.which, raw.gaxis.Axis, raw.gaxis.value); break;
            case SDL_EVENT_GAMEPAD_REMOVED: _gamepads.Unplug(raw.gdevice.which); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Fingers still down lose their places, so their later motion or lift finds none
                // and is dropped. No PointerUp is posted for them, only FocusLost.
                Array.Clear(_fingers);
                input.Post(InputEvent.FocusLost());
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                input.Post(InputEvent.FocusGained());
                break;
        }

        // SDL counts y down from the top, the engine up from the bottom. With a density of 2 and a
        // height of 1440, (100, 50) becomes (200, 1340).
        Vector2 Pixel(float x, float y) => new(x * pixelDensity, display.Height - y * pixelDensity);
    }

    private static PointerButton? Find(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    private void PostFinger(SDL_EventType type, SDL_FingerID finger, Vector2 position)
    {
        // A new finger takes the first empty place; any other event looks up the place its finger
        // holds. If A and B hold 0 and 1 and A lifts, C gets 0 while B stays 1. An eleventh
        // finger, or a moving or lifted one without a place, gives -1 and is ignored.
        int id = Array.IndexOf(_fingers, type == SDL_EVENT_FINGER_DOWN ? null : finger);
        if (id < 0) return;
        // Lift and cancel both empty the place and end as PointerUp.
        _fingers[id] = type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION ? finger : null;
        input.Post(type switch
        {
            SDL_EVENT_FINGER_DOWN => InputEvent.PointerDown(position, pointerId: id),
            SDL_EVENT_FINGER_MOTION => InputEvent.PointerMove(position, id),
            _ => InputEvent.PointerUp(position, pointerId: id),
        });
    }
}
