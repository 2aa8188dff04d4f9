namespace Zorvane.Game;

/// <summary>The skill that an AI pilot has chosen. It knows no cool-downs.</summary>
public sealed class AISkills : ISkillComponent
{
    public ActionType ActionType { get; private set; }
    public bool IsEnabled => true;
    public bool IsOverheat => true;
    public bool isProjection => false;
    public Action? onClick { get; set; }

    public void SetActionType(ActionType actionType) => ActionType = actionType;

    public void ForceButtonSelect(int index) { }

    public void InitiateCoolDown(float delay, float duration) { }
}
