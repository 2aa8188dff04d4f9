namespace Zorvane.Game;

/// <summary>Carries a planet round a pivot, together with the units that stand on it.</summary>
public sealed class RotateAround : Component, IDestroyOnClone
{
    readonly List<ILandable> _units = [];

    [Authored] internal Transform _transform = null!;
    [Authored] internal Transform _pivot = null!;

    /// <summary>Degrees per physics step.</summary>
    [Authored] internal float _speed;

    [Authored] internal float _isInPlanetRadiusThreshold;

    /// <summary>1 turns counter-clockwise and -1 clockwise.</summary>
    [Authored] internal float _axis = 1;

    protected override void EachPhysicsStep()
    {
        FindUnits();
        foreach (var unit in _units)
        {
            var distance = Vector2.Distance(_transform.Position, unit.Transformation.Position);
            if (distance < _isInPlanetRadiusThreshold && unit.IsLanded) Turn(unit.Transformation);
        }

        Turn(_transform);
    }

    // Units are mirrored in the universes and therefore roots, which spares a search of the whole scene in every step.
    void FindUnits()
    {
        _units.Clear();
        var roots = Object.Scene!.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].IsActive && roots[i].TryGet(out ILandable? unit)) _units.Add(unit);
        }
    }

    void Turn(Transform subject)
    {
        var (pivot, degrees) = (_pivot.Position, _speed * _axis);
        subject.Position = pivot + (subject.Position - pivot).Rotated(degrees);
        subject.Rotation += degrees;
    }
}
