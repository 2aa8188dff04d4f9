/*
 * Carries a ship's health, heat, damage and death between its copies by remote calls on its
 * NetworkView. Methods such as ApplyDamage only send, and the method they name does the work on
 * each copy that receives the call. A new ship reports to the match controller;
 * NetworkShipController then calls SetPlayer, which IsClient and nickName rely on. Ships that deal
 * damage travel as view ids, and Find turns an id back into the receiving client's own copy.
 */
namespace Zorvane.Game;

/// <summary>
/// A player's ship in an online match, once on every client. The owner's copy alone acts and decides its death; damage
/// goes through the server, so that all copies take it in the same order.
/// </summary>
public sealed class NetworkPlayerShip : PlayerShip, INetworkInstantiated
{
    /// <summary>
    /// Sent in place of a view id when the damage comes from no networked ship.
    /// </summary>
    const int NoShip = 0;

    /// <summary>
    /// Set in OnCreated. Until SetPlayer is called, IsClient depends on it.
    /// </summary>
    public NetworkView View { get; private set; } = null!;

    public NetworkPlayer? Player { get; private set; }

    // A leaver's ship falls to the master client, who removes it but must never start to fly it.
    public override bool IsClient => Player?.IsLocal ?? View.IsMine;

    /// <summary>
    /// A player whose nickname is empty is shown by actor number, for example "4"; a ship without a
    /// player keeps the base name.
    /// </summary>
    public override string nickName => Player switch
    {
        null => base.nickName,
        { Nickname: "" } => $"{Player.ActorNumber}",
        _ => Player.Nickname,
    };

    public static BaseShip? Find(int viewId) => NetworkView.Find(viewId)?.Get<BaseShip>();

    public void OnNetworkInstantiated(InstantiationInfo info) =>
        ZVApplication.controllers.Get<NetworkMultiplayerController>().OnShipNetworkCreated(this, info);

    public void SetPlayer(NetworkPlayer player) => Player = player;

    /// <summary>Starts the match with full health and no heat on every copy.</summary>
    public void BroadcastStats()
    {
        InitializeHealthAndHeat();
        View.Call(nameof(InitializeHealthAndHeat), CallTarget.Others);
        // The owner's numbers follow the initialization, so that they replace what each copy has
        // just set up for itself.
        View.Call(nameof(SyncHealth), CallTarget.Others, _health.min, _health.max, _health.current, _health.recovery);
        View.Call(nameof(SyncHeat), CallTarget.Others, _heat.min, _heat.max, _heat.current, _heat.recovery);
    }

    public override void CallHealthAndHeatInitialization()
    {
        // The call comes back to the sender as well, so the owner initializes when it arrives and
        // not here.
        if (IsClient) View.Call(nameof(InitializeHealthAndHeat), CallTarget.AllViaServer);
    }

    /// <summary>
    /// Takes no health by itself: this client's copy, too, is hurt only when ApplyDamageRPC
    /// arrives.
    /// </summary>
    public override void ApplyDamage(float damage, DamageGiver giver) =>
        View.Call(nameof(ApplyDamageRPC), CallTarget.AllViaServer, damage, ViewIdOf(giver), giver.type);

    public override void InitializeDestructionRoutine(DamageGiver giver)
    {
        // Were every copy to announce the death, InitDestruction would run several times on each
        // client.
        if (!IsClient) return;

        Log.Info($"I died! {Object.Name}");
        View.Call(nameof(InitDestructionRPC), CallTarget.AllViaServer, ViewIdOf(giver), giver.type);
    }

    public override void InitDestruction(DamageGiver giver)
    {
        Log.Info($"{Object.Name} Dying...");
        base.InitDestruction(giver);
    }

    public override void DestroySelf()
    {
        // Relay.Destroy takes the ship away on the other clients too, so a single copy asks for
        // it.
        if (IsClient) Relay.Destroy(Object);
    }

    public override void IncreaseHealth(float amount, HealthGiver giver)
    {
        base.IncreaseHealth(amount, giver);
        // Comes after the base call, so that the visuals are drawn from the new health.
        UpdateDamageVisuals();
    }

    [RemoteCall(CallSender.Owner)]
    public override void InitializeHealthAndHeat() => base.InitializeHealthAndHeat();

    [RemoteCall(CallSender.Owner)]
    public void SyncHealth(float min, float max, float current, float recovery) => Sync(_health, min, max, current, recovery);

    [RemoteCall(CallSender.Owner)]
    public void SyncHeat(float min, float max, float current, float recovery) => Sync(_heat, min, max, current, recovery);

    /// <summary>
    /// Open to every sender, because the client that owns the shot decides the hit, and it seldom
    /// owns the ship.
    /// </summary>
    [RemoteCall(CallSender.Anyone)]
    public void ApplyDamageRPC(float damage, int giverViewId, DamageType type) =>
        DecreaseHealth(damage, new DamageGiver(Find(giverViewId), type));

    [RemoteCall(CallSender.Owner)]
    public void InitDestructionRPC(int killerViewId, DamageType type) =>
        InitDestruction(new DamageGiver(Find(killerViewId), type));

    /// <summary>
    /// Named in the calls that NetworkShooterImpl and NetworkMoverImpl send to the other copies,
    /// while the owner adds the heat locally.
    /// </summary>
    [RemoteCall(CallSender.Owner)]
    public override void IncreaseHeat(float amount, HeatGiver giver) => base.IncreaseHeat(amount, giver);

    [RemoteCall(CallSender.Anyone)]
    public override void ActivateShield(float duration) => base.ActivateShield(duration);

    /// <summary>
    /// Other clients take this from the master client whoever owns the ship, unlike the stat calls
    /// above; heat recovery below follows the same rule.
    /// </summary>
    [RemoteCall(CallSender.MasterClient)]
    public override void AddHealthRecoveryForXSeconds(float amount, float time, HealthGiver giver) =>
        base.AddHealthRecoveryForXSeconds(amount, time, giver);

    [RemoteCall(CallSender.MasterClient)]
    public override void AddHeatRecoveryForXSeconds(float amount, float time, HeatDissipationGiver giver) =>
        base.AddHeatRecoveryForXSeconds(amount, time, giver);

    [RemoteCall(CallSender.Owner)]
    public override void Teleport(Vector2 position) => base.Teleport(position);

    protected override void OnCreated()
    {
        base.OnCreated();
        View = Require<NetworkView>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The look depends on who is watching: one ship is a Player on its owner's screen and an
        // Enemy on the others.
        Object.GetInChildren<VisualShipInitSetup>()?.SetupInit(IsClient ? ShipType.Player : ShipType.Enemy);
    }

    /// <summary>
    /// A missing or destroyed owner, or one that is no NetworkPlayerShip, gives NoShip. A hit by
    /// the ship with view id 1001 sends 1001; damage without an owner sends 0.
    /// </summary>
    static int ViewIdOf(DamageGiver giver) => (giver.owner.OrNull() as NetworkPlayerShip)?.View.ViewId ?? NoShip;

    static void Sync(IBaseStat stat, float min, float max, float current, float recovery)
    {
        stat.SetMinMaxCurrent(min, max, current);
        stat.SetRecovery(recovery);
    }
}
