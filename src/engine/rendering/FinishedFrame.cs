using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Lets the game draw over a frame once everything else is on it.</summary>
public readonly struct FinishedFrame
{
    static readonly PerApplication<Action<FinishedFrame>?> Listeners = new();

    readonly DrawContext _context;

    FinishedFrame(DrawContext context) => _context = context;

    public static event Action<FinishedFrame> Drawn
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Covers the whole screen with a material in a colour.</summary>
    public void DrawQuad(Material material, Color color)
    {
        if (color.A > 0) _context.DrawImage(null, new SKRect(0, 0, Screen.Width, Screen.Height), color, material);
    }

    internal static void Announce(DrawContext context) => Listeners.Value?.Invoke(new FinishedFrame(context));
}
