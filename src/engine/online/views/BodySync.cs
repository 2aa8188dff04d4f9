namespace Zorvane.Engine;

/// <summary>Gives the other clients' copies of a rigid body the pose and motion of the controlling copy.</summary>
public sealed class BodySync : Component, INetworkState
{
    RigidBody Body => field ??= Require<RigidBody>();

    void INetworkState.WriteState(StateWriter state)
    {
        state.Write(Transform.Position);
        state.Write(Transform.Rotation);
        state.Write(Body.Velocity);
        state.Write(Body.AngularVelocity);
    }

    // The copy flies on by itself between two states, so each correction is small and needs no easing.
    void INetworkState.ReadState(StateReader state) =>
        (Transform.Position, Transform.Rotation, Body.Velocity, Body.AngularVelocity) =
            (state.ReadVector(), state.ReadFloat(), state.ReadVector(), state.ReadFloat());
}
