namespace Zorvane.Game;

/// <summary>A commander's skills; one of them at a time can show its picture expanded below it.</summary>
public sealed class SkillsComponent : Component
{
    [Authored] internal SkillElement _template = null!;
    [Authored] internal ExpandedSkillElement _expandedTemplate = null!;
    [Authored] internal SceneObject _content = null!;

    readonly List<SkillElement> _elements = [];
    ExpandedSkillElement? _expandedElement;

    public ExpandedSkillElement? Expanded => _expandedElement;

    public void Populate(SkillData[] skills)
    {
        foreach (var element in _elements) element.Object.Destroy();
        _elements.Clear();
        _expandedElement?.Object.Destroy();
        _expandedElement = null;

        foreach (var skill in skills)
        {
            var element = _template.Instantiate(_content);
            element.Populate(skill);
            _elements.Add(element);
        }

        if (Object.IsActiveInHierarchy) StartRoutine(LateUpdateAnchors());
    }

    /// <summary>Removes the picture on show and, when expanding, shows this one right after its skill.</summary>
    public void ExpandElement(bool expand, int elementIndex, Sprite? media)
    {
        _expandedElement?.Object.Destroy();
        _expandedElement = null;
        if (expand)
        {
            _expandedElement = _expandedTemplate.Instantiate(_content);
            _expandedElement.Populate(media);
            _expandedElement.Object.SiblingIndex = elementIndex + 1;
        }

        if (Object.IsActiveInHierarchy) StartRoutine(LateUpdateAnchors());
    }

    /// <summary>Waits for the frame's layout pass, which sizes the new entries before anyone reads their places.</summary>
    public IEnumerator<Wait> LateUpdateAnchors()
    {
        yield return Wait.EndOfFrame;
    }
}
