using System.Numerics;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// A particle system: bursts and a steady rate over a cycle of <see cref="Duration"/> seconds
/// (repeated when looping), each particle with a random lifetime, speed and size from the ranges,
/// moving out from the object within <see cref="SpreadAngle"/> of <see cref="Direction"/>, under
/// <see cref="Gravity"/>, its size and colour running from start to end over its life.
/// Runs on scaled time unless <see cref="UseUnscaledTime"/>. Particles live in world space, so a
/// moving emitter leaves them behind. Own seeded random: visuals never disturb the game's draws.
/// </summary>
public sealed class ParticleEmitter : Renderer, IColorTarget
{
    private Particle[] m_particles = Array.Empty<Particle>();
    private readonly List<ParticleBurst> m_bursts = new();
    private Random m_random = new(1);
    private float m_cycleTime;
    private float m_rateCarry;
    private int m_nextBurst;
    private bool m_seeded;

    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; }

    /// <summary>Starts playing when enabled (and again each time it is re-enabled).</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    public IList<ParticleBurst> Bursts => m_bursts;

    public float MinLifetime { get; set; } = 0.5f;
    public float MaxLifetime { get; set; } = 1f;
    public float MinSpeed { get; set; } = 1f;
    public float MaxSpeed { get; set; } = 2f;
    public float MinSize { get; set; } = 0.1f;
    public float MaxSize { get; set; } = 0.2f;

    /// <summary>Size at the end of life as a multiple of the start size.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Tint of every particle (fades the whole system).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mean emission direction in degrees (0 = right, 90 = up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Full width of the emission cone in degrees (360 = all round).</summary>
    public float SpreadAngle { get; set; } = 360f;

    /// <summary>Particles start within this radius of the emitter.</summary>
    public float Radius { get; set; }

    /// <summary>Acceleration in world units per second squared (y up).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Fraction of speed lost per second.</summary>
    public float Drag { get; set; }

    public int MaxParticles
    {
        get => m_maxParticles;
        set
        {
            m_maxParticles = value;
            // Room made already (reserved, or emitted): it follows the new count at once.
            if (m_particles.Length > 0) EnsureCapacity();
        }
    }

    private int m_maxParticles = 256;

    public bool UseUnscaledTime { get; set; }

    /// <summary>The particle picture; null uses the engine's soft disc.</summary>
    public Sprite? Sprite { get; set; }

    public bool IsPlaying { get; private set; }

    public int ParticleCount { get; private set; }

    /// <summary>Playing, or particles still alive.</summary>
    public bool IsAlive => IsPlaying || ParticleCount > 0;

    /// <summary>Reseeds this emitter's random, for repeatable effects.</summary>
    public void Seed(int seed)
    {
        m_random = new Random(seed);
        m_seeded = true;
    }

    /// <summary>Starts (or resumes) emitting from the start of a cycle.</summary>
    public void Play()
    {
        IsPlaying = true;
        m_cycleTime = 0f;
        m_rateCarry = 0f;
        m_nextBurst = 0;
    }

    /// <summary>Stops emitting; living particles finish their lives.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes every living particle.</summary>
    public void Clear() => ParticleCount = 0;

    public void Restart()
    {
        Clear();
        Play();
        EmitDue(0f);
    }

    /// <summary>
    /// Makes room for <see cref="MaxParticles"/> now rather than at the first burst: an effect made
    /// ready while the level opens then emits in play without allocating.
    /// </summary>
    public void Reserve() => EnsureCapacity();

    /// <summary>Emits a number of particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        EnsureCapacity();
        var p = Transform.Position;
        var origin = new Vector2(p.X, p.Y);
        for (int i = 0; i < count && ParticleCount < m_particles.Length; i++) Spawn(origin);
    }

    protected override void Awake()
    {
        if (!m_seeded) m_random = new Random(Runtime.Rendering.NextEffectSeed());
    }

    protected override void OnEnable()
    {
        Clear();
        if (PlayOnEnable) Restart();
        else IsPlaying = false;
    }

    protected override void Update()
    {
        float dt = UseUnscaledTime ? Runtime.Time.UnscaledDeltaTime : Runtime.Time.DeltaTime;
        if (dt <= 0f) return;
        Simulate(dt);
        if (IsPlaying) Advance(dt);
    }

    private void Advance(float dt)
    {
        float before = m_cycleTime;
        m_cycleTime += dt;
        EmitDue(before);
        if (Rate > 0f)
        {
            m_rateCarry += Rate * dt;
            int n = (int)m_rateCarry;
            m_rateCarry -= n;
            Emit(n);
        }
        if (m_cycleTime >= Duration)
        {
            if (Looping)
            {
                m_cycleTime -= MathF.Max(Duration, 1e-3f);
                m_nextBurst = 0;
                EmitDue(-1f);
            }
            else
            {
                IsPlaying = false;
            }
        }
    }

    /// <summary>Emits the bursts whose time has come in this cycle.</summary>
    private void EmitDue(float before)
    {
        while (m_nextBurst < m_bursts.Count && m_bursts[m_nextBurst].Time <= m_cycleTime)
        {
            var b = m_bursts[m_nextBurst++];
            if (b.Time > before || b.Time == 0f && before <= 0f) Emit(b.Count);
        }
    }

    private void EnsureCapacity()
    {
        int max = Math.Max(1, MaxParticles);
        if (m_particles.Length != max) Array.Resize(ref m_particles, max);
        if (ParticleCount > max) ParticleCount = max;
    }

    private float Between(float a, float b) => a + (float)m_random.NextDouble() * (b - a);

    private void Spawn(Vector2 origin)
    {
        float angle = (Direction + (Between(-0.5f, 0.5f) * SpreadAngle)) * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float r = Radius > 0f ? Radius * MathF.Sqrt((float)m_random.NextDouble()) : 0f;
        m_particles[ParticleCount++] = new Particle
        {
            Position = origin + dir * r,
            Velocity = dir * Between(MinSpeed, MaxSpeed),
            Life = MathF.Max(Between(MinLifetime, MaxLifetime), 1e-3f),
            Age = 0f,
            Size = Between(MinSize, MaxSize),
        };
    }

    private void Simulate(float dt)
    {
        float keep = Drag > 0f ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        int w = 0;
        for (int i = 0; i < ParticleCount; i++)
        {
            var p = m_particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) continue;
            p.Velocity = (p.Velocity + Gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            m_particles[w++] = p;
        }
        ParticleCount = w;
    }

    protected internal override void Draw(DrawList list, in RenderView view)
    {
        if (ParticleCount == 0) return;
        var sprite = Sprite ?? Runtime.Rendering.CircleSprite;
        var uv = sprite.Uv;
        var m = view.WorldToScreenMatrix;
        var scale = Transform.LossyScale;
        float s = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        for (int i = 0; i < ParticleCount; i++)
        {
            ref readonly var p = ref m_particles[i];
            float t = p.Age / p.Life;
            float half = p.Size * s * (1f + (EndSizeFactor - 1f) * t) * 0.5f;
            if (half <= 0f) continue;
            var colour = Color.Lerp(StartColor, EndColor, t) * Color;
            list.AddRect(sprite.Texture, p.Position - new Vector2(half), p.Position + new Vector2(half), uv, m, colour);
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Life;
        public float Age;
        public float Size;
    }
}
