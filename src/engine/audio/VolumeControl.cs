namespace Zorvane.Engine;

/// <summary>A fader that scales the buses assigned to it.</summary>
public sealed class VolumeControl
{
    /// <summary>Linear gain; 1 changes nothing and more is allowed.</summary>
    public float Volume { get; set; } = 1;
}
