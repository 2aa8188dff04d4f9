namespace Zorvane.Game;

/// <summary>Leaves the match or starts it again, and finds networked items their spawner.</summary>
public class GameController : BaseController
{
    const string MainMenuScene = "Pre Game";

    GameView GameView => (GameView)__view;

    public virtual void Leave()
    {
        CommanderUtils.ClearAll();
        GameView.registerHandler.LoadNewScene(MainMenuScene);
    }

    /// <summary>Starts the same scene afresh, with the commander and ship already chosen.</summary>
    public virtual void PlayAgain() => GameView.registerHandler.LoadNewScene(Scenes.Active.Name);

    /// <summary>Gives the item to the nearest spawner; of equally near ones, the first.</summary>
    public virtual void RegisterNetworkItemOnSpawner(ConsumableIngameItem item) =>
        GameView.consumableItemSpawners
            .MinBy(spawner => Vector2.Distance(spawner.Transform.Position, item.Transform.Position))?
            .RegisterItem(item);

    /// <summary>A match runs on behind its menu, so this does nothing.</summary>
    public void PauseGame() { }

    public void ResumeGame() { }
}
