/*
 * Queues components that start running, gives them their first frame in RunFirstFrames and lists
 * them there under the recurring hooks they override, for Run to call. A disabled component stays
 * listed but is passed over, so it keeps its place.
 */
namespace Zorvane.Engine;

/// <summary>Calls the recurring hooks of running components, in the order in which they had their first frame.</summary>
sealed class HookScheduler
{
    static readonly Hook[] Recurring = [Hook.EachPhysicsStep, Hook.EachFrame, Hook.AfterFrame];

    readonly List<Component>[] _listed = [[], [], []];
    /// <summary>
    /// Lowest first, ties by arrival: (-1, 5) leaves before (0, 2), and that before (0, 3).
    /// </summary>
    readonly PriorityQueue<Component, (int Order, long Arrival)> _awaitingFirstFrame = new();
    long _arrivals;

    public void AwaitFirstFrame(Component component) =>
        _awaitingFirstFrame.Enqueue(component, (component.FirstFrameOrder, _arrivals++));

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component, out _))
        {
            // One disabled while waiting is dropped here and queued again when it next runs;
            // toggling can queue it twice, hence the last test.
            if (!component.IsRunning || component.IsDoomed || component.HadFirstFrame) continue;

            component.HadFirstFrame = true;
            for (var i = 0; i < Recurring.Length; i++)
            {
                if ((component.Hooks & Recurring[i]) != 0) _listed[i].Add(component);
            }

            component.Call(Hook.OnFirstFrame);
        }
    }

    public void Run(Hook hook)
    {
        var components = _listed[Array.IndexOf(Recurring, hook)];
        foreach (var component in components)
        {
            if (component.IsRunning && !component.IsDoomed) component.Call(hook);
        }

        components.RemoveAll(static component => component.IsDoomed);
    }
}
