namespace Zorvane.Engine;

/// <summary>A way from one animation state to another.</summary>
public sealed record AnimationTransition
{
    AnimationTransition(string to) => To = to;

    internal string To { get; }
    internal string? Parameter { get; private init; }
    internal bool Value { get; private init; }

    /// <summary>Taken while a flag has the given value, or when a trigger is set, which uses the trigger up.</summary>
    public static AnimationTransition When(string parameter, string to, bool value = true) =>
        new(to) { Parameter = parameter, Value = value };

    public static AnimationTransition AtEnd(string to) => new(to);
}
