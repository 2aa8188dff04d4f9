namespace Zorvane.Game;

/// <summary>The box around a level, fixed where it was when it woke.</summary>
public sealed class SceneLimits : Component
{
    static readonly PerApplication<SceneLimits?> Latest = new();

    [Authored] internal float _width;
    [Authored] internal float _height;

    Rect _bounds;

    public static SceneLimits? Instance => Latest.Value;

    public Vector2 Center => Transform.Position;

    public Vector2 Size => new(_width, _height);

    /// <summary>Whether a point is in the box or on its border. A level without limits contains everything.</summary>
    public static bool Contains(Vector2 position) => Instance?._bounds.Contains(position) ?? true;

    protected override void OnCreated()
    {
        Latest.Value = this;
        _bounds = Rect.FromCenter(Center, Size);
    }
}
