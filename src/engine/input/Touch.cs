namespace Zorvane.Engine;

/// <summary>One finger in one frame. <see cref="Delta"/> is its movement since the frame before.</summary>
public readonly record struct Touch(long FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>The finger id under which the held left mouse button is reported.</summary>
    public const long MouseFinger = -1;
}

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended }
