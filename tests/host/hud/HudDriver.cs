namespace Zorvane.TestHost;

/// <summary>Plays a match through the HUD's real controls, with the mouse alone.</summary>
public sealed class HudDriver(TestGame game)
{
    const float DialReach = 120;

    /// <summary>The local player's ship; waits until the HUD has it.</summary>
    public BaseShip Ship
    {
        get
        {
            game.RunUntil(() => View.GetplayerShip() is not null && View.GetJoystick().Direction != Vector2.Zero);
            return View.GetplayerShip()!;
        }
    }

    public HudView View => game.Find<HudView>();

    public SkillButtonComponent Button(ActionType action) =>
        View.GetSkillComponent()._skillButtons.Single(button => button.ActionType == action);

    /// <summary>Waits until the ship stands on a planet and has stopped turning upright.</summary>
    public HudDriver Settle()
    {
        var (ship, before) = (Ship, float.NaN);
        game.RunUntil(IsStill, 60, "the ship stands still");
        return this;

        bool IsStill()
        {
            var still = ship.IsGrounded && ship.Transform.Rotation == before;
            before = ship.Transform.Rotation;
            return still;
        }
    }

    /// <summary>Clicks the joystick at an angle from the x axis.</summary>
    public HudDriver Turn(float degrees)
    {
        game.ClickAt(Canvas.LocalToScreen(View.GetJoystick().Transform, Maths.Direction(degrees) * DialReach));
        return this;
    }

    /// <summary>Clicks the force bar at a force from 0 to 100.</summary>
    public HudDriver SetForce(float force)
    {
        var track = (RectTransform)View.GetForceBar().Require<Slider>().Handle!.Parent!;
        var point = track.Rect.Min + track.Rect.Size * new Vector2(0.5f, force / 100);
        game.ClickAt(Canvas.LocalToScreen(track, point));
        return this;
    }

    /// <summary>Sets both controls once the ship stands, which also previews the selected skill.</summary>
    public HudDriver Aim(float degrees, float force) => Settle().Turn(degrees).SetForce(force);

    public HudDriver Aim(Aim aim) => Aim(aim.Degrees, aim.Force);

    /// <summary>One click on a skill's button: it selects the skill, or executes the selected one.</summary>
    public HudDriver Press(ActionType action)
    {
        game.Click(Button(action).Object);
        return this;
    }

    /// <summary>Selects a skill without executing it.</summary>
    public HudDriver Select(ActionType action) => View.CurrentSkill.ActionType == action ? this : Press(action);

    /// <summary>Previews a hop or a shot with the present aim, and returns where its path ends.</summary>
    public Vector2 Preview(ActionType action)
    {
        var ship = Settle().Select(action).Ship;
        SetForce(View.GetForceBar().Value);

        var launched = action == ActionType.Move ? ship.Object : HeldShot(ship).Object;
        var finished = launched.Require<TrajectoryProjectionComponent>().onSimulationFinished;
        Vector2? end = null;
        finished.AddListener(Note);
        game.RunUntil(() => end is not null, 40, "the preview ends");
        finished.RemoveListener(Note);
        return end!.Value;

        void Note(Vector2 position, Vector2 velocity) => end = position;
    }

    /// <summary>Executes the selected skill as soon as it has cooled down and the ship has room for its heat.</summary>
    public HudDriver Execute()
    {
        var input = ZVApplication.controllers.Get<HudController>().hudInput;
        game.RunUntil(() => !input.CurrentSkillIsInCoolDown && !input.CurrentSkillIsOverheat, 60, "the skill is ready");
        return Press(input.CurrentSkill.ActionType);
    }

    /// <summary>Fires the previewed shot, and returns where it hits.</summary>
    public Vector2 Fire()
    {
        var shot = HeldShot(Ship);
        Execute();
        game.RunUntil(() => shot.HasCollided, 60);
        return shot.Transform.Position;
    }

    /// <summary>Hops with the present aim, and returns where the ship comes to rest.</summary>
    public Vector2 Hop()
    {
        var ship = Select(ActionType.Move).Execute().Ship;
        game.RunUntil(() => !ship.IsGrounded, 1);
        return Settle().Ship.Transform.Position;
    }

    /// <summary>Fires at a ship, or as near to it as any aim reaches, and returns where the shot hits.</summary>
    public Vector2 ShootAt(BaseShip target, ActionType action = ActionType.MainShot) =>
        Settle().Select(action).Aim(AimSolver.ForShot(Ship, action).Hitting(target)).Fire();

    /// <summary>Fires at a point on the ground, and returns where the shot hits.</summary>
    public Vector2 ShootAt(Vector2 point, ActionType action = ActionType.MainShot) =>
        Settle().Select(action).Aim(AimSolver.ForShot(Ship, action).EndingNear(point)).Fire();

    /// <summary>Hops as near to a point as one hop gets, and returns where the ship comes to rest.</summary>
    public Vector2 HopTo(Vector2 point) => Settle().Select(ActionType.Move).Aim(AimSolver.ForHop(Ship).EndingNear(point)).Hop();

    static ProjectableProjectileComponent HeldShot(BaseShip ship) =>
        ship.Shooter?.Projectile ?? throw new InvalidOperationException("The ship holds no shot: none has been previewed.");
}

/// <summary>Gives a test game its HUD driver.</summary>
public static class HudAccess
{
    extension(TestGame game)
    {
        public HudDriver Hud => new(game);
    }
}
