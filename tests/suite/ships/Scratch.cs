namespace Zorvane.Tests;

public sealed class Scratch
{
    static T F<T>(BaseShip s,string n)=>(T)typeof(BaseShip).GetField(n,(System.Reflection.BindingFlags)36)!.GetValue(s)!;
    [Fact]
    public void Look()
    {
        var o = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.For(1, 7, new ParallelOptions{MaxDegreeOfParallelism=2}, seed =>
        {
            using (var g = TestGame.Open("Training", x => x with { Seed = seed }))
            { var p = g.Hud.Ship; g.RunUntil(() => !p.Exists() || Time.Now > 400, 500); o.Add($"passive {seed}: {Time.Now:0}"); }
            using var game = TestGame.Open("Training", x => x with { Seed = seed });
            var me = game.Hud.Settle().Ship; var r = new Random(seed);
            foreach (var s in Scenes.FindAll<BaseShip>()) { F<IHealth>(s,"_health").SetMinMaxCurrent(0,1e6f,1e6f); F<IHeat>(s,"_heat").SetRecovery(500); }
            var ships = Scenes.FindAll<BaseShip>(); var times = new List<float>(); var err = new List<float>();
            for (var i = 0; i < 60; i++)
            {
                var a = me.GroundDirection.Angle() + r.Next(-75, 75);
                if (i % 3 == 0) { me.Shooter!.UpdateGunTransform(Maths.Direction(a)); me.Shooter.FireProjectile(ShotDesign.Offline(Shots.OenSpecial), Maths.Direction(a), r.Next(10,60)); game.Run(2);}
                else { F<IMover>(me,"_mover").Move(me.MoveData.Force, Maths.Direction(a), r.Next(20,101)); }
                var t0 = Time.Now; game.Step(3);
                try { game.RunUntil(() => ships.All(s => s.IsGrounded), 15); times.Add(Time.Now - t0);}
                catch (TimeoutException) { var s = ships.First(s => !s.IsGrounded); o.Add($"STUCK {seed} i={i} {s} {s.Transform.Position} rot {s.Transform.Rotation} v {s.Rigidbody.Velocity} planets {Scenes.FindAll<PlanetComponent>().Count(p=>p.Enabled)}"); game.Screenshot($"/tmp/ships/stuck{seed}.png"); break; }
            }
            times.Sort(); o.Add($"hops {seed}: median {times[times.Count/2]:0.0} max {times[^1]:0.0}");
        });
        File.WriteAllLines("/tmp/ships/o.txt", o.Order());
    }
}
