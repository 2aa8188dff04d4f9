namespace Zorvane.Game;

/// <summary>A name with a detail line, a portrait and a progress fill, as the player and commander tags show them.</summary>
public abstract class TagComponent : Component
{
    [Authored] internal Label _name = null!;
    [Authored] internal Label? _detail;
    [Authored] internal Image? _portrait;
    [Authored] internal Image? _progressFill;

    public virtual void Populate((string name, int level, Sprite? portrait, int detail, int progress) data) { }

    public abstract void OnButtonClick(Action call);
}
