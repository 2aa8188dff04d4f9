/*
 * Passes prepare and use requests from a ship to its special's data asset. For a special that is
 * not a projectile, _isPreparing lets the first DoPrepare through and blocks repeats until
 * DoSpecial runs or another kind of skill is selected; projectile specials pass each time, so
 * their aim can be updated.
 */
namespace Zorvane.Game;

/// <summary>Holds a ship's commander special, and sees that one without a projectile is prepared only once.</summary>
public sealed class CommanderSpecialComponent : Component, IDestroyOnClone
{
    [Authored] internal CommanderSpecialData _specialData = null!;

    BaseShip _ship = null!;
    bool _isPreparing;

    public CommanderSpecialData SpecialData => _specialData;

    public void DoPrepare(Vector2 direction, float force)
    {
        if (_specialData is not ProjectileSpecialData)
        {
            if (_isPreparing) return;
            _isPreparing = true;
        }

        if (_ship.CanUseCurrentSkill) _specialData.DoPrepare(_ship, direction, force);
    }

    /// <summary>Whether the special happened.</summary>
    public bool DoSpecial(Vector2 direction, float force)
    {
        _isPreparing = false;
        return _specialData.DoSpecial(_ship, direction, force);
    }

    protected override void OnCreated()
    {
        _ship = Require<BaseShip>();
        _ship.Events.onSwitchedSkill += OnSkillSwitched;
    }

    protected override void OnDestroyed() => _ship.Events.onSwitchedSkill -= OnSkillSwitched;

    /// <summary>
    /// Switching to a skill that isn't a special clears the flag; switching to the special keeps it
    /// but never sets it.
    /// </summary>
    void OnSkillSwitched(ISkillComponent skill) => _isPreparing &= skill.ActionType == ActionType.Special;
}
