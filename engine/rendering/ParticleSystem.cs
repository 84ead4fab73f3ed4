using System.Numerics;

namespace Skyramp.Engine;

/// <summary>Where a particle system spawns its particles, in the object's space.</summary>
public enum EmitterShape
{
    /// <summary>Inside a sphere of <see cref="ParticleSystem.ShapeRadius"/>.</summary>
    Sphere,
    /// <summary>On a circle of <see cref="ParticleSystem.ShapeRadius"/> around local z, like a ring gate's rim.</summary>
    Ring,
}

/// <summary>A number of particles let go at a moment of each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>One live particle. Its position is in world space or in the system's space (<see cref="ParticleSystem.WorldSpace"/>).</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public Vector4 Color;
}

/// <summary>
/// Camera-facing sprites with a lifetime, speed, gravity, and colour and size over life: smoke, confetti, sparks.
/// It emits on game time, so slow motion slows it too; randomness comes from <see cref="Seed"/>, so a run replays.
/// </summary>
public sealed class ParticleSystem : Component
{
    static readonly List<ParticleSystem> Live = [];

    static ParticleSystem() => Statics.Register(() => Live.Clear());

    Particle[] _particles = [];
    int _count;
    float _emitDebt;
    float _cycleTime;
    int _nextBurst;
    GameRandom? _random;

    public static IReadOnlyList<ParticleSystem> All => Live;

