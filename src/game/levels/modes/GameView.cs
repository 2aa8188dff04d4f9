/*
 * Opens the listed spawners on the first frame, which lets those with an instant first item spawn
 * it there. GameController uses the same list to find a networked item its nearest spawner, and
 * the handler to change scenes.
 */
namespace Zorvane.Game;

/// <summary>Holds a match scene's item spawners and its way out.</summary>
public class GameView : BaseView
{
    [Authored] internal ConsumableIngameItemSpawner[] consumableItemSpawners = [];
    [Authored] internal SceneLoadingRegisterHandler registerHandler = null!;

    public virtual void InitializeSpawners()
    {
        foreach (var spawner in consumableItemSpawners) spawner.canStart = true;
    }

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<GameController>(this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        InitializeSpawners();
    }
}
