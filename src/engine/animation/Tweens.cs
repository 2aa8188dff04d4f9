/*
 * Wraps a getter, a setter and an interpolation function in a tween and hands it to the current
 * application's scheduler, which advances it once a frame. The transform shortcuts go through the
 * general overloads, and every tween made here enters the scheduler through Start.
 */
namespace Zorvane.Engine;

/// <summary>
/// Starts tweens. A tween ends with its target, and replaces an older one with the same target and property name.
/// </summary>
public static class Tweens
{
    /// <summary>
    /// Shared by the world and local position tweens, because the scheduler matches by target and
    /// property name: a newer one of either kind kills the older, where separate names would let
    /// both move the same transform.
    /// </summary>
    internal const string PositionProperty = "position";

    /// <summary>Jumps every running tween to its end.</summary>
    public static void CompleteAll() => TweenScheduler.Current.CompleteAll();

    extension(EngineObject target)
    {
        public Tween Tween(string property, Func<float> get, Action<float> set, float end, float duration) =>
            Start(new Tween<float>(target, property, get, set, end, duration, float.Lerp));

        public Tween Tween(string property, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
            Start(new Tween<Vector2>(target, property, get, set, end, duration, Vector2.Lerp));

        public Tween Tween(string property, Func<Color> get, Action<Color> set, Color end, float duration) =>
            Start(new Tween<Color>(target, property, get, set, end, duration, Color.Lerp));
    }

    extension(Transform transform)
    {
        public Tween TweenPosition(Vector2 end, float duration) =>
            transform.Tween(PositionProperty, () => transform.Position, value => transform.Position = value, end, duration);

        public Tween TweenLocalPosition(Vector2 end, float duration) => transform.Tween(
            PositionProperty, () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration);

        public Tween TweenScale(Vector2 end, float duration) =>
            transform.Tween("scale", () => transform.LocalScale, value => transform.LocalScale = value, end, duration);

        public Tween TweenLocalRotation(float end, float duration) =>
            transform.Tween("rotation", () => transform.LocalRotation, value => transform.LocalRotation = value, end, duration);
    }

    /// <summary>
    /// A tween added while the scheduler is advancing, as from a completion call, sits out that
    /// pass, whose count was taken beforehand.
    /// </summary>
    static Tween Start(Tween tween) => TweenScheduler.Current.Add(tween);
}
