/*
 * Holds the outcome of an AI pilot's decisions, which InputAI reads as the ship's input, and
 * leaves the deciding to subclasses.
 */
namespace Zorvane.Game;

/// <summary>Makes an AI pilot's decisions.</summary>
public abstract class BaseAIBrain
{
    protected BaseShip _ship = null!;

    public AIAction Action { get; protected set; }

    public ISkillComponent CurrentSkill { get; } = new AISkills();

    /// <summary>
    /// Starts as a unit vector, so there is a usable direction before the first decision.
    /// </summary>
    public Vector2 Direction { get; protected set; } = -Vector2.UnitY;

    public float Force { get; protected set; }

    /// <summary>
    /// Must come before InitializeState, as the ship is null until then.
    /// </summary>
    public void SetShip(BaseShip ship) => _ship = ship;

    public abstract void InitializeState();

    public abstract IEnumerator<Wait> DecisionLoop();

    public abstract void DecideAction();

    public abstract void DecideDirection();

    public abstract void DecideForce();

    public abstract void DecideSkill();

    public abstract void ResetActionType();
}

/// <summary>What a brain can be busy with.</summary>
public enum AIAction { None, Shoot, Move, ActivateShield }
