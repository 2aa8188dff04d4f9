using LocalSave;
using Zorvane.Protocol;

namespace Zorvane.Game;

/// <summary>The application-wide state: the five locators, the account, and what the player has selected.</summary>
public static class ZVApplication
{
    public const string SELECTED_COMMANDER = "SelectedCommander";

    // Stored files use the default skin's id as the key, whichever commander is selected.
    public const string SELECTED_SHIP_SKIN = "comm_prophet_ship_skin01";

    public const string DefaultCommander = "comm_prophet";
    public const string DefaultShipSkin = "comm_prophet_ship_skin01";

    public static readonly string nickname = "Vosk";

    static readonly PerApplication<ControllerLocator> _controllers = new(() => new());
    static readonly PerApplication<ContainerLocator> _containers = new(() => new());
    static readonly PerApplication<LoaderLocator> _loaders = new(() => new());
    static readonly PerApplication<SolverLocator> _solvers = new(() => new());
    static readonly PerApplication<EventGroupLocator> _eventGroups = new(() => new());
    static readonly PerApplication<Wallet?> _wallet = new();
    static readonly PerApplication<UserAccountInfo?> _userAccountInfo = new();

    public static ControllerLocator controllers => _controllers.Value;
    public static ContainerLocator containers => _containers.Value;
    public static LoaderLocator loaders => _loaders.Value;
    public static SolverLocator solvers => _solvers.Value;
    public static EventGroupLocator eventGroups => _eventGroups.Value;

    /// <summary>Absent until the inventory has been fetched.</summary>
    public static Wallet? wallet
    {
        get => _wallet.Value;
        set => _wallet.Value = value;
    }

    /// <summary>Absent until the player has signed in.</summary>
    public static UserAccountInfo? userAccountInfo
    {
        get => _userAccountInfo.Value;
        set => _userAccountInfo.Value = value;
    }

    public static string SelectedCommander
    {
        get => NonSensitive.LoadString(SELECTED_COMMANDER, DefaultCommander);
        set => NonSensitive.SaveString(SELECTED_COMMANDER, value);
    }

    public static string SelectedShipSkin
    {
        get => NonSensitive.LoadString(SELECTED_SHIP_SKIN, DefaultShipSkin);
        set => NonSensitive.SaveString(SELECTED_SHIP_SKIN, value);
    }
}
