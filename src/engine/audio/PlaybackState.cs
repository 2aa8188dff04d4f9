namespace Zorvane.Engine;

/// <summary>Where a sound instance is in its life. A paused instance still counts as playing.</summary>
public enum PlaybackState
{
    Stopped,
    Playing,
    Stopping,
}
