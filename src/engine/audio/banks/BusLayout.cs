namespace Zorvane.Engine;

/// <summary>Declares a bus, its fixed gain and the volume control that scales it. Its parent follows from its path.</summary>
public sealed record BusLayout(string Path, string? VolumeControl = null, float Gain = 1);
