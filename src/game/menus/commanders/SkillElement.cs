namespace Zorvane.Game;

/// <summary>One skill: icon and name, with an arrow that shows its picture.</summary>
public sealed class SkillElement : Component
{
    [Authored] internal Image _icon = null!;
    [Authored] internal TextLocalize _nameLocalized = null!;
    [Authored] internal Transform _expand = null!;

    Sprite? _expandedMedia;

    public void Populate(SkillData skill)
    {
        _nameLocalized.UpdateText(skill.Name);
        _icon.Sprite = skill.Icon;
        _expandedMedia = skill.ExpandedMedia;
    }

    /// <summary>Flips the arrow; an arrow of another skill that was expanded before stays as it was.</summary>
    public void OnExpandClick(bool expand)
    {
        _expand.LocalScale = _expand.LocalScale with { Y = expand ? -MathF.Abs(_expand.LocalScale.Y) : MathF.Abs(_expand.LocalScale.Y) };
        Object.GetInParents<SkillsComponent>()?.ExpandElement(expand, Object.SiblingIndex, _expandedMedia);
    }
}
