namespace Zorvane.Game;

/// <summary>
/// The match mode of training: play begins at once, the player wins when every opponent is down and loses with the ship.
/// Either way the result goes to the match-end screen, as an online match hands it over.
/// </summary>
public sealed class TrainingController : GameModeController
{
    ShipController _shipController = null!;

    TrainingView View => (TrainingView)__view;

    public override void Start()
    {
        base.Start();
        ZVApplication.controllers.Get<CameraController>().SetGameCullingMask(GameCullingMaskType.Game);
        _shipController = ZVApplication.controllers.Get<ShipController>();
        _shipController.onShipCreated += OnShipCreated;
        foreach (var opponent in View._opponents) opponent.Events.onDie += OnPlayerDied;
        _remainingPlayersCount = View._opponents.Length + 1;
    }

    public override void OnViewDestroyed()
    {
        _shipController?.onShipCreated -= OnShipCreated;
        base.OnViewDestroyed();
    }

    public override void OnPlayerDied(BaseShip ship, DamageGiver giver)
    {
        ship.Events.onDie -= OnPlayerDied;
        if (MatchEnded) return;

        _remainingPlayersCount--;
        var player = _shipController.PlayerShip;
        CountDeath(ship, wasOwn: ship == player, byOwn: player is not null && giver.owner.OrNull() == player, player);
    }

    void OnShipCreated(BaseShip ship, bool isMine)
    {
        if (isMine) ship.Events.onDie += OnPlayerDied;
    }

    protected override void EndMatch(int place, BaseShip ship, Action? sound)
    {
        foreach (var opponent in View._opponents) opponent.HoldsFire = true;
        base.EndMatch(place, ship, sound);
    }
}

/// <summary>Makes its scene a training fight against the drones placed in it.</summary>
public sealed class TrainingView : GameModeView
{
    [Authored] internal TutorialShooterEnemyShip[] _opponents = [];

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<TrainingController>(this);
}
