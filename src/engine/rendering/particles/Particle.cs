namespace Zorvane.Engine;

/// <summary>One live particle, in the space that its system simulates in.</summary>
public record struct Particle(
    Vector2 Position, Vector2 Velocity, float Size, float Rotation, float Spin, float Lifetime, Color Color)
{
    public float Age { get; set; }
}
