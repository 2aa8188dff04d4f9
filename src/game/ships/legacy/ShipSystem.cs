namespace Zorvane.Game;

/// <summary>The player's ship in the campaign. <see cref="CampaignControls"/> steers it.</summary>
public sealed partial class ShipSystem : OldBaseShip, IDestroyOnClone
{
    static readonly PerApplication<ShipSystem?> Player = new();

    [Authored] internal ViewportBoundingBox? _playerViewportBounds;
    [Authored] internal BehaviourTree? _behaviourTree;
    [Authored] internal SceneObject _deathEffect = null!;
    [Authored] internal float shakeTime = 0.2f;
    [Authored] internal float shakeAmplitude = 1;
    [Authored] internal float shakeFrequency = 100;
    [Authored] internal Animator? shipAnimator;
    [Authored] internal TargetGroup? targetGroup;
    [Authored] internal ShipTrajectory? _shipTrajectory;
    [Authored] internal UI_SkillView? _skillView;

    public static ShipSystem? Instance => Player.Value;

    public override float VelocityThreshold => 0.02f;

    public ViewportBoundingBox? ViewportBounds => _playerViewportBounds;

    public BehaviourTree? BehaviourTree => _behaviourTree;

    /// <summary>Whether turrets are attacking the player.</summary>
    public bool Aggro { get; private set; }

    /// <summary>Set once the level is won or lost: from then on nothing changes the ship's figures.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>Ends the fight for this ship: the shots and effects still on their way when the level ended do no harm.</summary>
    public void Decide() => IsDecided = true;

    public void ApplyDamage(int damage) => ApplyDamage(damage, null);

    public override void ApplyDamage(int damage, OldBaseShip? owner)
    {
        if (IsDecided) return;

        if (_networkView.Exists())
        {
            SendDamage(damage, owner);
            return;
        }

        Shock();
        base.ApplyDamage(damage, owner);
    }

    public void Shock()
    {
        Application.Vibrate();
        CameraShake.ShakeMe(shakeTime, shakeAmplitude, shakeFrequency);
    }

    public void SetAggroStatus(bool aggro)
    {
        Aggro = aggro;
        UI_GameplayView.UpdateAggroStatus(aggro);
    }

    public void RemoveFromTargetGroup(Transform obj)
    {
        UI_GameplayView.TrajectoryDestroyed(obj.Object);
        targetGroup?.Remove(obj);
    }

    public void ClearTrajectory() => _shipTrajectory.OrNull()?.Object.Destroy();

    public void DestroyAllPredictions() => ClearTrajectory();

    public IEnumerator<Wait> MovePlayer()
    {
        shipAnimator?.SetTrigger("Move");
        yield return Wait.Seconds(0.3f);
        FlipShip(0.1f);
    }

    // Scenes may bind the operations from here on; the ship itself does nothing about them.
    public void ShiftClicked(bool isMoving) { }

    public void OnJoystickPressed() { }

    public void OnJoystickValueChanged(Vector2 direction, float force) { }

    public void OnJoystickReleased() { }

    public void OnShotButtonClick() { }

    public void FlipShip(float threshold) { }

    public void HidePlayerSprite() { }

    public void SetLaunchInfo(Vector2 worldDirection, float launchForce) { }

    public void SpawnProjectileTrajectory() { }

    public void SpawnShipTrajectory() { }

    public void SetInvulnerability(bool godMode) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (_networkView.Exists()) JoinMatch();
        else if (Instance is { IsAlive: true }) Destroy();
        else Player.Value = this;
    }

    protected override void OnEnabled() => Roster<ShipSystem>.All.Add(this);

    protected override void OnDisabled() => Roster<ShipSystem>.All.Remove(this);
}
