namespace Zorvane.Game;

// Previewing, hopping and shooting along the slingshot's aim.
public sealed partial class CampaignControls
{
    void Preview()
    {
        ClearPreviews();
        (_previewIsStale, _previewedAt) = (false, Time.UnscaledNow);
        // The copy grips the ground as the ship does, so the path of a blocked hop would only mark the ship's own place.
        if (!HasAim || (IsMoveMode && HopRefusal() is not null)) return;

        UI_GameplayView.TrajectoryStarted(Object);
        if (IsMoveMode)
        {
            _hopPath = new HopPreview(HopForce(), _footing._radius);
            _ship.SimulateShipMovement(HopPreview, _hopPath.Force);
            return;
        }

        _shotPreview.Transform.Position = TurnGun();
        _shotPreview.Simulate(ShotVelocity);
    }

    void OnPreviewFinished(Vector2 position, Vector2 velocity) => UI_GameplayView.TrajectoryFinish(Object);

    // A path that never got away leaves the screen, and the player hears why at once, in the words of a match.
    void OnHopPathFinished(Vector2 end, Vector2 velocity)
    {
        _hopPath?.Finish(end);
        if (_hopPath is not { GotClear: false }) return;

        _ship.CancelShipMovement(HopPreview);
        TellIfHopBlocked();
    }

    void ClearPreviews()
    {
        _hopPath = null;
        _shotPreview.CancelSimulation(clearProjection: true);
        _ship.CancelShipMovement(HopPreview);
        UI_GameplayView.TrajectoryDestroyed(Object);
    }

    void Act()
    {
        if (!CanAct || !HasAim)
        {
            SayWhyNot();
            return;
        }

        if (TellIfHopBlocked()) return;

        if (UI_HeatBar.Instance?.Use(ActionHeat) == false) UI_GameplayView.ShowHeatFeedback();
        else if (IsMoveMode) Hop();
        else Shoot();
    }

    /// <summary>Says why the action button does nothing now, in the words that a match uses for a ship off the ground.</summary>
    void SayWhyNot()
    {
        if (!_ship.IsAlive || _ship.IsDecided) return;

        var reason = !CanAct ? RefusalNotice.Text(ActionRefusal.Airborne) : Localization.Localize("combat_refused_aim");
        UI_ItemCollectedManager.ShowCollectedItem(null, reason);
    }

    /// <summary>Why the aimed hop may not leave, judged as a match judges its ships' hops; only a hop that is aimed is judged.</summary>
    ActionRefusal? HopRefusal()
    {
        if (!IsMoveMode || !HasAim || !_ship.IsAlive) return null;

        var path = _hopPath?.Force == HopForce() ? _hopPath : null;
        return HopClearance.Refusal(_ship.Object, _footing._radius, _footing._ground, _direction, CanAct, canMove: true, path);
    }

    /// <summary>Says why the aimed hop cannot leave and which way gets free, if it cannot, while the ship stands.</summary>
    bool TellIfHopBlocked()
    {
        if (!CanAct || HopRefusal() is not { } refusal) return false;

        UI_ItemCollectedManager.ShowCollectedItem(null, RefusalNotice.Text(refusal));
        return true;
    }

    void Hop()
    {
        (_isHopping, _hopPath) = (true, null);
        _ship.MoveShip(HopPreview, HopForce());
        _joystick.SetVisibility(false);
        StartRoutine(AwaitLanding());
        onMove.Invoke();
    }

    // A hop into the ground never leaves it, so the landing cannot be told from a change of footing.
    IEnumerator<Wait> AwaitLanding()
    {
        yield return Wait.PhysicsStep;
        yield return Wait.Until(() => _footing.IsStanding);

        _isHopping = false;
        if (!_ship.IsAlive) yield break;

        _ship.OnShipLanded(HopPreview);
        _joystick.SetVisibility(true);
    }

    void Shoot()
    {
        var shot = Ammunition.Instantiate(TurnGun());
        shot.Initialize(ShotVelocity, isPlayerProjectile: true, Ammunition._projectileData);

        // The crater changes where the same aim ends.
        shot.OnCollision.AddListener(_ => _previewIsStale = true);
        onShot.Invoke();
        if (_selected > 0) onSkill.Invoke();
    }

    /// <summary>Points the gun along the aim, and tells where its muzzle is then.</summary>
    Vector2 TurnGun()
    {
        _ship._gunTransform.Right = _direction;
        return _ship.GetProjectilePosition();
    }

    Vector2 HopForce()
    {
        _ship._force = _force;
        _ship._localAngle = Maths.RoundToInt(_ship.Transform.Right.SignedAngleTo(_direction));
        return _ship.GetShipMovementForce();
    }
}
