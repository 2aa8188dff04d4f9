/*
 * Brings the system's cursor in line with the one the game wants, calling SDL only where the wish
 * differs from the stored state. Follow compares and remembers; Show replaces the picture, and
 * Dispose uses it to return to the default cursor.
 */
using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Keeps the system's mouse cursor as the game wants it.</summary>
sealed unsafe class SystemCursor(GameWindow window) : IDisposable
{
    SDL_Cursor* _custom;
    (Sprite? Picture, Vector2 HotSpot) _shown;
    bool _visible = true;
    bool _confined;

    public void Follow(Cursor wanted)
    {
        if (_shown != (wanted.Picture, wanted.HotSpot)) Show(wanted.Picture, wanted.HotSpot);
        if (_visible != wanted.Visible) _ = wanted.Visible ? SDL_ShowCursor() : SDL_HideCursor();
        if (_confined != wanted.Confined) SDL_SetWindowMouseGrab(window.Handle, wanted.Confined);
        (_visible, _confined) = (wanted.Visible, wanted.Confined);
    }

    public void Dispose() => Show(null, default);

    static SDL_Cursor* Create(Sprite picture, Vector2 hotSpot)
    {
        using var pixels = new SpritePixels(picture, (int)picture.Size.X);
        return SDL_CreateColorCursor(pixels.Surface, (int)hotSpot.X, (int)hotSpot.Y);
    }

    void Show(Sprite? picture, Vector2 hotSpot)
    {
        // The old cursor is destroyed only after its successor is set, so the cursor in use is not
        // freed.
        var previous = _custom;
        _custom = picture is null ? null : Create(picture, hotSpot);
        SDL_SetCursor(_custom is null ? SDL_GetDefaultCursor() : _custom);
        if (previous is not null) SDL_DestroyCursor(previous);
        _shown = (picture, hotSpot);
    }
}
