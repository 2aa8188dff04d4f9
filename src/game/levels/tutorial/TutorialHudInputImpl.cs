namespace Zorvane.Game;

/// <summary>The HUD's input, held back to what the current tutorial stage teaches.</summary>
public sealed class TutorialHudInputImpl : HudInputImpl
{
    const float FixedForce = 50;

    TutorialInputStage _tutorialStage = TutorialInputStage.None;

    /// <summary>Fixed while only the aim is taught, so that the path changes with the dial alone.</summary>
    public override float force => _tutorialStage is TutorialInputStage.None or TutorialInputStage.LearnDirection
        ? FixedForce
        : base.force;

    public TutorialInputStage TutorialStage => _tutorialStage;

    public void SetTutorialStage(TutorialInputStage stage) => _tutorialStage = stage;

    protected override void SetActionType() => _actionType = _tutorialStage switch
    {
        TutorialInputStage.None => ActionType.None,

        // The hop is only shown, never made.
        TutorialInputStage.LearnDirection or TutorialInputStage.LearnForce => IsProjection ? ActionType.Move : ActionType.None,
        TutorialInputStage.LearnMove => ActionType.Move,
        _ => CurrentSkill.ActionType,
    };
}
