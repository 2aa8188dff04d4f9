namespace Zorvane.Game;

/// <summary>Documents that an authored field is a range within these limits.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxSliderAttribute(float min, float max) : Attribute
{
    public readonly float Min = min;
    public readonly float Max = max;
}

/// <summary>Documents that content may look at a field but not set it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
