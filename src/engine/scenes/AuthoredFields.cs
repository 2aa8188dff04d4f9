using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvane.Engine;

/// <summary>Lists the fields of a type that hold authored values, those of its base classes included.</summary>
static class AuthoredFields
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();
    static readonly ConcurrentDictionary<Type, bool> WholeByType = new();

    public static FieldInfo[] Of(Type type) => FieldsByType.GetOrAdd(type, Find);

    /// <summary>Whether the type itself is marked, which makes all its fields authored.</summary>
    public static bool IsAuthoredWhole(Type type) => WholeByType.GetOrAdd(type, IsMarked);

    /// <summary>The auto-property that a field backs, if any.</summary>
    public static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) : null;

    static FieldInfo[] Find(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            fields.AddRange(level.GetFields(Declared).Where(field =>
                IsAuthoredWhole(type) || IsMarked(field) || (PropertyOf(field) is { } property && IsMarked(property))));
        }

        return [.. fields];
    }

    static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: true);
}
