/*
 * Polls the Escape key each frame and, once pressed, requests the quit before logging it.
 */
namespace Zorvane.Game;

/// <summary>Quits on the Escape key.</summary>
public sealed class ExitApp : Component
{
    protected override void EachFrame()
    {
        if (!Input.WasPressed(Key.Escape)) return;

        Application.Quit();
        Log.Info("Quit app");
    }
}
