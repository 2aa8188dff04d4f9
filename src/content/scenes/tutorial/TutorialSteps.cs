/*
 * Builds the seven step objects that TutorialScene puts under "Steps" and hands to the view in the
 * same order. Each step has one component that ties a hint and, after the welcome, a checklist row
 * and an input stage to objects of the world and controls of the HUD. Steps share world objects,
 * so a later step may use and hide a ring that an earlier one showed. References are looked up
 * during the build, so the HUD's controls must exist first.
 */
namespace Zorvane.Content;

/// <summary>The tutorial's steps in their order, each with its hint, its checklist row and what it unlocks.</summary>
static class TutorialSteps
{
    // Long enough for the player to see the path end in the ring before the next hint takes its place.
    const float SeenSeconds = 1.2f;

    public static SceneObject[] Build(TutorialWorld world, HudView hud)
    {
        var aim = Sighting("02", "aim", TutorialInputStage.LearnDirection, world.AimRing, hud._joystick);
        // Set here and not in Sighting, because the two rings differ: the aim ring is done with,
        // while the force ring has to stay for the hop.
        aim._disableOnComplete = [world.AimRing];
        var force = Sighting("03", "force", TutorialInputStage.LearnForce, world.ForceRing, hud._forceBar);
        // Uses the force ring again, but waits for the ship to enter it, not for a preview. The
        // required trigger is on the ring only because the world built it with WithArea.
        var hop = new TutorialExternalTriggerComponent
        {
            _textboxKey = "tutorial_text_04",
            _dailyChallengeKey = "tutorial_check_hop",
            _tutorialInputStage = TutorialInputStage.LearnMove,
            _triggerComponent = world.ForceRing.Require<TriggerTutorialOnTriggerEnterComponent>(),
            _skillButonToEnable = Button(hud, ActionType.Move),
            _blinkingCanvasGroup = Group(Button(hud, ActionType.Move)),
            _disableOnComplete = [world.ForceRing],
        };
        var collect = new TriggerTutorialOnCollectAllComponent
        {
            _textboxKey = "tutorial_text_05",
            _dailyChallengeKey = "tutorial_check_items",
            _tutorialInputStage = TutorialInputStage.LearnCollecting,
        };
        // The shooter is built inactive and wakes with this step. Only the spot is hidden at the
        // end, so the drone stays as a target for the shooting step.
        var shield = new TutorialShieldComponent
        {
            _textboxKey = "tutorial_text_06",
            _dailyChallengeKey = "tutorial_check_shield",
            _tutorialInputStage = TutorialInputStage.LearnShield,
            _target = world.ShieldSpot.Transform,
            _skillButonToEnable = Button(hud, ActionType.Shield),
            _blinkingCanvasGroup = Group(Button(hud, ActionType.Shield)),
            _enableOnStart = [world.ShieldSpot, world.ShooterObject],
            _disableOnComplete = [world.ShieldSpot],
        };
        var shoot = new TutorialKillEnemiesComponent
        {
            _textboxKey = "tutorial_text_07",
            _dailyChallengeKey = "tutorial_check_drones",
            _tutorialInputStage = TutorialInputStage.LearnShooting,
            _ships = [.. world.Targets],
            _skillButonToEnable = Button(hud, ActionType.MainShot),
            _blinkingCanvasGroup = Group(Button(hud, ActionType.MainShot)),
        };
        var welcome = new TutorialModalComponent { titleKey = "tutorial_title_01", descriptionKey = "tutorial_text_01" };

        return
        [
            Step("Welcome", welcome), Step("Aim", aim), Step("Force", force), Step("Hop", hop),
            Step("Collect", collect), Step("Shield", shield), Step("Shoot", shoot),
        ];
    }

    /// <summary>A step that teaches a control by having the player preview a hop into a ring.</summary>
    static TutorialExternalTriggerComponent Sighting(
        string hint, string check, TutorialInputStage stage, SceneObject ring, Component control) => new()
        {
            _textboxKey = $"tutorial_text_{hint}",
            _dailyChallengeKey = $"tutorial_check_{check}",
            _tutorialInputStage = stage,
            _triggerComponent = ring.Require<TriggerTutorialOnPreviewEndComponent>(),
            _blinkingCanvasGroup = Group(control),
            _enableOnStart = [ring],
            completeDelay = SeenSeconds,
        };

    static SceneObject Step(string name, BaseTutorialComponent step) => new SceneObject(name).With(step);

    /// <summary>
    /// Single throws unless exactly one button has the action, so a missing or doubled button stops
    /// the build.
    /// </summary>
    static SkillButtonComponent Button(HudView hud, ActionType action) =>
        hud._skillComponent._skillButtons.Single(button => button.ActionType == action);

    /// <summary>
    /// The control must sit under a CanvasGroup: the exclamation mark only silences the compiler,
    /// and a null would pass into the step.
    /// </summary>
    static CanvasGroup Group(Component control) => control.Object.GetInParents<CanvasGroup>()!;
}
