/*
 * Makes buttons from a template and keeps them in the order they were added, which is their order
 * around the ring. A turn stores the new centre index, then gives slots to that button and to two
 * neighbours on either side. The buttons must be added before the menu is started, which places
 * them without the transition that turns ask for.
 */
namespace Zorvane.Game;

/// <summary>One entry of a carousel.</summary>
public interface ICarouselButton
{
    void ChangeStatus(CarouselButtonStatus status);

    void SetData(object[] data);

    void ChangeStatusInstant(CarouselButtonStatus status);
}

/// <summary>Shows a wrap-around row of buttons in five slots. With fewer than five buttons, the later slot wins.</summary>
public sealed class UI_CarouselMenu : Component
{
    readonly List<ICarouselButton> _buttons = [];
    [Authored] internal RectTransform _rightHide = null!;
    [Authored] internal RectTransform _rightShow = null!;
    [Authored] internal RectTransform _center = null!;
    [Authored] internal RectTransform _leftShow = null!;
    [Authored] internal RectTransform _leftHide = null!;

    /// <summary>The button in the centre.</summary>
    public int Index { get; private set; }

    public void AddButton(SceneObject template, Transform container, object[] data)
    {
        var button = template.Instantiate(container.Object).Require<ICarouselButton>();
        button.SetData(data);
        _buttons.Add(button);
    }

    public void StartMenu() => PlaceAround(0, (button, slot) => button.ChangeStatusInstant(slot));

    public void Next() => TurnTo(GetNext(Index));

    public void Previous() => TurnTo(GetPrevious(Index));

    /// <summary>
    /// With five buttons, the one before 0 is 4, and the one after 4 is 0.
    /// </summary>
    public int GetPrevious(int index) => index > 0 ? index - 1 : _buttons.Count - 1;

    public int GetNext(int index) => (index + 1) % _buttons.Count;

    void TurnTo(int index)
    {
        Index = index;
        PlaceAround(index, (button, slot) => button.ChangeStatus(slot));
    }

    /// <summary>
    /// Needs at least one button, as the remainder by a count of zero throws. Buttons beyond the
    /// five slots get no call and keep their status: with seven, turning from 0 to 1 leaves button
    /// 5 at leftHide.
    /// </summary>
    void PlaceAround(int index, Action<ICarouselButton, CarouselButtonStatus> place)
    {
        var (previous, next) = (GetPrevious(index), GetNext(index));
        place(_buttons[index], CarouselButtonStatus.center);
        place(_buttons[previous], CarouselButtonStatus.leftShow);
        place(_buttons[next], CarouselButtonStatus.rightShow);
        place(_buttons[GetPrevious(previous)], CarouselButtonStatus.leftHide);
        place(_buttons[GetNext(next)], CarouselButtonStatus.rightHide);
    }
}
