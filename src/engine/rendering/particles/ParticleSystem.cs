namespace Zorvane.Engine;

/// <summary>
/// Emits and draws many short-lived copies of a sprite. It emits in cycles: a burst at the start of each, and a steady rate
/// throughout. Sizes and speeds grow with the object's scale.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>Raised when emission is over and the last particle has died.</summary>
    public event Action? Stopped;

    [Authored] public Sprite Sprite { get; set; } = null!;

    /// <summary>The seconds of one cycle.</summary>
    [Authored] public float Duration { get; set; } = 1;

    /// <summary>Clearing this lets the running cycle finish.</summary>
    [Authored] public bool Loop { get; set; }

    [Authored] public bool PlayOnEnable { get; set; } = true;

    [Authored] public int Burst { get; set; }

    /// <summary>Particles per second.</summary>
    [Authored] public float Rate { get; set; }

    /// <summary>Particles per world unit that the object moves, spread evenly along its way.</summary>
    [Authored] public float RatePerUnit { get; set; }

    [Authored] public int MaxParticles { get; set; } = 1000;

    /// <summary>Particles move with the object, in place of staying where they were emitted.</summary>
    [Authored] public bool Attached { get; set; }

    [Authored] public Interval Lifetime { get; set; } = 1;

    [Authored] public Interval Speed { get; set; }

    /// <summary>The width of a particle.</summary>
    [Authored] public Interval Size { get; set; } = 0.2f;

    /// <summary>Degrees per second. Spinning particles start at a random angle, the others along their direction.</summary>
    [Authored] public Interval Spin { get; set; }

    /// <summary>How far from the object, along its direction, a particle starts.</summary>
    [Authored] public Interval Radius { get; set; }

    /// <summary>The middle of the fan of directions, in degrees from the object's x axis.</summary>
    [Authored] public float Direction { get; set; }

    /// <summary>The width of the fan, in degrees.</summary>
    [Authored] public float Spread { get; set; } = 360;

    /// <summary>How fast particles slow down: their speed falls to about a third in 1 / drag seconds.</summary>
    [Authored] public float Drag { get; set; }

    [Authored] public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the start colour; by default particles fade out.</summary>
    [Authored] public Gradient ColorOverLife { get; set; } = FadeOut;

    [Authored] public Curve? SizeOverLife { get; set; }

    public static Gradient FadeOut { get; } = Gradient.Linear(Color.White, Color.White.WithAlpha(0));

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or still showing particles.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount { get; private set; }

    Span<Particle> Live => _particles.AsSpan(0, ParticleCount);

    /// <summary>Starts this system and those below it. One that is emitting goes on undisturbed.</summary>
    public void Play()
    {
        foreach (var system in Object.GetAllInChildren<ParticleSystem>()) system.Start();
    }

    /// <summary>
    /// Emits now for the way moved so far, so that an object moved several times in a frame leaves a curved trail.
    /// </summary>
    public void EmitAlongWay()
    {
        if (IsEmitting) Emit(seconds: 0);
    }

    /// <summary>Copies the live particles out and returns how many fitted.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        var count = Math.Min(ParticleCount, buffer.Length);
        Live[..count].CopyTo(buffer);
        return count;
    }

    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        ParticleCount = 0;
        foreach (var particle in particles) Add(particle);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable) Start();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (IsEmitting, IsPlaying, ParticleCount) = (false, false, 0);
    }

    protected override void AfterFrame()
    {
        if (!IsPlaying) return;

        Move(Time.FrameSeconds);
        ReportCollisions();
        if (IsEmitting) Emit(Time.FrameSeconds);
        if (IsEmitting || ParticleCount > 0) return;

        IsPlaying = false;
        Stopped?.Invoke();
    }

    void Start()
    {
        if (IsEmitting || !IsRunning) return;

        (IsEmitting, IsPlaying, _burstDue) = (true, true, true);
        (_cycleTime, _owed, _lastOrigin) = (0, 0, Transform.Position);
    }
}
