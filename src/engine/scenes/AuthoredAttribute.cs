namespace Zorvane.Engine;

/// <summary>
/// Marks a field or auto-property that content sets, and that cloning therefore copies. On a plain class or struct it
/// makes the type part of whatever holds it: cloning copies all its fields, where it would otherwise share the instance.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class AuthoredAttribute : Attribute;
