using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The ammunition of the campaign. A blast cuts a hole of its diameter, and hurts up to one diameter away.</summary>
static class CampaignShots
{
    public static readonly CampaignShot Plain = new("campaign_shot", "prophet_main", 0x15E4B6, Damage: 45, Diameter: 1.6f) { Heat = 35 };

    public static readonly CampaignShot HolyBomb =
        new("holy_bomb", "oen_special", 0xFFC860, Damage: 100, Diameter: 3.2f)
        {
            Heat = 85,
            Size = 1.6f,
            Aftermath = HolyBombAftermath.Template,
        };

    public static readonly CampaignShot Turret = new("turret_shot", "turret_shot", 0xFF3B4E, Damage: 12, Diameter: 1.1f);

    public static readonly CampaignShot HeavyTurret = new("heavy_turret_shot", "turret_shot", 0xFF7A20, Damage: 20, Diameter: 1.8f) { Size = 1.4f };

    public static readonly CampaignShot Sniper = new("sniper_shot", "enemy_shot", 0xFF5CD0, Damage: 16, Diameter: 0.8f) { Size = 0.85f };

    public static readonly CampaignShot Boss = new("boss_shot", "boss_shot", 0xD070FF, Damage: 11, Diameter: 1.2f) { Size = 1.3f };

    public static readonly IAsset[] Catalogue =
        [.. new[] { Plain, HolyBomb, HolyBombAftermath.Shard, Turret, HeavyTurret, Sniper, Boss }.SelectMany(shot => new IAsset[] { shot.Data, shot.Template })];
}

/// <summary>One kind of campaign ammunition, and the template built from it.</summary>
sealed record CampaignShot(string Name, string Picture, uint Rgb, int Damage, float Diameter)
{
    const float LongestFlight = 14;

    /// <summary>What it costs the player; enemies' ammunition has none.</summary>
    public int Heat { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>Seconds after which a shot that has hit nothing is gone.</summary>
    public float Lifetime { get; init; } = LongestFlight;

    /// <summary>On the player's side although it costs nothing: the pieces of a player's shot.</summary>
    public bool Friendly { get; init; }

    /// <summary>Left where the shot explodes.</summary>
    public Asset<SceneObject>? Aftermath { get; init; }

    public Asset<ProjectileData> Data => field ??= new($"Skills/{Name}", () => new ProjectileData
    {
        SkillId = $"skill_{Name}",
        Damage = Damage,
        Heat = Heat,
        _icon = Heat > 0 ? Art.Get($"skills/{Picture}") : null,
    });

    public Asset<SceneObject> Template => field ??= new($"Campaign/{Name}", Build);

    public OfflineProjectile Projectile => Template.Value.Require<OfflineProjectile>();

    bool IsPlayers => Heat > 0 || Friendly;

    Color Color => Color.FromRgb(Rgb);

    // A shot leaves from inside its own side's collider, so it passes through that side.
    SceneObject Build()
    {
        var shot = new OfflineProjectile
        {
            _projectileData = Data,
            _maximumDamage = Damage,
            _explosionDiameter = Diameter,
            _collisionLayer = Probes.Ground | (IsPlayers ? Layers.Enemy : Layers.Player),
            _triggerLayer = Layers.Aggro,
            _rotateTowardsDirection = true,
            _delay = 2,
            _visual = new ProjectileVisual(),
        };
        var lifetime = new LimitedLifetime { _seconds = Lifetime };
        shot._visual.OnCollision.Bind(lifetime, static lifetime => lifetime.Enabled = false);

        var muzzle = Effects.MuzzleFlash(Color, Size).With(new SfxPlayAudio { eventPath = AUDIO_CONSTANTS.SFX_Turret_TurretFire, onStart = true });
        muzzle.Transform.LocalRotation = 90;
        shot.OnCollision.Bind(shot, static (_, hit) => AudioManager.PlaySfx(
            hit.HitObject.Object.Tag == Tags.Planet ? AUDIO_CONSTANTS.SFX_Turret_TurretGroundExplosion : AUDIO_CONSTANTS.SFX_Turret_TurretImpact));

        Component[] leaves = [];
        if (Aftermath is { } aftermath)
        {
            var spawn = new InstantiateObjectEvent { _template = aftermath.Value };
            shot.OnCollision.Bind(spawn, static (spawn, _) => spawn.Create());
            leaves = [spawn];
        }

        return new SceneObject(Name)
        {
            Layer = Layers.Projectile,
            Components = [.. Probes.Flying(out shot._rigidbody), shot, lifetime, .. leaves],
            // Pieces of a shot are thrown out, not fired: no flash, no report.
            Children = Friendly ? [Visual(shot._visual)] : [muzzle, Visual(shot._visual)],
        };
    }

    SceneObject Visual(ProjectileVisual visual)
    {
        var head = new SceneObject("Head") { Turned = 90 }.WithChildren(
            Projectiles.Picture("Glow", "effects/glow", 1.9f * Size, Color.WithAlpha(0.6f), additive: true),
            Projectiles.Picture("Body", $"projectiles/{Picture}", 1.7f * Size, Color.White, additive: false));
        var impact = Effects.Impact(Color, 0.8f * Diameter).Hidden();
        visual.OnCollision.Bind(head, static head => head.SetActive(false)).Bind(impact, static impact => impact.SetActive(true));
        return new SceneObject("Visual") { Components = [visual], Children = [head, Effects.ShotTrail(Color, 0.32f * Size, 0.9f), impact] };
    }
}