    public bool Emitting { get; set; } = true;
    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; } = [];
    /// <summary>Seconds per cycle of bursts; bursts repeat each cycle when <see cref="Loop"/>.</summary>
    public float Duration { get; set; } = 5f;
    public bool Loop { get; set; } = true;
    public int MaxParticles { get; set; } = 500;
    public float MinLifetime { get; set; } = 1f;
    public float MaxLifetime { get; set; } = 2f;
    /// <summary>Start speed range, metres a second.</summary>
    public float MinSpeed { get; set; } = 1f;
    public float MaxSpeed { get; set; } = 3f;
    /// <summary>Half-angle, degrees, of the cone around local up that particles leave along; 180 throws them every way.</summary>
    public float Spread { get; set; } = 25f;
    public EmitterShape Shape { get; set; } = EmitterShape.Sphere;
    public float ShapeRadius { get; set; }
    /// <summary>Multiplies the world's gravity (−9.81 m/s² along y).</summary>
    public float GravityScale { get; set; }
    /// <summary>Share of velocity lost per second.</summary>
    public float Drag { get; set; }
    public Vector4 StartColor { get; set; } = Colors.White;
    public Vector4 EndColor { get; set; } = new(1, 1, 1, 0);
    /// <summary>
    /// When set, each particle starts in a colour drawn from it and ends in that colour at <see cref="EndColor"/>'s alpha.
    /// </summary>
    public Vector4[]? Palette { get; set; }
    /// <summary>Sprite size over life, metres.</summary>
    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 0.1f;
    /// <summary>World-space particles stay where they were let go when the emitter moves; local ones move with it.</summary>
    public bool WorldSpace { get; set; } = true;
    public bool Unlit { get; set; } = true;
    /// <summary>Soft round sprites (smoke, dust); false draws hard squares (confetti, sparks).</summary>
    public bool Round { get; set; } = true;
    public ulong Seed { get; set; } = 1;
    /// <summary>
    /// Starts as if it had already run for <see cref="Duration"/> seconds, so a looping effect is full from the first frame.
    /// </summary>
    public bool Prewarm { get; set; }

    public int Count => _count;
    /// <summary>Emitting, or still showing particles let go earlier.</summary>
    public bool IsPlaying => Emitting || _count > 0;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Lets go of <paramref name="count"/> particles now (as many as fit).</summary>
    public void Emit(int count)
    {
        EnsureCapacity();
        for (var i = 0; i < count && _count < _particles.Length; i++)
            _particles[_count++] = Spawn();
    }

    public void Clear() => _count = 0;

    /// <summary>Starts emitting, with the burst cycle from its beginning.</summary>
    public void Play()
    {
        Emitting = true;
        _cycleTime = 0;
        _nextBurst = 0;
    }

    /// <summary>Stops emitting; particles already out live their lives. Pass true to remove them too.</summary>
    public void Stop(bool clear = false)
    {
        Emitting = false;
        if (clear)
            Clear();
    }

    /// <summary>Where, how large and in what colour a particle is drawn now (position in world space).</summary>
    public void Evaluate(in Particle p, out Vector3 position, out float size, out Vector4 color)
    {
        var t = p.Lifetime > 0 ? Math.Clamp(p.Age / p.Lifetime, 0f, 1f) : 1f;
        position = WorldSpace ? p.Position : Transform.TransformPoint(p.Position);
        size = StartSize + (EndSize - StartSize) * t;
        var end = Palette is { Length: > 0 } ? p.Color with { W = EndColor.W } : EndColor;
        color = Vector4.Lerp(p.Color, end, t);
    }

    protected internal override void Awake() => _random = new GameRandom(Seed);

    protected internal override void Start()
    {
        if (!Prewarm)
            return;
        const float step = 1f / 30f;
        for (var t = 0f; t < Duration; t += step)
            Advance(step);
    }

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);

    protected internal override void Update() => Advance(Time.DeltaTime);

    void Advance(float dt)
    {
        Simulate(dt);
        if (!Emitting)
            return;
        _emitDebt += Rate * dt;
        var whole = (int)_emitDebt;
        _emitDebt -= whole;
        Emit(whole);
        RunBursts(dt);
    }

    void RunBursts(float dt)
    {
        if (Bursts.Count == 0)
            return;
        _cycleTime += dt;
        while (_nextBurst < Bursts.Count && Bursts[_nextBurst].Time <= _cycleTime)
            Emit(Bursts[_nextBurst++].Count);
        if (Loop && Duration > 0 && _cycleTime >= Duration)
        {
            _cycleTime -= Duration;
            _nextBurst = 0;
        }
    }

    void Simulate(float dt)
    {
        var gravity = new Vector3(0, -9.81f * GravityScale * dt, 0);
        var keep = MathF.Max(0f, 1f - Drag * dt);
        for (var i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    void EnsureCapacity()
    {
        if (_particles.Length != MaxParticles)
        {
            Array.Resize(ref _particles, Math.Max(0, MaxParticles));
            _count = Math.Min(_count, _particles.Length);
        }
    }

    Particle Spawn()
    {
        var random = _random ??= new GameRandom(Seed);
        Vector3 local;
        if (Shape == EmitterShape.Ring)
        {
            var a = random.Range(0f, MathF.Tau);
            local = new Vector3(MathF.Sin(a), MathF.Cos(a), 0) * ShapeRadius;
        }
        else
            local = RandomInSphere(random) * ShapeRadius;
        var direction = RandomInCone(random, Spread);
        var speed = random.Range(MinSpeed, MaxSpeed);
        var color = Palette is { Length: > 0 } palette ? palette[random.Range(0, palette.Length)] : StartColor;
        var t = Transform;
        return new Particle
        {
            Position = WorldSpace ? t.TransformPoint(local) : local,
            Velocity = (WorldSpace ? t.TransformDirection(direction) : direction) * speed,
            Lifetime = random.Range(MinLifetime, MaxLifetime),
            Color = color,
        };
    }

    static Vector3 RandomInSphere(GameRandom random)
    {
        while (true)
        {
            var v = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (v.LengthSquared() <= 1f)
                return v;
        }
    }

    /// <summary>A unit direction within <paramref name="degrees"/> of local up, spread evenly over the cap.</summary>
    static Vector3 RandomInCone(GameRandom random, float degrees)
    {
        var minCos = MathF.Cos(Math.Clamp(degrees, 0f, 180f) * MathX.Deg2Rad);
        var y = random.Range(minCos, 1f);
        var r = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
        var a = random.Range(0f, MathF.Tau);
        return new Vector3(r * MathF.Cos(a), y, r * MathF.Sin(a));
    }
}
