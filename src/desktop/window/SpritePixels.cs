using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>A sprite in the form that the system takes icons and cursors in.</summary>
sealed unsafe class SpritePixels : IDisposable
{
    readonly SKBitmap _bitmap;

    public SpritePixels(Sprite sprite, int width)
    {
        _bitmap = sprite.ToBitmap(width);
        Surface = SDL_CreateSurfaceFrom(
            _bitmap.Width, _bitmap.Height, SDL_PIXELFORMAT_RGBA32, _bitmap.GetPixels(), _bitmap.RowBytes);
    }

    public SDL_Surface* Surface { get; }

    public void Dispose()
    {
        SDL_DestroySurface(Surface);
        _bitmap.Dispose();
    }
}
