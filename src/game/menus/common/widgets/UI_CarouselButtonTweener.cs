namespace Zorvane.Game;

/// <summary>A planet in a carousel; it moves the slot tweeners of all its elements together.</summary>
public sealed class UI_CarouselButtonTweener : Component, ICarouselButton
{
    readonly List<ITweenUIElement> _elementsTweeners = [];
    [Authored] internal Image _planetImage = null!;
    [Authored] internal Label _planetName = null!;
    [Authored] internal SceneObject[] _elements = [];
    [Authored] internal CarouselButtonStatus _startStatus;

    public void ChangeStatus(CarouselButtonStatus status)
    {
        foreach (var tweener in _elementsTweeners) tweener.ChangeStatus(status);
    }

    public void ChangeStatusInstant(CarouselButtonStatus status)
    {
        foreach (var tweener in _elementsTweeners) tweener.SetInstantStatus(status);
    }

    /// <summary>Takes the planet's sprite and its name.</summary>
    public void SetData(object[] data) => (_planetImage.Sprite, _planetName.Text) = ((Sprite)data[0], (string)data[1]);

    protected override void OnCreated()
    {
        _elementsTweeners.AddRange(_elements.SelectMany(element => element.GetAll<ITweenUIElement>()));
        ChangeStatusInstant(_startStatus);
    }
}
