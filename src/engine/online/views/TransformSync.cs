namespace Zorvane.Engine;

/// <summary>Makes the other clients' copies of an object glide after the local pose of the controlling copy.</summary>
public sealed class TransformSync : Component, INetworkState
{
    // A little longer than the gap between states, so that a late one does not make the copy stop and start.
    const float GlideSeconds = ViewRegistry.StateInterval * 1.3f;

    // Nothing flies this far between two states: the object was put somewhere else.
    const float JumpDistance = 8;

    (Vector2 Position, float Rotation) _from, _to;
    float _progress = 1;

    /// <summary>A part of the object to keep in step in place of the object itself.</summary>
    [Authored]
    public Transform? Part { get; set; }

    Transform Synced => Part ?? Transform;

    void INetworkState.WriteState(StateWriter state)
    {
        state.Write(Synced.LocalPosition);
        state.Write(Synced.LocalRotation);
        state.Write(Synced.LocalScale);
    }

    void INetworkState.ReadState(StateReader state)
    {
        (_to, Synced.LocalScale) = ((state.ReadVector(), state.ReadFloat()), state.ReadVector());
        _from = (Synced.LocalPosition, Synced.LocalRotation);
        _progress = 0;
        if (Vector2.Distance(_from.Position, _to.Position) > JumpDistance) Settle();
    }

    public void Settle()
    {
        if (_progress >= 1) return;

        _progress = 1;
        (Synced.LocalPosition, Synced.LocalRotation) = _to;
    }

    protected override void EachFrame()
    {
        if (_progress >= 1) return;

        var progress = _progress + Time.UnscaledFrameSeconds / GlideSeconds;
        if (progress >= 1)
        {
            Settle();
            return;
        }

        _progress = progress;
        Synced.LocalPosition = Maths.Lerp(_from.Position, _to.Position, progress);
        Synced.LocalRotation = Maths.LerpAngle(_from.Rotation, _to.Rotation, progress);
    }
}
