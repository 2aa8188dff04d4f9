namespace Zorvane.Bench;

/// <summary>Eight players who hop, preview and shoot as fast as they may, each through its own HUD, and never die.</summary>
sealed class HeavyFight(int seed)
{
    static readonly ActionType[] Actions = [ActionType.MainShot, ActionType.MainShot, ActionType.SecondaryShot, ActionType.Move];

    readonly Random _dice = new(seed);

    /// <summary>Lets the players act in turn for that many seconds, and returns the number of actions.</summary>
    /// <param name="between">Runs after each turn of all players, such as a look at the server.</param>
    public int Run(TestGame[] clients, float seconds, Action? between = null)
    {
        var end = clients[0].Read(() => Time.Now) + seconds;
        var actions = 0;
        while (clients[0].Step().Read(() => Time.Now) < end)
        {
            actions += clients.Count(TryAct);
            between?.Invoke();
        }

        return actions;
    }

    bool TryAct(TestGame client)
    {
        var (hud, ship) = (client.Hud, client.Hud.Ship);
        if (!ship.IsGrounded) return false;

        // Nobody may drop out, or the fight would get cheaper as it goes.
        if (ship.currentHealth < ship.maxHealth / 2) ((NetworkPlayerShip)ship).BroadcastStats();

        var action = Actions[_dice.Next(Actions.Length)];
        hud.Select(action).Turn(ship.Transform.Up.Angle() + _dice.Next(-75, 76)).SetForce(_dice.Next(35, 75));
        if (!ship.CanUseCurrentSkill) return false;

        hud.Press(action);
        return true;
    }
}
