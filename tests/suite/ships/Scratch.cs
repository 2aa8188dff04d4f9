/*
 * Plays the training fight and leaves its findings under /tmp/ships for a person to read,
 * asserting nothing itself. One test logs health figures for several seeds, the other stages a
 * fight step by step and saves screenshots. The log needs the directory to exist, since
 * File.WriteAllLines does not create it.
 */
namespace Zorvane.Tests;

public sealed class Scratch
{
    [Fact]
    public void Stats()
    {
        var o = new List<string>();
        for (var seed = 1; seed < 6; seed++)
        {
            using var g = TestGame.Open("Training", x => x with { Seed = seed });
            var p = g.Hud.Ship; var ds = Scenes.FindAll<EnemyShip>(); g.Run(45); var h = $"{p.currentHealth:0} drones {string.Join(' ', ds.Select(d => (int)d.currentHealth))}";
            // The health string was already built at 45, so it keeps those values. A logged time
            // just above 200 can mean that the ship was still alive.
            g.RunUntil(() => !p.Exists() || Time.Now > 200, 500); o.Add($"passive {seed}: at45 {h}; dead {Time.Now:0}");
        }
        File.WriteAllLines("/tmp/ships/o.txt", o);
    }
    [Fact]
    public void Look()
    {
        using var game = TestGame.Open("Training"); game.Display.Size = new(1920,1080);
        var me = game.Hud.Settle().Ship;
        var d1 = game.Find("Drone 1").Require<BaseShip>(); var d3 = game.Find("Drone 3").Require<BaseShip>(); var d2 = game.Find("Drone 2").Require<BaseShip>();
        game.Hud.ShootAt(new Vector2(-14.5f, 2.6f), ActionType.SecondaryShot);
        game.Hud.ShootAt(new Vector2(5f, 6.9f), ActionType.MainShot);
        // Stepping by hand lets health be topped up on each step until the clock reaches 30.
        while (Time.Now < 30) { game.Step(); me.IncreaseHealth(0.05f, HealthGiver.Item); }
        game.Hud.ShootAt(d1);
        // Damage is taken from the current health, so 200 left would mean a blow of 170.
        d3.ApplyDamage(d3.currentHealth - 30, default);
        game.Hud.Select(ActionType.MainShot).Aim(AimSolver.ForShot(me).Hitting(d3)).Execute();
        game.Run(0.3f).Hud.Select(ActionType.SecondaryShot).Aim(24, 42);
        game.Run(0.3f); game.Hud.Execute(); me.ActivateShield(5);
        game.RunUntil(() => d3.IsDead, 10).Run(0.22f);
        game.Screenshot("/tmp/ships/a.png");
        game.Run(0.2f); game.Screenshot("/tmp/ships/b.png");
        game.Run(5); me.ApplyDamage(me.currentHealth - 80, default); game.Run(1.5f); game.Screenshot("/tmp/ships/c.png");
        me.ActivateShield(0); me.Teleport(new(3,13.5f)); game.Run(0.45f); game.Screenshot("/tmp/ships/d.png");
    }
}
