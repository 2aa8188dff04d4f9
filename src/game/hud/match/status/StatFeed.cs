/*
 * Links one ship to one bar by subscribing to the ship's events. The constructor shows the present
 * state at once, then each event redraws the bar. The owner must dispose the feed when it changes
 * ship or is destroyed, or the ship's events keep updating the bar.
 */
namespace Zorvane.Game;

/// <summary>Keeps a bar at a ship's health or heat until it is disposed.</summary>
sealed class StatFeed : IDisposable
{
    readonly BaseShip _ship;
    readonly ValueBar _bar;
    readonly bool _isHeat;
    readonly Action? _changed;

    StatFeed(BaseShip ship, ValueBar bar, bool isHeat, Action? changed)
    {
        (_ship, _bar, _isHeat, _changed) = (ship, bar, isHeat, changed);
        ShowRangeAndValue();

        // New stats redraw the bar but do not call the changed callback.
        ship.Events.onSetStats += ShowRangeAndValue;
        if (isHeat)
        {
            ship.Events.onHeatGained += OnChanged;
            ship.Events.onHeatLost += OnChanged;
        }
        else
        {
            ship.Events.onHPGained += OnChanged;
            ship.Events.onHPLost += OnChanged;
        }
    }

    /// <summary><paramref name="changed"/> is called after each gain or loss.</summary>
    public static StatFeed Health(BaseShip ship, ValueBar bar, Action? changed = null) => new(ship, bar, isHeat: false, changed);

    /// <inheritdoc cref="Health"/>
    public static StatFeed Heat(BaseShip ship, ValueBar bar, Action? changed = null) => new(ship, bar, isHeat: true, changed);

    public void Dispose()
    {
        // Removing a handler that was not added does nothing, so both pairs can be removed
        // whatever the kind.
        _ship.Events.onSetStats -= ShowRangeAndValue;
        _ship.Events.onHeatGained -= OnChanged;
        _ship.Events.onHeatLost -= OnChanged;
        _ship.Events.onHPGained -= OnChanged;
        _ship.Events.onHPLost -= OnChanged;
    }

    void ShowRangeAndValue()
    {
        // The range goes first because the bar clamps values to it: a health of 150 would be cut
        // to 100 under an old maximum of 100.
        if (_isHeat) _bar.SetMinMax(_ship.minHeat, _ship.maxHeat);
        else _bar.SetMinMax(_ship.minHealth, _ship.maxHealth);
        ShowValue();
    }

    void ShowValue() => _bar.SetValue(_isHeat ? _ship.currentHeat : _ship.currentHealth);

    /// <summary>
    /// The giver is not read, so its type is left open and one handler fits events with different
    /// givers.
    /// </summary>
    void OnChanged<TGiver>(float amount, TGiver giver)
    {
        ShowValue();
        _changed?.Invoke();
    }
}
