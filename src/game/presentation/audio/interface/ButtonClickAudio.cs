namespace Zorvane.Game;

/// <summary>A button that also writes each click to the log.</summary>
public sealed class ButtonClickAudio : Button
{
    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        Log.Info("Button Clicked");
    }
}
