namespace Zorvane.Game;

/// <summary>What the tutorial is teaching, which decides how much of the HUD's input reaches the ship.</summary>
public enum TutorialInputStage
{
    None = 0,
    LearnDirection = 1,
    LearnForce = 2,
    LearnMove = 3,
    LearnCollecting = 4,
    LearnShield = 5,
    LearnShooting = 6,
    Finished = 7,
}
