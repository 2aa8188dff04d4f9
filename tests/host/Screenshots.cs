using SkiaSharp;

namespace Zorvane.TestHost;

/// <summary>Draws a test game on a canvas in memory.</summary>
public static class Screenshots
{
    extension(TestGame game)
    {
        /// <summary>The picture of the last frame. The caller disposes it.</summary>
        public SKBitmap Picture()
        {
            var bitmap = new SKBitmap((int)game.Display.Size.X, (int)game.Display.Size.Y);
            using var canvas = new SKCanvas(bitmap);
            game.Application.Draw(canvas);
            game.Log.ThrowIfErrors();
            return bitmap;
        }

        /// <summary>The colour drawn at a screen position, in pixels from the bottom-left corner.</summary>
        public Color ColorAt(Vector2 position)
        {
            using var picture = game.Picture();
            var pixel = picture.GetPixel((int)position.X, picture.Height - 1 - (int)position.Y);
            return Color.FromRgb((uint)pixel);
        }

        /// <summary>Saves the picture of the last frame as a PNG file.</summary>
        public TestGame Screenshot(string path)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using var picture = game.Picture();
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, png.ToArray());
            return game;
        }
    }
}
