namespace Zorvane.Game;

/// <summary>A ring of slots around a planet, each wide enough for a ship and handed out once.</summary>
public sealed class CircularSpawn : Component
{
    const int MostDivisions = 127;

    readonly List<Circle> _freeSpawnPoints = [];
    readonly List<Circle> _usedSpawnPoints = [];

    [Authored] internal float _planetRadius = 1;
    [Authored] internal float _offsetRadius = 0.1f;
    [Authored] internal float _playerRadius = 1;
    [Authored] internal int _possibilities = 4;

    public Vector2 Center => Transform.Position;

    public float DegreesStep => 360f / _possibilities;

    public float RadiansStep => DegreesStep * Maths.DegreesToRadians;

    public bool HasFreeSlot => _freeSpawnPoints.Count > 0;

    /// <summary>The straight distance between two neighbouring points of a ring.</summary>
    public static float GetDistanceBetweenArc(int divisions, float radius) => 2 * radius * float.SinPi(1f / divisions);

    /// <summary>The most points that a ring can hold while neighbours keep a distance; 0 when there is no telling.</summary>
    public static int GetDivisionsToMatchCellRadius(float distance, float radius)
    {
        for (var divisions = 2; divisions <= MostDivisions; divisions++)
        {
            if (GetDistanceBetweenArc(divisions, radius) < distance) return divisions - 1;
        }

        Log.Info("returning zero");
        return 0;
    }

    /// <summary>The count is only a wish: the ring holds as many slots as fit.</summary>
    public void SetData(float radius, int possibilities)
    {
        (_planetRadius, _possibilities) = (radius, possibilities);
        Calculate();
    }

    public Vector2 GetSpawnPoint()
    {
        var index = Rng.Range(0, _freeSpawnPoints.Count);
        var slot = _freeSpawnPoints[index];
        _freeSpawnPoints.RemoveAt(index);
        _usedSpawnPoints.Add(slot);
        Log.Info($"Place: {index}");
        return slot.Center;
    }

    protected override void OnCreated() => Calculate();

    void Calculate()
    {
        _freeSpawnPoints.Clear();
        var ringRadius = _planetRadius + _playerRadius + _offsetRadius;
        _possibilities = GetDivisionsToMatchCellRadius(2 * _playerRadius, ringRadius);
        for (var i = 0; i < _possibilities; i++)
        {
            var center = Center + ringRadius * Maths.Direction(i * DegreesStep);
            _freeSpawnPoints.Add(new Circle(center, GetDistanceBetweenArc(_possibilities, ringRadius) / 2));
        }
    }
}
