/*
 * Translates SDL key codes for WindowEvents, which ignores a key that comes back as Key.None.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Zorvane.Desktop;

/// <summary>Names the system's keys in the engine's terms.</summary>
static class KeyMap
{
    /// <summary>
    /// The range arms add an offset, so letters and digits must stay consecutive in Key: SDLK_C
    /// gives Key.A + 2. Keypad digits share the main row's keys, with zero apart because its code
    /// follows keypad nine. The GUI keys act as Control on macOS and give Key.None elsewhere.
    /// </summary>
    public static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.Digit0,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_GRAVE => Key.Backquote,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => Key.None,
    };
}
