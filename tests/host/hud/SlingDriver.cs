namespace Zorvane.TestHost;

/// <summary>Plays a campaign level as a player does: it drags the real slingshot and clicks the real buttons.</summary>
public sealed class SlingDriver(TestGame game)
{
    public CampaignControls Controls { get; } = game.Find<CampaignControls>();

    public ShipSystem Ship => Controls._ship;

    /// <summary>Waits until the ship stands and the controls are shown.</summary>
    public SlingDriver Settle()
    {
        game.RunUntil(() => Controls.CanAct && Controls._joystick.IsVisible);
        return this;
    }

    /// <summary>Switches between aiming hops and aiming shots, if need be.</summary>
    public SlingDriver Mode(bool hop)
    {
        if (Settle().Controls.IsMoveMode != hop) game.Click("ShiftButton");
        return this;
    }

    /// <summary>Changes between the cannon and the holy bomb, if need be.</summary>
    public SlingDriver Load(bool bomb)
    {
        if (Settle().Controls.Ammunition == Controls._ammunition[0] == bomb) game.Click("SkillButton");
        return Mode(hop: false);
    }

    /// <summary>Waits until the heat leaves room for the chosen action.</summary>
    public SlingDriver CoolDown()
    {
        game.RunUntil(() => UI_HeatBar.Instance!.HasRoomFor(Controls.ActionHeat));
        return Settle();
    }

    public SlingDriver Aim(Aim aim) => Aim(aim.Degrees, aim.Force);

    /// <summary>Grabs the ring at its centre and pulls back, so that the launch points along an angle of the world.</summary>
    public SlingDriver Aim(float degrees, float force)
    {
        var (ring, camera) = (Settle().Controls._joystick._rectTransform, Camera.Main!);
        game.MoveMouse(camera.WorldToScreen(ring.Position));
        var grip = camera.ScreenToWorld(Input.MousePosition) - Controls._joystick._handle.Position;
        game.SetMouseButton(true);

        var handle = ring.ToWorld(-Maths.Direction(degrees) * (force / JoystickOldComponent.MaxForce * ring.Size.X / 2));
        game.MoveMouse(camera.WorldToScreen(handle + grip)).SetMouseButton(false);
        return this;
    }

    /// <summary>Where the preview of the present aim ends.</summary>
    public Vector2 Preview()
    {
        var marker = (Controls.IsMoveMode ? Ship.Object : Controls._shotPreview.Object).Require<TrajectoryResultVisualization>()._target;
        game.Run(0.2f).RunUntil(() => marker.IsActive);
        return marker.Transform.Position;
    }

    /// <summary>Clicks the action button and returns the shot, without waiting for it.</summary>
    public OfflineProjectile Launch()
    {
        game.Click("ActionButton");
        return Scenes.FindAll<OfflineProjectile>().FindLast(shot => shot is { IsPlayerProjectile: true, Enabled: true })
            ?? Scenes.FindAll<OfflineProjectile>().Last(shot => shot.IsPlayerProjectile);
    }

    /// <summary>Fires along the present aim, and returns where the shot ends, or where it is when somebody stops the game to speak.</summary>
    public Vector2 Fire()
    {
        var shot = CoolDown().Launch();
        game.RunUntil(() => (!shot.IsRunning && !AftermathGoesOn()) || Time.Scale == 0);
        return shot.Transform.Position;
    }

    // What a holy bomb leaves behind goes on hurting and digging for a few seconds after the bomb itself.
    static bool AftermathGoesOn() => Scenes.Find("Holy Aftermath") is not null
        || Scenes.FindAll<OfflineProjectile>().Exists(shot => shot.IsRunning && shot.Object.Name == HolyBombAftermath.Shard.Name);

    /// <summary>Hops along the present aim, and returns where the ship comes to rest.</summary>
    public Vector2 Hop()
    {
        CoolDown();
        game.Click("ActionButton").RunUntil(() => Controls.CanAct || !Ship.IsAlive, seconds: 60);
        return Ship.Transform.Position;
    }

    /// <summary>By how much the best shot from here would miss a unit's centre.</summary>
    public float MissOf(Component target) => AimSolver.ForShot(Controls).Hitting(target).Miss;

    /// <summary>Fires at a turret or the boss, or as near to it as any aim reaches, and returns where the shot ends.</summary>
    public Vector2 ShootAt(Component target, bool bomb = false) => Load(bomb).CoolDown().Aim(AimSolver.ForShot(Controls).Hitting(target)).Fire();

    /// <summary>Fires at a point on the ground, and returns where the shot ends.</summary>
    public Vector2 ShootAt(Vector2 point, bool bomb = false) => Load(bomb).CoolDown().Aim(AimSolver.ForShot(Controls).EndingNear(point)).Fire();

    /// <summary>Hops as near to a point as one hop gets, and returns where the ship comes to rest.</summary>
    public Vector2 HopTo(Vector2 point) => Mode(hop: true).CoolDown().Aim(AimSolver.ForHop(Ship).EndingNear(point)).Hop();

    /// <summary>Hops through a point in space, as nearly as one hop does, and returns where the ship comes to rest.</summary>
    public Vector2 HopThrough(Vector2 point) => Mode(hop: true).CoolDown().Aim(AimSolver.ForHop(Ship).Passing(point)).Hop();

    /// <summary>Shoots at a turret until it is dead; fails when that takes more shots than given.</summary>
    public SlingDriver Kill(TurretController turret, int shots = 8)
    {
        for (var fired = 0; turret.IsAlive; fired++)
        {
            if (fired == shots) throw new InvalidOperationException($"{turret} has survived {shots} shots.");

            game.RunUntil(() => turret.IsLanded);
            ShootAt(turret);
        }

        return this;
    }
}

/// <summary>Gives a test game its driver for campaign levels.</summary>
public static class SlingAccess
{
    extension(TestGame game)
    {
        public SlingDriver Sling => new(game);
    }
}
