namespace Zorvane.Game;

/// <summary>The large picture of an expanded skill.</summary>
public sealed class ExpandedSkillElement : Component
{
    [Authored] internal Image _media = null!;

    public void Populate(Sprite? media) => _media.Sprite = media;
}
