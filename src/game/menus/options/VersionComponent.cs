namespace Zorvane.Game;

/// <summary>Writes the game's version into the first label below it.</summary>
public sealed class VersionComponent : Component
{
    protected override void OnFirstFrame()
    {
        if (Object.GetInChildren<Label>() is { } label) label.Text = Application.Version;
    }
}
