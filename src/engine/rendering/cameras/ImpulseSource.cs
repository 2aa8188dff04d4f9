namespace Zorvane.Engine;

/// <summary>Knocks the virtual camera on its object aside, and lets it swing back to rest.</summary>
public sealed class ImpulseSource : Component
{
    const float Seconds = 0.35f;
    const float HalfSwings = 3;
    const float Reach = 0.3f;

    Vector2 _velocity;
    float _startedAt;

    internal Vector2 Offset
    {
        get
        {
            var progress = Maths.Clamp01((Time.Now - _startedAt) / Seconds);
            return _velocity * (Reach * float.SinPi(progress * HalfSwings) * (1 - progress));
        }
    }

    public void Emit(Vector2 velocity) => (_velocity, _startedAt) = (velocity, Time.Now);
}
