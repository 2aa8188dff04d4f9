/*
 * Builds health bars in world space, either as a shared template or, for a boss, as a bar already
 * tied to its health and following its transform.
 */
namespace Zorvane.Content;

/// <summary>The health bars that float over the campaign's enemies.</summary>
static class UnitBars
{
    public static readonly Asset<SceneObject> Health = new("Campaign/HealthBar", () => Build(width: 210, height: 1.4f).Object);

    public static UI_HealthBar ForBoss(HealthComponentBase health, Transform boss)
    {
        var bar = Build(width: 520, height: 3.2f);
        bar.Initialize(health);
        bar.Require<FollowTarget>().SetTarget(boss);
        return bar;
    }

    static UI_HealthBar Build(float width, float height)
    {
        // It must exist before the layout, whose out arguments fill its image and text fields.
        var bar = new UI_HealthBar();
        Ui.InWorld("Health Bar", width, 44,
                Ui.ProgressBar("Bar", Theme.Danger, out bar._healthFillImage).Sized(0, 40),
                Ui.Label("Health", Theme.Readout with { Size = 46 }).Sized(width, 64).Grab(out bar._healthText))
            .With(bar, new FollowTarget { _offset = new Vector2(0, height) });
        return bar;
    }
}
