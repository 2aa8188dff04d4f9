namespace Zorvane.Game;

/// <summary>A skill selector: the HUD's skill bar, or an AI pilot's choice.</summary>
public interface ISkillComponent
{
    ActionType ActionType { get; }
    bool IsEnabled { get; }
    bool IsOverheat { get; }
    bool isProjection { get; }
    Action? onClick { get; set; }

    void SetActionType(ActionType actionType);

    void ForceButtonSelect(int index);

    /// <summary>Starts a cool-down of <paramref name="duration"/> seconds after <paramref name="delay"/> seconds.</summary>
    void InitiateCoolDown(float delay, float duration);
}
