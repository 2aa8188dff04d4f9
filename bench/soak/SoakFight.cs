namespace Zorvane.Bench;

/// <summary>The fight of a soak match: the players hop and shoot at random while the soak takes them out one at a time.</summary>
sealed class SoakFight(TestNetwork network, TestGame watched, List<TestGame> players, List<TestGame> cut, Random dice)
{
    static readonly ActionType[] Actions = [ActionType.MainShot, ActionType.MainShot, ActionType.SecondaryShot, ActionType.Move];

    float Now => watched.Read(() => Time.Now);

    /// <summary>Runs until one ship is left; fails if that takes longer than the given seconds.</summary>
    public void Run(float longest)
    {
        var (start, next) = (Now, Now + Pause());
        while (Fighting().Count > 1)
        {
            if (Now - start > longest) throw new TimeoutException($"{Fighting().Count} ships still fight after {longest} s.");

            watched.Step();
            foreach (var player in Fighting().Where(_ => dice.Next(40) == 0)) TryAct(player);
            if (Now < next) continue;

            Upset();
            next = Now + Pause();
        }
    }

    List<TestGame> Fighting() => players.FindAll(IsAlive);

    static bool IsAlive(TestGame player) => player.Read(() =>
        Relay.Room?.Find(Relay.LocalPlayer.ActorNumber) is { } self
        && Scenes.Find<NetworkMultiplayerView>()?.Controller.GetShipByPlayer(self) is { IsDead: false, currentHealth: > 0 });

    /// <summary>A sudden death, a closed window, a dead line or a slow one, for somebody still fighting.</summary>
    void Upset()
    {
        var fighting = Fighting();
        var player = fighting[dice.Next(fighting.Count)];
        var roll = dice.Next(100);
        if (roll < 35) player.Do(() => player.Hud.Ship.ApplyDamage(10_000, default));
        else if (roll < 60 && player != watched) Leave(player, () => network.Quit(player));
        else if (roll < 80 && player != watched) Leave(player, () => network.Cut(player), cut);
        else network.Slow(player, dice.NextSingle() * 0.5f);
    }

    void Leave(TestGame player, Action leave, List<TestGame>? to = null)
    {
        players.Remove(player);
        to?.Add(player);
        leave();
    }

    void TryAct(TestGame player)
    {
        var (hud, ship) = (player.Hud, player.Hud.Ship);
        if (!ship.IsGrounded) return;

        var action = Actions[dice.Next(Actions.Length)];
        try
        {
            hud.Select(action).Turn(ship.Transform.Up.Angle() + dice.Next(-75, 76)).SetForce(dice.Next(35, 75));
            if (ship.CanUseCurrentSkill && IsAlive(player)) hud.Press(action);
        }
        catch (InvalidOperationException covered) when (covered.Message.StartsWith("A click on", StringComparison.Ordinal)
            && !(IsAlive(player) && ship.IsGrounded && player.Read(() => Scenes.Find<MatchEndView>()) is null))
        {
            // The ship fell, took off or won while its player was aiming, and the controls are covered or put away. A
            // winner may learn of the last death before the dead player's own copy does.
        }
        catch (InvalidOperationException unreachable) when (unreachable.Message.StartsWith("A click on", StringComparison.Ordinal))
        {
            var tail = string.Join("\n", player.Log.Lines.TakeLast(10));
            throw new InvalidOperationException($"{unreachable.Message} The client's last lines:\n{tail}", unreachable);
        }
    }

    float Pause() => 0.5f + dice.NextSingle() * 2.5f;
}
