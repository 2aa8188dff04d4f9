namespace Zorvane.Engine;

/// <summary>A scene load or unload that ends at the start of a later frame.</summary>
public sealed class SceneOperation
{
    const float ReadyToActivate = 0.9f;

    readonly Action _complete;

    internal SceneOperation(Action complete) => _complete = complete;

    /// <summary>0 at first, 0.9 while only the activation is missing, 1 when done.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>While false, the operation waits just short of its end.</summary>
    public bool AllowActivation { get; set; } = true;

    internal void Advance()
    {
        Progress = ReadyToActivate;
        if (!AllowActivation) return;

        Log.Guard(_complete);
        Progress = 1;
        IsDone = true;
    }
}
