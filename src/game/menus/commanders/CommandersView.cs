/*
 * Connects the commanders controller to the two lists and the select button. Controller events
 * fill the lists, move the highlight and mark what is confirmed. Clicks go the other way: list
 * entries call the highlight methods here, and the button calls ConfirmSelection on the
 * controller.
 */
namespace Zorvane.Game;

/// <summary>The commanders screen: the two lists, the detail panels and the select button.</summary>
public sealed class CommandersView : BaseView
{
    [Authored] internal Button _selectButton = null!;
    [Authored] internal SceneObject _selectedCommanderParticle = null!;

    SceneObject _selectButtonHolder = null!;
    CommandersComponent _commandersComponent = null!;
    SpaceshipComponent _spaceshipComponent = null!;

    /// <summary>
    /// The cast relies on LocateController having stored a controller of this type.
    /// </summary>
    CommandersController _controller => (CommandersController)__controller!;

    public void HighlightCommander(string id) => _controller.HighlightCommander(id);

    public void HighlightSpaceship(string id) => _controller.HighlightShip(id);

    public void SelectButtonStatus(bool active)
    {
        // The button's holder and the particle are opposites: the particle shows only while the
        // highlighted pair is the confirmed one.
        _selectButtonHolder.SetActive(active);
        _selectedCommanderParticle.SetActive(!active);
    }

    public void ConfirmSelection((string commanderId, string skinId) selection)
    {
        _commandersComponent.SelectCommander(selection.commanderId);
        _spaceshipComponent.SelectShipSkin(selection.skinId);
    }

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<CommandersController>(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Inactive children are searched too, so a panel that starts hidden is still found.
        _commandersComponent = Object.GetInChildren<CommandersComponent>(includeInactive: true)!;
        _spaceshipComponent = Object.GetInChildren<SpaceshipComponent>(includeInactive: true)!;
        _selectButtonHolder = _selectButton.Object.Parent!;

        // Subscribing has to precede the controller's Populate, because its events are not
        // repeated for late subscribers.
        _controller.OnCommandersPopulate += _commandersComponent.PopulateCommandersList;
        _controller.OnCommanderHighlighted += _commandersComponent.PopulateHighlightedCommander;
        _controller.OnShipPopulate += _spaceshipComponent.PopulateSpaceshipsList;
        _controller.OnShipHighlighted += _spaceshipComponent.PopulateHighlightedSpaceship;
        _controller.OnSelectedButtonStatus += SelectButtonStatus;
        _controller.OnConfirmSelection += ConfirmSelection;
        _selectButton.Clicked.AddListener(_controller.ConfirmSelection);
    }
}
