/*
 * Records the hooks that the engine calls on it as "name.hook", so that tests can compare their
 * order as plain text. A test may hand several probes one shared Journal, and may put an action
 * under a hook's name in Inside to run code at that moment.
 */
namespace Zorvane.Tests;

/// <summary>Writes its hooks into a journal, and lets a test run code inside them.</summary>
sealed class HookProbe : Component
{
    [Authored] internal int Order;
    [Authored] internal List<HookProbe> Friends = [];
    [Authored] internal AuthoredEvent Poked = new();

    public List<string> Journal { get; init; } = [];
    public Dictionary<string, Action> Inside { get; } = [];
    public int Pokes { get; set; }

    public override int FirstFrameOrder => Order;

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void EachPhysicsStep() => Note("physics");

    protected override void EachFrame() => Note("frame");

    protected override void AfterFrame() => Note("after");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    void Note(string hook)
    {
        Journal.Add($"{Object.Name}.{hook}");
        // The action is removed before it runs, so it happens once, even if it throws.
        if (Inside.Remove(hook, out var action)) action();
    }
}
