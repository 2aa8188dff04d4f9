namespace Zorvane.Game;

/// <summary>Shows the health of the unit that it floats over.</summary>
public sealed class UI_HealthBar : Component
{
    [Authored] internal Label _healthText = null!;
    [Authored] internal Image _healthFillImage = null!;
    [Authored] internal HealthComponentBase? _data;

    int? _shown;

    /// <summary>A bar from the scene's template that follows a unit.</summary>
    public static UI_HealthBar CreateFor(HealthComponentBase health, Transform unit)
    {
        var bar = GameplayResources.Templates.HealthBar.Instantiate(unit.Position);
        bar.Initialize(health);
        bar.Require<FollowTarget>().SetTarget(unit);
        return bar;
    }

    public void Initialize(HealthComponentBase data) => _data = data;

    protected override void EachFrame()
    {
        if (_data is null) return;

        _healthFillImage.FillAmount = _data.HealthPercent;
        if (_shown != _data.Health) _healthText.Text = $"{_shown = _data.Health}";
    }
}

/// <summary>Shows the player's health on the HUD, once it has been bound.</summary>
public sealed class UI_PlayerHealth : Component
{
    [Authored] internal Image fillImage = null!;
    [Authored] internal Label[] textsHealth = [];

    HealthComponentBase? data;

    public void Initialize(HealthComponentBase? health)
    {
        if (health is null) return;

        data = health;
        EachFrame();
    }

    protected override void EachFrame()
    {
        if (data is null) return;

        fillImage.FillAmount = data.HealthPercent;
        foreach (var text in textsHealth) text.Text = data.Health.ToString();
    }
}

/// <summary>Fills an image whose picture uses only a part of its length.</summary>
public sealed class UI_RemappedFillImage : Component
{
    [Authored] internal Image _image = null!;
    [Authored] internal Vector2 _range = new(0, 1);

    public float FillAmount { set => _image.FillAmount = value.Remap(0, 1, _range.X, _range.Y); }
}

/// <summary>The line of the HUD that tells what the boss is up to.</summary>
public sealed class UI_BossView : Component
{
    [Authored] internal Label _statusText = null!;

    public void UpdateStatus(string format, params object[] values) => _statusText.Text = string.Format(format, values);

    public void SetActiveStatusText(bool active) => _statusText.Object.SetActive(active);
}
