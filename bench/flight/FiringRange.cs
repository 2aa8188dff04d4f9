/*
 * Opens the training level, clears it of ships and shots, and hands out shots that are ready to be
 * aimed. Whoever creates a range must dispose of it, which closes its game.
 */
namespace Zorvane.Bench;

/// <summary>The training level and its real shots, without the ships, which no prediction knows of.</summary>
sealed class FiringRange : IDisposable
{
    readonly BaseShip _shooter;

    public FiringRange()
    {
        Game = TestGame.Open("Training").Run(0.5f);
        // Looked up before the ships are destroyed, since every loaded shot is still given this
        // one as its owner.
        _shooter = Game.Find<BaseShip>();
        foreach (var ship in Scenes.FindAll<BaseShip>()) ship.Object.Destroy();
        foreach (var shot in Scenes.FindAll<BaseProjectile>()) shot.Object.Destroy();
        Game.Step();
    }

    public TestGame Game { get; }

    public static PlanetController Controller => ZVApplication.controllers.Get<PlanetController>();

    public static ProjectableProjectileComponent Template => ShotDesign.Offline(Shots.ProphetMain);

    public ProjectableProjectileComponent Load(Vector2 position)
    {
        var shot = Template.Instantiate(position);
        shot.SetShip(_shooter, isMine: true);
        return shot;
    }

    public void Dispose() => Game.Dispose();
}
