/*
 * Drains SDL's event queue and sorts what it finds: focus changes go to the app, pointer and key
 * input to Pointer and Keyboard, and a wish to close only raises a flag. Pointer positions pass
 * through ToScreen first, so input code works in the device's screen points and not in window
 * coordinates. Events that match no case are dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Beltline.Desktop;

public sealed unsafe partial class GameWindow
{
    public bool IsCloseRequested { get; private set; }

    /// <summary>Hands all that has happened to the window since the last call to the app.</summary>
    public void PumpEvents(App app)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    // The loop goes on, so events queued behind the request are still delivered.
                    IsCloseRequested = true;
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED:
                    app.SetFocus(true);
                    break;
                // Minimising counts as losing focus too, so the app may be told false twice in a
                // row.
                case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                    app.SetFocus(false);
                    break;
                case SDL_EVENT_MOUSE_MOTION:
                    Pointer.ReportMove(ToScreen(happened.motion.x, happened.motion.y));
                    break;
                case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                    when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Pointer.ReportButton(ToScreen(happened.button.x, happened.button.y), happened.button.down);
                    break;
                case SDL_EVENT_MOUSE_WHEEL:
                    Pointer.ReportWheel(happened.wheel.y);
                    break;
                // Holding a key makes SDL send repeated downs; only the first is reported. A key
                // that ToKey does not list gives null and fails the pattern.
                case SDL_EVENT_KEY_DOWN when !happened.key.repeat && ToKey(happened.key.key) is { } key:
                    Keyboard.ReportPress(key);
                    break;
                case SDL_EVENT_KEY_UP when ToKey(happened.key.key) is { } key:
                    Keyboard.ReportRelease(key);
                    break;
            }
        }
    }

    static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_L => Key.L,
        SDL_Keycode.SDLK_T => Key.T,
        SDL_Keycode.SDLK_Z => Key.Z,
        SDL_Keycode.SDLK_KP_PLUS => Key.KeypadPlus,
        SDL_Keycode.SDLK_KP_MINUS => Key.KeypadMinus,
        _ => null,
    };

    /// <summary>
    /// SDL gives the mouse in window coordinates, the letterbox expects pixels: at a density of 2,
    /// (100, 50) becomes (200, 100).
    /// </summary>
    Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));
}
