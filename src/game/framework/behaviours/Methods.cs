/*
 * Forwards to the Coroutiner through extension methods, so that a caller can start or stop a
 * routine without naming that singleton.
 */
using Tavrik.CoroutineExtensions.Internal;

namespace Tavrik.CoroutineExtensions;

/// <summary>Shorthands for the <see cref="Coroutiner"/>.</summary>
public static class Methods
{
    public static Routine PlayGlobally(this IEnumerator<Wait> routine, bool isSceneDependant) =>
        Coroutiner.Execute(routine, isSceneDependant);

    public static void StopOnCoroutiner(this Routine handle, bool isSceneDependant) => Coroutiner.Stop(handle);
}
