using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvane.Engine;

/// <summary>The calls that the engine makes on a component; each is named like its method.</summary>
[Flags]
enum Hook
{
    None = 0,
    OnCreated = 1 << 0,
    OnEnabled = 1 << 1,
    OnFirstFrame = 1 << 2,
    EachPhysicsStep = 1 << 3,
    EachFrame = 1 << 4,
    AfterFrame = 1 << 5,
    OnDisabled = 1 << 6,
    OnDestroyed = 1 << 7,
}

/// <summary>Knows which hooks a component type overrides, so that the others cost nothing.</summary>
static class HookTable
{
    static readonly ConcurrentDictionary<Type, Hook> ByType = new();

    public static Hook Of(Type type) => ByType.GetOrAdd(type, Find);

    static Hook Find(Type type)
    {
        var hooks = Hook.None;
        foreach (var hook in Enum.GetValues<Hook>())
        {
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method is not null && method.DeclaringType != typeof(Component)) hooks |= hook;
        }

        return hooks;
    }
}
