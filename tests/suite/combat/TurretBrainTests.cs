using AI;
using AI.Turret.Actions;

namespace Zorvane.Tests;

/// <summary>The turns that turrets take at inspecting, and the tasks that choose a shot from the probes.</summary>
public sealed class TurretBrainTests
{
    [Fact]
    public void A_turret_that_dies_while_inspecting_passes_its_turn_to_the_next()
    {
        using var arena = new Arena(arena =>
        {
            arena.AddTarget(130);
            arena.AddTarget(60);
        });
        arena.Game.Find<EnemyQueue>().maxSimultaneous = 1;
        var (first, second) = (arena.Turrets[0].Require<TurretAI>(), arena.Turrets[1].Require<TurretAI>());
        var (nearer, farther) = Vector2.Distance(first.Transform.Position, arena.Ship.Transform.Position)
            < Vector2.Distance(second.Transform.Position, arena.Ship.Transform.Position) ? (first, second) : (second, first);

        nearer.RegisterQueue();
        farther.RegisterQueue();
        EnemyQueue.AllRegistered();
        nearer.EnterQueue();
        farther.EnterQueue();
        Assert.Equal((false, true), (nearer.IsWaiting, farther.IsWaiting));

        nearer.Require<TurretController>().ApplyDamage(int.MaxValue);
        Assert.False(farther.IsWaiting);
    }

    public static TheoryData<string> Choices => ["save", "fire info", "precise"];

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_choice_without_any_hit_fails_and_throws_nothing(string choice)
    {
        using var arena = new Arena(arena => arena.AddTarget());
        var brain = arena.Turret.Require<TurretAI>();
        (brain.InspectionHits, brain.ChosenHitInfo) = ([], null);
        BehaviourTask task = choice switch
        {
            "save" => new SaveClosestHit(),
            "fire info" => new SetFireInfoToTheClosestHit(),
            _ => new SpawnPreciseFireInspections(),
        };
        var failed = false;
        var tree = arena.Turret.Require<BehaviourTree>();
        tree.Root = new Selector(task, new Perform(_ => failed = true));
        tree.Enabled = true;

        arena.Game.Step(3);
        Assert.True(failed);
        Assert.Empty(Scenes.FindAll<FireInspection>());
        Assert.False(brain.IsFireInfoValid);
    }

    [Fact]
    public void The_coarse_inspection_launches_both_ends_and_every_force_step_in_every_direction_that_no_planet_blocks()
    {
        using var arena = new Arena(arena => arena.AddTarget());
        var (brain, settings) = (arena.Turret.Require<TurretAI>(), arena.Turret.Require<TurretAI>().Settings);
        var free = SpawnFireInspections.GetFireCollisionFreeDirections(
            brain.GunTransform.Position, settings.FireInspectionDirectionSteps, 1, FireInspectionTask.GunOffset, Probes.Ground);
        var tree = arena.Turret.Require<BehaviourTree>();
        tree.Root = new SpawnFireInspections(Probes.Ground);
        tree.Enabled = true;

        arena.Game.Run(3);
        Assert.Equal(free.Count * (settings.FireInspectionForceSteps + 2), brain.FireInspectionProjectiles.Count);
        Assert.InRange(free.Count, 1, settings.FireInspectionDirectionSteps - 1);
        var speeds = brain.FireInspectionProjectiles.Select(probe => MathF.Round(probe.testVelocity.Length(), 2)).Distinct().Order().ToList();
        Assert.Equal(settings.FireInspectionForceSteps + 2, speeds.Count);
        Assert.Equal((settings.FireForceRange.X, settings.FireForceRange.Y), (speeds[0], speeds[^1]));
    }
}
