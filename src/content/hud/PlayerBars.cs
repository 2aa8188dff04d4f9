/*
 * Builds the local player's two gauges, each a row with an icon and a bar drawn by a shader.
 * Health and Heat create the bar component with its own material and call Build, which adds the
 * label and an animator with a calm and an alarm state. The animator's flag picks the state, the
 * state's pose works out an alarm strength, and the callback from Health or Heat turns that into
 * colours on the bar component.
 */
namespace Zorvane.Content;

/// <summary>The player's own health and heat bars, with the clips that flash their warnings.</summary>
static class PlayerBars
{
    const float PulseSeconds = 0.7f;

    /// <summary>
    /// Paint gives this trail colour to both bars, not just to heat.
    /// </summary>
    static readonly Color HeatTrail = Color.FromRgb(0xFFE2B0);

    // Ten segments; the trail is hatched, and the edge colour washes over the whole bar by its alpha.
    static readonly Shader Bar = new("""
        uniform float _FillBar;
        uniform float _FillTrail;
        uniform float4 _ColorBar;
        uniform float4 _ColorTrail;
        uniform float4 _FillBarEdgeColor;
        uniform float time;

        half4 main(float2 p) {
            float filled = 1 - smoothstep(_FillBar - 0.004, _FillBar, p.x);
            float trailed = 1 - smoothstep(_FillTrail - 0.004, _FillTrail, p.x);
            float hatch = smoothstep(0.15, 0.35, abs(fract(p.x * 18 + p.y * 1.5 - time) - 0.5));
            float gap = smoothstep(0.46, 0.49, abs(fract(p.x * 10) - 0.5));

            float3 color = float3(0.03, 0.04, 0.11);
            color = mix(color, _ColorTrail.rgb, trailed * (0.25 + 0.4 * hatch));
            color = mix(color, _ColorBar.rgb * (1 - 0.5 * p.y), filled);
            color = mix(color, _FillBarEdgeColor.rgb, _FillBarEdgeColor.a * (0.35 + 0.65 * filled));
            return half4(color * (1 - 0.3 * gap), 1);
        }
        """);

    public static SceneObject Health(out PlayerHealthBarComponent bar)
    {
        // Paint sets the fill to 0; health overrides it with 1 and so starts full, while heat
        // starts empty.
        bar = new PlayerHealthBarComponent { _myMaterial = Paint(HudStyle.Health).SetFloat("_FillBar", 1) };
        return Build("Health", "health", HudStyle.Health, bar, "lowhp", static (row, alarm) =>
        {
            // The alarm becomes the alpha of a red wash: 0 leaves the bar's own colour untouched
            // and 1 covers it fully. The component is looked up from the row on each pose, so the
            // callback captures nothing.
            var health = row.GetInChildren<PlayerHealthBarComponent>()!;
            (health._animating, health._healthBarColor) = (true, Theme.Danger.WithAlpha(alarm));
        });
    }

    public static SceneObject Heat(out PlayerHeatBarComponent bar)
    {
        bar = new PlayerHeatBarComponent { _myMaterial = Paint(HudStyle.Heat) };
        return Build("Heat", "heat", HudStyle.Heat, bar, "overheat", static (row, alarm) =>
        {
            // Heat blends its own colours towards red where health lays a wash over them. At alarm
            // 0 both blends give the normal colours back, so the calm state also undoes the alarm.
            var heat = row.GetInChildren<PlayerHeatBarComponent>()!;
            heat._animating = true;
            heat._heatBarColor = Color.Lerp(HudStyle.Heat, Theme.Danger, alarm);
            heat._heatPredictBarColor = Color.Lerp(HeatTrail, Color.Red, alarm);
        });
    }

    /// <summary>
    /// Makes a new material on each call, so that the two bars can hold different fills and colours
    /// over the one shader.
    /// </summary>
    static Material Paint(Color color) => new Material(Bar)
        .SetFloat("_FillBar", 0)
        .SetFloat("_FillTrail", 0)
        .SetColor("_ColorBar", color)
        .SetColor("_ColorTrail", HeatTrail)
        .SetColor("_FillBarEdgeColor", Color.Clear);

    /// <param name="showAlarm">Colours the bar for an alarm from 0, calm, to 1.</param>
    static SceneObject Build(
        string name, string icon, Color color, PlayerStatusBarComponent bar, string flag, Action<SceneObject, float> showAlarm)
    {
        var shape = new PanelShape { Cut = Corners.Diagonal(8) };
        var gauge = Ui.Shape("Gauge", shape).WithChildren(
            Ui.Shape("Outline", shape with { Fill = Color.Clear, Border = Theme.Line.WithAlpha(0.6f) }),
            Ui.Label("Value", Theme.Readout with { Size = 23 }).Grab(out Label value));
        // The label exists only now, after the caller has created the bar, so it is set here and
        // not with the material.
        bar._label = value;

        // The alarm strength is 1 at the start of a pulse, 0.6 halfway through, at 0.35 seconds,
        // and 1 again at the end, so the loop has no jump. It never drops to the calm 0 while the
        // flag is on.
        AnimationState[] states =
        [
            new("Calm") { Pose = (row, _) => showAlarm(row, 0), Transitions = [AnimationTransition.When(flag, "Alarm")] },
            new("Alarm", PulseSeconds)
            {
                Loops = true,
                Pose = (row, t) => showAlarm(row, 0.8f + 0.2f * float.CosPi(2 * t)),
                Transitions = [AnimationTransition.When(flag, "Calm", value: false)],
            },
        ];
        // The animator sits on the row and the bar on the gauge inside it, which is why the
        // callbacks search the row's children.
        return Ui.Row(name, 6, Ui.Icon(icon, 28).Colored(color), gauge.With(bar).Flex()).With(new Animator { States = states });
    }
}
