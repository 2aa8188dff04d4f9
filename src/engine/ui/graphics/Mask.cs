namespace Zorvane.Engine;

/// <summary>Cuts the elements below it to its rectangle, or to the shape of the image on the same object.</summary>
public sealed class Mask : UiComponent;
