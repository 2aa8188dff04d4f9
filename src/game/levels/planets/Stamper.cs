namespace Zorvane.Game;

/// <summary>Cuts the holes of the older projectiles, which reach it through <see cref="Instance"/>.</summary>
public abstract class Stamper : Component
{
    static readonly PerApplication<Stamper?> Latest = new();

    [Authored] internal Color _color = Color.White;
    [Authored] internal Outline _shape = null!;
    [Authored] internal LayerMask _layer = LayerMask.All;

    /// <summary>The stamper that was created last.</summary>
    public static Stamper? Instance => Latest.Value;

    public abstract void Stamp(Vector2 center, float diameter);

    protected void DoStamp(Vector2 center, float diameter) =>
        DestructibleSprite.StampAll(_shape, center, new Vector2(diameter), _color, _layer);

    protected override void OnCreated() => Latest.Value = this;
}

/// <summary>The stamper of offline levels.</summary>
public sealed class CampaignStamper : Stamper
{
    public override void Stamp(Vector2 center, float diameter) => DoStamp(center, diameter);
}
