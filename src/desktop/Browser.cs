using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Opens web addresses in the player's browser. The address travels as one argument, never through a shell.</summary>
static class Browser
{
    public static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }
}
