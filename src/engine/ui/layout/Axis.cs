namespace Zorvane.Engine;

/// <summary>A direction on the screen; its number indexes a vector.</summary>
public enum Axis { Horizontal, Vertical }
