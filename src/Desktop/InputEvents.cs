/*
 * Turns one SDL event at a time into calls on the engine's input queue; GameLoop sends here what
 * its own switch does not handle. Pointer positions go through the window first, which needs the
 * view that Window.Measure sets. Events that match no case are dropped, and nothing is kept
 * between calls.
 */
using SDL;

namespace PebbleSort.Desktop;

/// <summary>Translates the window's mouse, finger and key events for the engine.</summary>
internal static class InputEvents
{
    public static void Forward(in SDL_Event next, Window window, InputQueue input)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.MouseToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.MouseToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.MouseToScreen(next.button.x, next.button.y));
                break;
            // The right button counts on release only, and without a position; its press matches
            // no case.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                input.ReleaseSecondary();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A vertical turn wins. The sideways one counts only when y is 0, and is negated:
                // x = 2, y = 0 gives -2.
                input.TurnWheel(next.wheel.y != 0 ? next.wheel.y : -next.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.Press(window.FingerToScreen(next.tfinger.x, next.tfinger.y), (long)next.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.Move(window.FingerToScreen(next.tfinger.x, next.tfinger.y), (long)next.tfinger.fingerID);
                break;
            // A cancelled touch gets no finger-up event, so it is released here too, or its press
            // would stay open.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.Release(window.FingerToScreen(next.tfinger.x, next.tfinger.y), (long)next.tfinger.fingerID);
                break;
            // The guard covers both event types, so a key without a mapping is dropped. Repeats of
            // a held key arrive as further downs.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key) is { } key:
                input.SetKey(key, isDown: next.Type == SDL_EventType.SDL_EVENT_KEY_DOWN);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Null stands for a key that is not passed on. V counts only while a Ctrl key is held;
    /// otherwise it reaches the game as text input.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LALT => Key.LeftAlt,
        SDL_Keycode.SDLK_V when (press.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0 => Key.Paste,
        _ => null,
    };
}
