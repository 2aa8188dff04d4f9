namespace Zorvane.Engine;

/// <summary>Places a virtual camera's target on the screen, and widens the view until all of a followed group fits.</summary>
public sealed class GroupFraming : Component
{
    /// <summary>Where the target appears, as fractions of the view from its bottom-left corner.</summary>
    [Authored] public Vector2 ScreenPosition { get; set; } = new(0.5f);

    [Authored] public float MinOrthographicSize { get; set; } = 1;

    [Authored] public float MaxOrthographicSize { get; set; } = 100;

    /// <summary>Never narrower than the lens, so the player's zoom stays in charge of a group that fits.</summary>
    internal float SizeFor(TargetGroup? group, float lens, float aspect)
    {
        if (group is null) return lens;

        var fitting = MathF.Max(group.Reach.Y, group.Reach.X / aspect);
        return MathF.Max(lens, Maths.Clamp(fitting, MinOrthographicSize, MaxOrthographicSize));
    }
}
