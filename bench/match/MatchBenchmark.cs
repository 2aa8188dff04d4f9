namespace Zorvane.Bench;

/// <summary>Times one client's frames, without drawing, while eight players hop, preview and shoot as fast as they may.</summary>
sealed class MatchBenchmark : IBenchmark
{
    const float WarmUpSeconds = 20;
    const float MeasuredSeconds = 40;

    static readonly ActionType[] Actions = [ActionType.MainShot, ActionType.MainShot, ActionType.SecondaryShot, ActionType.Move];

    readonly Random _dice = new(1);

    public string Name => "match";

    public void Run(Report report)
    {
        using var network = new TestNetwork();
        var clients = network.StartMatch(players: 8);
        foreach (var client in clients) client.FrameSeconds = 1f / 60;

        // The master client, which has the most to do.
        var watched = clients[0].Run(3);
        var quiet = Measure(watched, () => watched.Run(5));

        Fight(clients, WarmUpSeconds);
        var actions = 0;
        var busy = Measure(watched, () => actions = Fight(clients, MeasuredSeconds));

        report.Note("actions a second, all players together", actions / MeasuredSeconds);
        report.AtLeast("ships still fighting at the end", watched.Match.RemainingPlayersCount, 8);
        report.AtMost("frame, median", Report.Percentile(busy.Select(frame => frame.Milliseconds), 0.5), 1, "ms");
        report.AtMost("frame, 99th percentile", Report.Percentile(busy.Select(frame => frame.Milliseconds), 0.99), 4, "ms");
        report.Note("allocated in a quiet frame, mean", quiet.Average(frame => frame.Bytes), "B");
        report.AtMost("allocated in a quiet frame, most", quiet.Max(frame => frame.Bytes), 1023, "B");
    }

    static List<(double Milliseconds, long Bytes)> Measure(TestGame client, Action play)
    {
        var frames = new List<(double, long)>();
        client.FrameMeasured = (duration, bytes) => frames.Add((duration.TotalMilliseconds, bytes));
        play();
        client.FrameMeasured = null;
        return frames;
    }

    /// <summary>Lets the players act in turn, each through its own HUD, and returns the number of actions.</summary>
    int Fight(TestGame[] clients, float seconds)
    {
        var end = clients[0].Read(() => Time.Now) + seconds;
        var actions = 0;
        while (clients[0].Step().Read(() => Time.Now) < end) actions += clients.Count(TryAct);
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
