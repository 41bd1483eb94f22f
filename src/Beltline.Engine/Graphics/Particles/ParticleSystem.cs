using System.Runtime.InteropServices;

namespace Beltline.Graphics;

/// <summary>Emits and moves particles. Lengths and speeds are in its object's units, so an effect scales as a whole.</summary>
/// <remarks>An effect is all the systems on an object and below it: playing or stopping one does so to them all.</remarks>
public sealed partial class ParticleSystem : Renderer
{
    const int MaxParticles = 1000;

    public bool playOnEnable = true;

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool realTime;

    /// <summary>Leaves its particles behind when the object moves.</summary>
    public bool worldSpace;

    /// <summary>Seconds from being played to the first particle.</summary>
    public float delay;

    /// <summary>Particles emitted at once, at the start.</summary>
    public int burst;

    /// <summary>Particles emitted per second after that.</summary>
    public float rate;

    /// <summary>How long the rate lasts.</summary>
    public float duration = float.PositiveInfinity;

    public Vector3 origin;
    public EmitterShape shape = EmitterShape.Sphere();
    public Spread lifetime = 1;
    public Spread speed;

    /// <summary>A spot's diameter, or a mesh's scale.</summary>
    public Spread size = 1;

    /// <summary>The angle that a particle starts at, in degrees.</summary>
    public Spread angle;

    /// <summary>In degrees per second.</summary>
    public Spread spin;

    /// <summary>The pull towards the world's ground; a negative one lifts.</summary>
    public float gravity;

    /// <summary>How fast the air takes speed away, per second.</summary>
    public float drag;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] colors = [Color.White];

    readonly List<Particle> particles = [];
    ParticleRandom random;
    float clock;
    float owed;
    bool burstIsDue;

    public bool IsEmitting { get; private set; }
    public int ParticleCount => particles.Count;

    /// <summary>Starts the effect from its beginning. Particles already in the air fly on.</summary>
    public void Play() => ForEffect(Transform, static system => system.Begin());

    /// <summary>Ends the emission. Particles already in the air fly on.</summary>
    public void Stop() => ForEffect(Transform, static system => system.IsEmitting = false);

    protected override void OnCreate() => random = new ParticleRandom(Id);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    // Late, so that an effect which is played and then put in place emits from that place.
    protected override void OnLateUpdate()
    {
        var seconds = realTime ? GameTime.RealDelta : GameTime.Delta;
        if (particles.Count > 0)
            Move(seconds);
        if (IsEmitting)
            Emit(seconds);
    }

    static void ForEffect(Transform root, Action<ParticleSystem> action)
    {
        var components = root.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleSystem system)
                action(system);
        }
        foreach (var child in root.Children)
            ForEffect(child, action);
    }

    void Begin() => (IsEmitting, burstIsDue, clock, owed) = (true, true, -delay, 0);

    void Move(float seconds)
    {
        var pull = Pull();
        var all = CollectionsMarshal.AsSpan(particles);
        var living = 0;
        foreach (ref var particle in all)
        {
            Advance(ref particle, pull, seconds);
            if (particle.Age < particle.Lifetime)
                all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
    }

    Vector3 Pull()
    {
        var pull = -gravity * Vector3.UnitY;
        return worldSpace || gravity == 0 ? pull : Vector3.Transform(pull, Quaternion.Conjugate(Transform.Rotation));
    }

    void Advance(ref Particle particle, Vector3 pull, float seconds)
    {
        var before = particle.Velocity;
        particle.Velocity = (before + pull * (particle.Unit * seconds)) / (1 + drag * seconds);
        particle.Position += (before + particle.Velocity) * (seconds / 2);
        particle.Angle += particle.Spin * seconds;
        particle.Age += seconds;
    }

    void Emit(float seconds)
    {
        var flowed = Math.Clamp(clock + seconds, 0, duration) - Math.Clamp(clock, 0, duration);
        clock += seconds;
        if (clock < 0)
            return;

        for (var i = 0; burstIsDue && i < burst; i++)
            Spawn(0);
        burstIsDue = false;

        // Each is aged by the time since it was due, so that a stream stays even at any frame rate.
        owed = MathF.Min(owed + MathF.Max(rate, 0) * flowed, MaxParticles);
        while (owed >= 1)
            Spawn(--owed / rate);
        IsEmitting = clock < duration;
    }

    void Spawn(float age)
    {
        if (particles.Count >= MaxParticles)
            return;

        var (position, direction) = shape.Draw(ref random);
        var toSpace = worldSpace ? Transform.LocalToWorld : Matrix4x4.Identity;
        var particle = new Particle
        {
            Position = Vector3.Transform(origin + position, toSpace),
            Velocity = Vector3.TransformNormal(direction * random.Within(speed), toSpace),
            SpinAxis = random.Direction((0, 180)),
            Color = colors[(int)(random.Next() * colors.Length)],
            Unit = toSpace.X.Length(),
            Size = random.Within(size),
            Angle = random.Within(angle),
            Spin = random.Within(spin),
            Lifetime = random.Within(lifetime),
        };
        Advance(ref particle, Pull(), age);
        if (age < particle.Lifetime)
            particles.Add(particle);
    }
}
