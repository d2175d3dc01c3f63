using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Plinthwick.Desktop;

/// <summary>Drains SDL's queue: acts on what concerns the window and the devices, and passes the player's input on.</summary>
internal sealed unsafe class EventPump
{
    private readonly GameWindow _window;
    private InputTranslator? _translator;

    public EventPump(GameWindow window)
    {
        _window = window;

        // The engine takes fingers and the mouse alike, so one posing as the other would press everything twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD)) Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    public void Drain(InputState input)
    {
        _translator ??= new InputTranslator(input);
        SDL_Event raw;
        while (SDL_PollEvent(&raw))
        {
            switch (raw.Type)
            {
                case SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EVENT_KEY_DOWN when raw.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !raw.key.repeat:
                    _window.IsFullScreen = !_window.IsFullScreen;
                    break;
                case >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST:
                    _window.Measure();
                    break;
                case SDL_EVENT_GAMEPAD_ADDED:
                    SDL_OpenGamepad(raw.gdevice.which);
                    break;
                case SDL_EVENT_GAMEPAD_REMOVED:
                    SDL_CloseGamepad(SDL_GetGamepadFromID(raw.gdevice.which));
                    break;
            }

            _translator.Post(raw, _window.Display, _window.PixelDensity);
        }
    }
}
