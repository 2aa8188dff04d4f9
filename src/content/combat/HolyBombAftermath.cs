namespace Zorvane.Content;

/// <summary>
/// What the holy bomb leaves where it strikes: a tug on the enemies nearby, a scorched patch that goes on burning them for
/// two seconds, and shards thrown away from the planet that it hit.
/// </summary>
static class HolyBombAftermath
{
    const float PullReach = 4;
    const float ScorchWidth = 3;
    const int Shards = 3;

    public static readonly CampaignShot Shard =
        new("holy_shard", "oen_main", 0xFFE2A0, Damage: 8, Diameter: 0.9f) { Friendly = true, Size = 0.55f, Lifetime = 4 };

    public static readonly Asset<SceneObject> Template = new("Campaign/holy_bomb_aftermath", () => new SceneObject("Holy Aftermath")
    {
        Components = [new LimitedLifetime { _seconds = 3 }],
        Children =
        [
            new SceneObject("Pull")
            {
                Components = [new AntiMatterPull { _attractionRadius = PullReach, _attractionForce = 60, _mask = Layers.Enemy }],
            },

            // The burning box is half the object's scale wide.
            new SceneObject("Scorch") { Scaled = new Vector2(2 * ScorchWidth) }.With(
                new DamageArea { _collisionLayer = Layers.Enemy, _damageInterval = 0.4f, _damageForce = 2 }),
            new SceneObject("Embers").With(Embers()),
            new SceneObject("Shards")
            {
                Components = [new SubBombSpawner { _templates = [.. Enumerable.Repeat(Shard.Template.Value, Shards)], _minForce = 3, _maxForce = 5 }],
            },
        ],
    });

    // They rise over the burning patch for as long as it burns, and are gone soon after.
    static ParticleSystem Embers() => new()
    {
        Sprite = Art.Get("effects/glow"),
        Duration = 1.8f,
        Rate = 36,
        Radius = (0, ScorchWidth / 2),
        Direction = 90,
        Spread = 70,
        Speed = (0.3f, 1.1f),
        Lifetime = (0.4f, 0.9f),
        Size = (0.35f, 0.8f),
        SizeOverLife = Curve.Linear(1, 0.2f),
        StartColor = Color.FromRgb(0xFFB040),
        ColorOverLife = new Gradient((0, Color.White), (0.4f, Color.FromRgb(0xFF7A20)), (1, Color.FromRgb(0xC0203A, 0))),
        Additive = true,
        SortingOrder = Order.Effect,
    };
}
