namespace Zorvane.Game;

/// <summary>Shows or hides all the elements on its object and below it.</summary>
public sealed class TweenerGroup : Component
{
    List<UIBaseElement> _childTweeners = [];

    public void Show() => _childTweeners.ForEach(element => element.Show());

    public void Hide() => _childTweeners.ForEach(element => element.Hide());

    protected override void OnCreated() => _childTweeners = Object.GetAllInChildren<UIBaseElement>(includeInactive: true);
}
