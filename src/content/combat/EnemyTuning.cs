namespace Zorvane.Content;

/// <summary>The choices of the difficulty selector, by their stored values.</summary>
enum Difficulty { Easy, Medium, Hard }

/// <summary>The kinds of turret: quick and frail, slow and tough, precise and far-sighted, and the boss's own.</summary>
enum TurretKind { Light, Heavy, Sniper, Add }

/// <summary>The set of turret settings for one difficulty. Harder enemies fire sooner, truer and more often, and take more.</summary>
sealed class EnemyTuning(Difficulty difficulty)
{
    public static Difficulty Chosen => (Difficulty)Math.Clamp(StoredSettings.GetInt(LevelDifficultySelector.Key), 0, 2);

    public int BossHealth => (int)By(220, 400, 500);

    /// <summary>How long the boss's shield stays down.</summary>
    public float SecondsWithoutShield => By(24, 14, 11);

    /// <summary>The probes that every brain launches: about 170 for a coarse inspection.</summary>
    public static TurretSettings Searching() => new()
    {
        _maxSpawnsPerFrame = 5,
        _maxDestroysPerFrame = 15,
        _fireInspectionDirectionSteps = 45,
        _fireInspectionForceSteps = 5,
        _fireInspectionTimeout = 4,
        _fireForceRange = new Vector2(4, CampaignShip.FastestShot),
        _precisionFireInspectionFov = 20,
        _shotTemplate = CampaignShots.Plain.Projectile,
    };

    public TurretSettings Turret(TurretKind kind, bool hops)
    {
        var (health, seconds, error, shot) = kind switch
        {
            TurretKind.Heavy => (110, 11, 1.2f, CampaignShots.HeavyTurret),
            TurretKind.Sniper => (40, 10, 0.4f, CampaignShots.Sniper),
            TurretKind.Add => (44, 9, 1.2f, CampaignShots.Turret),
            _ => (56, 7, 1, CampaignShots.Turret),
        };
        var settings = Firing(shot, seconds, error);
        settings._health = (int)(health * By(0.7f, 1.25f, 1.6f));
        settings._isMovable = hops;
        settings._moveChance = By(0.4f, 0.55f, 0.7f);
        settings._moveForceRange = new Vector2(3, 6.5f);
        settings._moveInspectionDirectionSteps = 24;
        settings._moveInspectionForceSteps = 3;
        settings._movementInspectionTimeout = 4;
        settings._minimumTargetDistanceWhenMoving = 35;
        return settings;
    }

    public TurretSettings Boss() => Firing(CampaignShots.Boss, seconds: 7, error: 0.8f);

    TurretSettings Firing(CampaignShot shot, float seconds, float error)
    {
        var settings = Searching();
        settings._shotTemplate = shot.Projectile;
        settings._inspectionRate = By(0.45f, 1, 1.3f) / seconds;
        settings._heatDissipation = By(6, 14, 20);
        settings._moveHeatGeneration = 50;
        settings._turnRate = By(60, 120, 180);
        settings._preFireDelay = By(2.2f, 1.1f, 0.8f);
        settings._fireDirectionNoiseAmplitude = error * By(18, 7, 3.5f);
        settings._fireDirectionNoiseFrequency = 0.6f;
        return settings;
    }

    float By(float easy, float medium, float hard) => difficulty switch { Difficulty.Easy => easy, Difficulty.Medium => medium, _ => hard };
}
