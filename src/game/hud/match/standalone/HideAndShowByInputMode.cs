namespace Zorvane.Game;

/// <summary>Shows one set of objects while the player moves and another while the player fires.</summary>
public sealed class HideAndShowByInputMode : Component
{
    [Authored] internal List<SceneObject> moveModeOnly = [];
    [Authored] internal List<SceneObject> fireModeOnly = [];
    [Authored] internal SkillButtonsListComponent? skillView;

    public void UpdateMode(bool moving)
    {
        foreach (var shown in moveModeOnly) shown.SetActive(moving);
        foreach (var shown in fireModeOnly) shown.SetActive(!moving);
    }
}
