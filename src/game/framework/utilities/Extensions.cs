using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using DescriptionAttribute = System.ComponentModel.DescriptionAttribute;

namespace Zorvane.Game;

/// <summary>Small operations that the whole game shares.</summary>
public static class Extensions
{
    /// <summary>The name of the level's scene.</summary>
    public static string GetName(this Level value) =>
        typeof(Level).GetField($"{value}")?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? $"{value}";

    public static float Clamp(this float value, float min, float max) => Maths.Clamp(value, min, max);

    public static int Clamp(this int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static Vector2 Clamp(this Vector2 v, float length) => v.ClampLength(length);

    /// <summary>Maps one range onto another and clamps. A falling target range gives only its two ends.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        value.RemapUnclamped(from1, to1, from2, to2).Clamp(from2, to2);

    public static float RemapUnclamped(this float value, float from1, float to1, float from2, float to2) =>
        from2 + (value - from1) / (to1 - from1) * (to2 - from2);

    public static void AddMargin(this ref Rect bounds, float margin) => bounds = bounds.Expanded(margin);

    public static void SetTargetWeight(this TargetGroup group, int index, float weight) =>
        group.Members[index] = group.Members[index] with { Weight = weight };

    public static string Colorfy(this string s, Color color) => $"<color=#{color.ToHex()}>{s}</color>";

    public static string Bold(this string s) => $"<b>{s}</b>";

    /// <summary>Despite the name, false for 0.</summary>
    public static bool IsPositiveOrZero(this float f) => f > 0;

    public static void DoRightRedirection(
        this Transform target, Vector2 final, float maxDegreesPerSecond, Component runner, Action? onFinished = null) =>
        runner.StartRoutine(TransformTweener.Routine_DoRightRedirection(target, final, maxDegreesPerSecond, onFinished));

    public static T Random<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    /// <summary>Tests the upper bound only.</summary>
    public static bool IsIndexInsideBounds<T>(this T[] array, int index) => index < array.Length;

    /// <summary>Finds the next such component on the same object or its active descendants.</summary>
    public static bool GetComponentBelow<T>(this Component reference, [NotNullWhen(true)] out T? component) where T : Component
    {
        var found = reference.Object.GetAllInChildren<T>();
        component = found.ElementAtOrDefault(Math.Max(0, found.FindIndex(other => other == reference)) + 1);
        return component is not null;
    }
}
