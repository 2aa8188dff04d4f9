/*
 * Compares the destroyed share, 1 minus the sprite's alpha ratio, with that of the frame before,
 * and fires when the threshold lies between them.
 */
namespace Zorvane.Game;

/// <summary>Raises an event, once, in the frame in which some share of a terrain has been shot away.</summary>
public sealed class DestructionEvent : Component
{
    [Authored] internal DestructibleSprite _destructible = null!;
    [Authored] internal float _destructionRatio;
    [Authored] internal AuthoredEvent OnDestructionRatioMet = new();

    float _currentDestructionRatio;
    float _previousDestructionRatio;

    public event Action? OnDestructionRateReached;

    protected override void OnFirstFrame()
    {
        // Equal starting values keep damage that exists at the start from counting as a crossing.
        _previousDestructionRatio = _currentDestructionRatio = 1 - _destructible.AlphaRatio;
        // Subscribed first, so the component is already disabled when the authored event runs.
        OnDestructionRateReached += () => Enabled = false;
        OnDestructionRateReached += OnDestructionRatioMet.Invoke;
    }

    protected override void EachFrame()
    {
        (_previousDestructionRatio, _currentDestructionRatio) = (_currentDestructionRatio, 1 - _destructible.AlphaRatio);
        // With a threshold of 0.5, going from 0.45 to 0.52 fires; starting at 0.6 does not.
        if (_previousDestructionRatio < _destructionRatio && _destructionRatio <= _currentDestructionRatio)
            OnDestructionRateReached?.Invoke();
    }
}
