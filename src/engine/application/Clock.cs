namespace Zorvane.Engine;

/// <summary>Turns the host's frame lengths into game time and a count of physics steps.</summary>
sealed class Clock
{
    // After a stall the game skips ahead by no more than this, so that catching up cannot cause the next stall.
    const float LongestFrame = 0.25f;

    // Frame lengths that add up to a whole step must not miss it by a rounding error.
    const double Tolerance = 1e-6;

    double _now;
    double _physicsNow;
    float _frameSeconds;
    bool _inPhysicsStep;

    public float Scale { get; set; } = 1;
    public int Frame { get; private set; }
    public double UnscaledNow { get; private set; }
    public float UnscaledFrameSeconds { get; private set; }

    /// <summary>The number of the running or latest physics step, from 1.</summary>
    public int PhysicsStep { get; private set; }

    public bool InPhysicsStep => _inPhysicsStep;

    public double Now => _inPhysicsStep ? _physicsNow : _now;
    public float FrameSeconds => _inPhysicsStep ? Time.FixedStep : _frameSeconds;

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)((_now - _physicsNow) / Time.FixedStep));

    public static bool HasReached(double now, double moment) => now + Tolerance >= moment;

    public void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledFrameSeconds = seconds;
        UnscaledNow += seconds;
        _frameSeconds = MathF.Min(seconds, LongestFrame) * Scale;
        _now += _frameSeconds;
    }

    public bool BeginPhysicsStep()
    {
        _inPhysicsStep = HasReached(_now, _physicsNow + Time.FixedStep);
        if (!_inPhysicsStep) return false;

        _physicsNow += Time.FixedStep;
        PhysicsStep++;
        return true;
    }

    public void EndPhysicsStep() => _inPhysicsStep = false;
}
