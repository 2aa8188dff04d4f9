namespace Zorvane.Content;

/// <summary>The sorting orders of screen canvases, from back to front.</summary>
static class CanvasOrder
{
    public const int Screen = 0;
    public const int Dialog = 50;
    public const int Alert = 100;
    public const int Fade = 200;
}
