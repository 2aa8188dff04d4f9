namespace Zorvane.Tests;

/// <summary>Ways through the tutorial that tests share: skipping to a step, and resting the ship beside its second drone.</summary>
static class TutorialMoves
{
    /// <summary>Completes the steps before one from outside, as a scene may, and waits until that one has started.</summary>
    public static BaseTutorialComponent SkipTo(TestGame game, int index)
    {
        var steps = game.Find<TutorialView>()._tutorialEvents;
        for (var i = 1; i <= index; i++)
        {
            var started = false;
            steps[i].onStart += () => started = true;
            game.RunUntil(() => started);
            if (i < index) steps[i].CompleteEvent();
        }

        return steps[index];
    }

    /// <summary>Hops onto the second drone's moon and against the drone, which leaves the ship on a slope beside it.</summary>
    public static BaseShip RestBesideTheSecondDrone(TestGame game)
    {
        SkipTo(game, 4);
        var drone = game.Find("Drone 2").Require<BaseShip>();
        game.Hud.HopTo(game.Find("Item 3").Transform.Position);
        game.Hud.Aim(AimSolver.ForHop(game.Hud.Ship).Hitting(drone)).Hop();
        return drone;
    }
}
