/*
 * Empties SDL's event queue and turns the events into calls on the input queue, a change of window
 * mode or a request to close. The window is measured before the events are read, so one batch is
 * converted with one size. SDL counts y downwards from the top, while the input queue receives
 * pixels counted upwards from the bottom.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Hands what the player does in the window to the game's input queue.</summary>
sealed unsafe class WindowEvents(GameWindow window, InputQueue input)
{
    /// <summary>
    /// Stays true once set; nothing here clears it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public void Deliver()
    {
        SDL_PumpEvents();
        window.Measure();

        SDL_Event next;
        while (SDL_PollEvent(&next)) Deliver(next);
    }

    void Deliver(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The position goes first, so the press or release applies where it happened, even
                // without a motion event before it.
                MoveMouse(happened.button.x, happened.button.y);
                if (ButtonOf(happened.button.Button) is { } button) input.SetMouseButton(button, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Deliver(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                SetFinger(happened.tfinger, down: true);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                SetFinger(happened.tfinger, down: false);
                break;
        }
    }

    static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    void Deliver(in SDL_KeyboardEvent stroke)
    {
        // Repeats are left out, or holding F11 would flip the mode back and forth. F11 has no
        // entry in KeyMap, so the game does not see it.
        if (stroke.key == SDL_Keycode.SDLK_F11 && stroke.down && !stroke.repeat)
            window.Mode = window.Mode == ScreenMode.Windowed ? ScreenMode.FullScreenWindow : ScreenMode.Windowed;

        if (KeyMap.KeyOf(stroke.key) is not Key.None and var key) input.SetKey(key, stroke.down);
    }

    /// <summary>
    /// With a height of 1440 pixels and a density of 2, a y of 100 becomes 1440 - 200 = 1240.
    /// </summary>
    void MoveMouse(float x, float y) =>
        input.MoveMouse(new Vector2(x * window.PixelDensity, window.Size.Y - y * window.PixelDensity));

    /// <summary>
    /// Finger positions are fractions of the window, so they scale by Size alone: a y of 0.25 in
    /// 1080 pixels gives 810.
    /// </summary>
    void SetFinger(in SDL_TouchFingerEvent finger, bool down)
    {
        // A track pad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            input.SetFinger((long)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * window.Size, down);
    }
}
