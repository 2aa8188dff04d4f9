/*
 * Covers the ship's part in an online match: joining, sending damage, dying and leaving. JoinMatch
 * makes only the local player's ship the shared Instance and has the room left when the
 * application quits. ApplyDamage hands hits to SendDamage instead of lowering health itself.
 */
namespace Zorvane.Game;

// What the ship does when it has a network view.
public sealed partial class ShipSystem
{
    const string ExplosionTemplate = "PlayerDeadExplosion";

    [Authored] internal NetworkView? _networkView;

    public bool IsMine => _networkView.OrNull()?.IsMine ?? false;

    /// <summary>A ship that dies while this is set does not explode.</summary>
    public bool IsMoving { get; set; } = true;

    public string? NetworkName { get; set; }

    [RemoteCall(CallSender.Anyone)]
    public void RPC_ApplyDamage(int damage, string playerOwner) { }

    public void OnDied()
    {
        Log.Info("Died");
        if (!_networkView.Exists()) return;

        // Only the player who owns this ship gets the free camera and the defeat screen; the death
        // effect below shows for other players' ships too.
        if (IsMine)
        {
            Scenes.Find<CameraTargetComponent>()?._freeCamera = true;
            UI_GameplayView.MultiplayerLoose();
        }

        _deathEffect.SetActive(true);
        if (!IsMoving) Explode();
    }

    public void Explode()
    {
        var explosion = Relay.Instantiate(ExplosionTemplate, Transform.Position);
        explosion.Require<Projectile>().Initialize(_networkView?.Owner?.Nickname ?? "");
        CallLater(HidePlayerSprite, 1);
    }

    public void OnMatchEnded()
    {
        if (IsMine) UI_MultiplayerMatchEnd.MatchEnd();
    }

    public void EnableWinnerCanvas() => MultiplayerMatchRuntimeResources.WinnerCanvas?.SetActive(true);

    /// <summary>
    /// Application.Quitting would otherwise keep the handler after the ship is gone. Removing it
    /// from a ship that never joined does nothing.
    /// </summary>
    protected override void OnDestroyed() => Application.Quitting -= LeaveRoom;

    static void LeaveRoom()
    {
        if (Relay.InRoom) Relay.LeaveRoom(mayReturn: true);
    }

    void JoinMatch()
    {
        Application.Quitting += LeaveRoom;
        if (IsMine) Player.Value = this;
    }

    void SendDamage(int damage, OldBaseShip? owner)
    {
        // The attacker's network name comes first, then its object's name, and an empty text when
        // there is no attacker.
        var ownerName = (owner as ShipSystem)?.NetworkName ?? owner?.Object.Name ?? "";
        _networkView!.Call(nameof(RPC_ApplyDamage), CallTarget.All, damage, ownerName);
    }
}
