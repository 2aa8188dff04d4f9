/*
 * Runs each fade as a routine on the current instance: blend from clear to the target colour,
 * report the peak, wait, blend back, report the end. The routine only changes _color; DrawOverlay,
 * subscribed while the component is enabled, paints that colour over each finished frame.
 */
namespace Zorvane.Game;

/// <summary>Covers the screen with a colour, holds it, and clears it again.</summary>
public sealed class CameraFade : Component
{
    public const string ShaderId = "TVK/CameraFade";

    static readonly PerApplication<CameraFade?> _instance = new();

    Color _color = Color.Clear;
    Material _material = null!;

    public static CameraFade? Instance => _instance.Value;

    public static void Begin(Color targetColor, float fadeDuration, float peekDuration, Action? onPeekReach, Action? onFinish) =>
        Begin(targetColor, fadeDuration, peekDuration, fadeDuration, onPeekReach, onFinish);

    /// <summary>Replaces a running fade, whose callbacks are then never called.</summary>
    public static void Begin(
        Color targetColor, float fadeInDuration, float peekDuration, float fadeOutDuration, Action? onPeekReach, Action? onFinish)
    {
        // Without an instance neither callback is called, so a caller must not count on them to go
        // on.
        if (Instance is not { } fade)
        {
            Log.Error("No instance of CameraFade found!");
            return;
        }

        // Two routines running together would both write _color. The new fade starts from clear,
        // even if the old one had already covered the screen.
        fade.StopAllRoutines();
        fade.StartRoutine(Fade());

        IEnumerator<Wait> Fade()
        {
            yield return fade.Blend(Color.Clear, targetColor, fadeInDuration);
            // Called once the blend has reached the target colour, so changes made here are hidden
            // if that colour is opaque.
            onPeekReach?.Invoke();
            yield return Wait.Seconds(peekDuration);
            yield return fade.Blend(targetColor, Color.Clear, fadeOutDuration);
            onFinish?.Invoke();
        }
    }

    protected override void OnCreated() => _instance.Value = this;

    protected override void OnEnabled()
    {
        if (Assets.Load<Shader>(ShaderId) is not { } shader)
        {
            Log.Error($"CameraFade cannot find the shader {ShaderId}.");
            // Without the shader nothing is drawn, but fades still run their course and call their
            // callbacks.
            return;
        }

        _material = new Material(shader);
        FinishedFrame.Drawn += DrawOverlay;
    }

    protected override void OnDisabled() => FinishedFrame.Drawn -= DrawOverlay;

    void DrawOverlay(FinishedFrame frame) => frame.DrawQuad(_material, _color);

    Wait Blend(Color from, Color to, float seconds) =>
        Wait.For(ColorTweener.InterpolateColorOverTime(from, to, color => _color = color, seconds, ExpoOut.ExponentialOut));
}
