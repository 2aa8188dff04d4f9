namespace Zorvane.Game;

/// <summary>
/// Eases the campaign's camera so that it shows the player with the enemies and landmarks nearby, and lets the player look
/// around as in a match: drag the sky, zoom with the wheel, M for the whole level, C back to the framing. It holds still while
/// the slingshot is drawn, because a moving picture would move the aim, and it leaves the player's look alone while a level's
/// script holds the camera with a lens of its own.
/// </summary>
public sealed class CampaignFraming : Component
{
    const float EaseSeconds = 0.6f;
    const float PlayerMargin = 3.5f;
    const float ZoomPerNotch = 0.12f;
    const float LevelMargin = 4;

    // Shares of the half height: what the HUD leaves free, how far above the middle that lies, and how far the slingshot
    // stays from the edges.
    const float UsableShare = 0.7f;
    const float RaisedShare = 0.1f;
    const float EdgeShare = 0.55f;

    [Authored] internal VirtualCamera _lens = null!;
    [Authored] internal CampaignControls _controls = null!;
    [Authored] internal List<Transform> _landmarks = [];
    [Authored] internal Interval _size = (10.5f, 21);

    /// <summary>How near and how far the wheel takes the view.</summary>
    [Authored] internal Interval _zoom = (5, 40);

    /// <summary>What is farther from the player than this is left out, unless nothing is nearer.</summary>
    [Authored] internal float _range = 30;

    readonly List<Vector2> _sights = [];
    Rect _level;
    Vector2? _dragFrom;

    /// <summary>The player has moved the view, which stays where they left it until C, M again, or a hop.</summary>
    public bool IsLooking { get; private set; }

    public bool IsMap { get; private set; }

    /// <summary>Goes back to the framing around the ship.</summary>
    public void Recenter() => (IsLooking, IsMap) = (false, false);

    protected override void OnFirstFrame()
    {
        _level = LevelArea();
        _controls.onMove.AddListener(Recenter);
        Approach(share: 1);
        _lens.Transform.Position = Transform.Position;
    }

    protected override void EachFrame()
    {
        // The lens waits where it is while the slingshot is held; it would otherwise still glide to the last framing.
        _lens.Follow = _controls.IsAiming ? null : Transform;
        if (_lens.IsSteering) Look();
        else _dragFrom = null;

        if (!_controls.IsAiming && !IsLooking) Approach(1 - MathF.Exp(-Time.FrameSeconds / EaseSeconds));
    }

    void Look()
    {
        if (Input.WasPressed(Key.M)) ToggleMap();
        if (Input.WasPressed(Key.C)) Recenter();

        var pointer = Input.MousePosition;
        var overHud = UIUtilities.IsPointerOverUIObject(pointer);
        if (Input.Wheel.Y != 0 && !overHud) Zoom(Input.Wheel.Y);

        var held = Input.IsHeld(MouseButton.Left) || Input.IsHeld(MouseButton.Middle);
        if (!held || _controls.IsAiming) _dragFrom = null;
        else if ((Input.WasPressed(MouseButton.Left) || Input.WasPressed(MouseButton.Middle)) && !overHud) _dragFrom = pointer;
        else if (_dragFrom is { } from && pointer != from)
        {
            // The sky follows the pointer one to one.
            Pan((pointer - from) * (2 * _lens.OrthographicSize / Screen.Height));
            _dragFrom = pointer;
        }
    }

    void Pan(Vector2 way)
    {
        Hold();
        Transform.Position = Vector2.Clamp(Transform.Position - way, _level.Min, _level.Max);
    }

    void Zoom(float notches)
    {
        Hold();
        _lens.OrthographicSize = Maths.Clamp(_lens.OrthographicSize * MathF.Pow(1 - ZoomPerNotch, notches), _zoom.Min, _zoom.Max);
    }

    void ToggleMap()
    {
        if (IsMap)
        {
            Recenter();
            return;
        }

        Hold();
        IsMap = true;
        var aspect = Screen.Width / Screen.Height;
        Transform.Position = _level.Center;
        _lens.OrthographicSize = MathF.Max(_level.Height / 2, _level.Width / aspect / 2);
    }

    // From here on the view is the player's; it starts from what is on the screen now.
    void Hold()
    {
        if (!IsLooking) Transform.Position = _lens.Transform.Position;
        IsLooking = true;
    }

    void Approach(float share)
    {
        var player = _controls._ship.Transform.Position;
        var area = AreaAround(player);
        var aspect = Screen.Width / Screen.Height;
        var size = Maths.Clamp(MathF.Max(area.Height / UsableShare, area.Width / (aspect - 0.25f)) / 2, _size.Min, _size.Max);
        var slack = size * new Vector2(MathF.Max(0, aspect - EdgeShare), 1 - EdgeShare);
        var center = area.Center - new Vector2(0, RaisedShare * size);

        Transform.Position = Maths.Lerp(Transform.Position, Vector2.Clamp(center, player - slack, player + slack), share);
        _lens.OrthographicSize = Maths.Lerp(_lens.OrthographicSize, size, share);
    }

    Rect AreaAround(Vector2 player)
    {
        CollectSights();
        var nearest = float.MaxValue;
        foreach (var sight in _sights) nearest = MathF.Min(nearest, Vector2.Distance(sight, player));

        var area = new Rect(player, Vector2.Zero).Expanded(PlayerMargin);
        foreach (var sight in _sights)
        {
            if (Vector2.Distance(sight, player) <= MathF.Max(_range, nearest)) area = area.Union(new Rect(sight, Vector2.Zero).Expanded(1));
        }

        return area;
    }

    void CollectSights()
    {
        _sights.Clear();
        foreach (var turret in Roster<TurretController>.All) _sights.Add(turret.Position);
        foreach (var landmark in _landmarks)
        {
            if (landmark is { IsDestroyed: false, Object.IsActiveInHierarchy: true }) _sights.Add(landmark.Position);
        }
    }

    // Every planet with some room around it, and the player wherever they start.
    Rect LevelArea()
    {
        var area = new Rect(_controls._ship.Transform.Position, Vector2.Zero);
        foreach (var planet in Scenes.FindAll<PlanetComponent>()) area = area.Union(new Rect(planet.Center, Vector2.Zero).Expanded(planet.Radius));
        return area.Expanded(LevelMargin);
    }
}
