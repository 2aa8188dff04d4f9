using System.Reflection;

namespace Zorvane.Game;

/// <summary>Copies components field by field, run-time state included.</summary>
public static class TimeUniverseMonobehaviourExtensions
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Takes over the fields that the exact type declares itself; none when the two types differ.</summary>
    public static T? GetCopyOf<T>(this Component comp, T other) where T : Component
    {
        if (comp.GetType() != other.GetType()) return null;

        foreach (var field in comp.GetType().GetFields(OwnFields)) field.SetValue(comp, field.GetValue(other));
        return (T)comp;
    }

    public static T? AddComponent<T>(this SceneObject go, T toAdd) where T : Component =>
        go.Add((Component)Activator.CreateInstance(toAdd.GetType())!).GetCopyOf(toAdd);
}
