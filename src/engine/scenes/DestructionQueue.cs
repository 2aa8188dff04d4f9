namespace Zorvane.Engine;

/// <summary>Holds doomed objects and components until the end of the frame.</summary>
sealed class DestructionQueue
{
    readonly Queue<EngineObject> _doomed = new();

    public void Add(EngineObject doomed) => _doomed.Enqueue(doomed);

    public void Flush()
    {
        while (_doomed.TryDequeue(out var doomed)) doomed.DestroyNow();
    }
}
