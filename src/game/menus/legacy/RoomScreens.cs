namespace Zorvane.Game;

/// <summary>A screen for the war zone's rooms. It only leads back.</summary>
public abstract class RoomScreen<TController> : ScreenUI where TController : new()
{
    [Authored] internal UIButtonElement _backButton = null!;

    ScreenUIManager _manager = null!;

    protected TController? _controller { get; private set; }

    public override void Init(ScreenUIManager manager)
    {
        (_manager, _controller) = (manager, new TController());
        _backButton.onClick += () => _manager.ChangeScreen(ScreenUIType.main);
    }
}

/// <summary>The screen of a war-zone room.</summary>
public sealed class ScreenUIWarzoneRoom : RoomScreen<RoomController>
{
    public override ScreenUIType GetScreenType() => ScreenUIType.warzone_room;
}

/// <summary>The screen for making a war-zone room.</summary>
public sealed class ScreenUIRoomCreation : RoomScreen<RoomCreationController>
{
    public override ScreenUIType GetScreenType() => ScreenUIType.warzone_room_creation;
}

/// <summary>The place for the logic of a war-zone room.</summary>
public sealed class RoomController;

/// <summary>The place for the logic of making a war-zone room.</summary>
public sealed class RoomCreationController;
