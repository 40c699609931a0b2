namespace RoboShift.Platform.Rendering;

/// <summary>
/// Coloured quads thrown out by an emitter: a steady rate and timed bursts per cycle, or <see cref="Emit"/>
/// on demand. Particles live in a pool of <see cref="maxParticles"/> (allocated once), fall with gravity and
/// change size and colour over their life. Moved once a frame by <see cref="RenderWorld"/>, window or not.
/// </summary>
public sealed class ParticleSystem : Renderer, ISlotted
{
    private readonly List<(float Time, int Count)> _bursts = new();
    private Particle[] _pool = Array.Empty<Particle>();
    private int _alive;
    private float _cycleTime;
    private float _emitDebt;
    private int _nextBurst;
    private System.Random? _random;
    private int _maxParticles = 1000;

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>Seconds of one cycle; a looping system starts a new cycle (and its bursts) after each.</summary>
    public float duration { get; set; } = 5f;
    public bool loop { get; set; } = true;
    public bool playOnAwake { get; set; } = true;
    public float startLifetime { get; set; } = 1f;
    public float startSpeed { get; set; } = 5f;
    public float startSize { get; set; } = 0.3f;

    /// <summary>Size at the end of life, as a multiple of the start size.</summary>
    public float endSize { get; set; } = 1f;

    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = new(1f, 1f, 1f, 0f);

    /// <summary>Multiple of world gravity (9.81 m/s² down) the particles feel.</summary>
    public float gravityModifier { get; set; }

    /// <summary>How much lifetime, speed and size vary between particles (0 = not at all, 1 = from zero to double).</summary>
    public float randomness { get; set; } = 0.3f;

    /// <summary>Particles emitted per second while playing.</summary>
    public float emissionRate { get; set; } = 10f;

    public ParticleSystemShape shape { get; set; } = ParticleSystemShape.Cone;

    /// <summary>Half-angle of the emission cone in degrees.</summary>
    public float coneAngle { get; set; } = 25f;

    /// <summary>Particles start this far from the emitter's centre, at most.</summary>
    public float shapeRadius { get; set; }

    public ParticleSystemSimulationSpace simulationSpace { get; set; } = ParticleSystemSimulationSpace.Local;

    public int maxParticles
    {
        get => _maxParticles;
        set
        {
            _maxParticles = Math.Max(0, value);
            if (_pool.Length > _maxParticles)
            {
                Array.Resize(ref _pool, _maxParticles);
                _alive = Math.Min(_alive, _maxParticles);
            }
        }
    }

    /// <summary>Seeds this system's own random numbers (effects never disturb the game's random sequence).</summary>
    public int randomSeed
    {
        set => _random = new System.Random(value);
    }

    public bool isPlaying { get; private set; }
    public bool isEmitting { get; private set; }
    public bool isStopped => !isPlaying && _alive == 0;
    public int particleCount => _alive;

    /// <summary>Seconds into the current cycle.</summary>
    public float time => _cycleTime;

    /// <summary>Adds a burst of <paramref name="count"/> particles <paramref name="time"/> seconds into each cycle.</summary>
    public void AddBurst(float time, int count)
    {
        int at = 0;
        while (at < _bursts.Count && _bursts[at].Time <= time) at++;
        _bursts.Insert(at, (Math.Max(0f, time), Math.Max(0, count)));
    }

    public void ClearBursts() => _bursts.Clear();

    /// <summary>The live particles, for drawing and tests.</summary>
    public ReadOnlySpan<Particle> Particles => _pool.AsSpan(0, _alive);

    public void Play()
    {
        if (isPlaying && isEmitting) return;
        isPlaying = true;
        isEmitting = true;
        _cycleTime = 0f;
        _emitDebt = 0f;
        _nextBurst = 0;
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        isPlaying = false;
        isEmitting = false;
        if (clear) Clear();
    }

    public void Clear() => _alive = 0;

    /// <summary>Throws out <paramref name="count"/> particles now, playing or not (up to the pool's size).</summary>
    public void Emit(int count)
    {
        EnsurePool();
        for (int i = 0; i < count && _alive < _pool.Length; i++) Spawn();
    }

    /// <summary>A point in world space from a particle's simulation-space position.</summary>
    public Vector3 ToWorld(Vector3 p) => simulationSpace == ParticleSystemSimulationSpace.World ? p : transform.TransformPoint(p);

    public override Bounds bounds
    {
        get
        {
            var b = new Bounds { center = transform.position };
            for (int i = 0; i < _alive; i++) b.Encapsulate(ToWorld(_pool[i].position));
            return b;
        }
    }

    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var gravity = new Vector3(0f, -9.81f * gravityModifier, 0f);
        for (int i = 0; i < _alive; i++)
        {
            ref var p = ref _pool[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                _pool[i--] = _pool[--_alive];
                continue;
            }
            p.velocity += gravity * dt;
            p.position += p.velocity * dt;
        }
        if (isEmitting) Advance(dt);
        else if (isPlaying && _alive == 0) isPlaying = false;
    }

    private void Advance(float dt)
    {
        float before = _cycleTime;
        _cycleTime += dt;
        while (_nextBurst < _bursts.Count && _bursts[_nextBurst].Time <= _cycleTime)
        {
            Emit(_bursts[_nextBurst].Count);
            _nextBurst++;
        }
        _emitDebt += emissionRate * (Math.Min(_cycleTime, duration) - Math.Min(before, duration));
        int whole = (int)_emitDebt;
        if (whole > 0)
        {
            Emit(whole);
            _emitDebt -= whole;
        }
        if (_cycleTime < duration) return;
        if (loop)
        {
            _cycleTime -= duration;
            _nextBurst = 0;
        }
        else isEmitting = false;
    }

    private void EnsurePool()
    {
        if (_pool.Length != _maxParticles) Array.Resize(ref _pool, _maxParticles);
        _random ??= new System.Random((int)(gameObject.CreationIndex * 7919 + 17));
    }

    private float Vary(float value) => value * (1f + randomness * (float)(_random!.NextDouble() * 2.0 - 1.0));

    private void Spawn()
    {
        var rng = _random!;
        Vector3 dir;
        if (shape == ParticleSystemShape.Sphere)
        {
            dir = RandomUnit(rng);
        }
        else
        {
            float spread = MathF.Tan(Math.Clamp(coneAngle, 0f, 89f) * Rotation.Deg2Rad);
            float angle = (float)(rng.NextDouble() * Math.PI * 2.0);
            float radius = MathF.Sqrt((float)rng.NextDouble()) * spread;
            dir = Vector3.Normalize(new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 1f));
        }
        var offset = shapeRadius > 0f ? dir * shapeRadius * (float)rng.NextDouble() : Vector3.Zero;
        Vector3 position = offset, velocity = dir * Vary(startSpeed);
        if (simulationSpace == ParticleSystemSimulationSpace.World)
        {
            var rot = transform.rotation;
            position = transform.position + Vector3.Transform(offset, rot);
            velocity = Vector3.Transform(velocity, rot);
        }
        _pool[_alive++] = new Particle
        {
            position = position,
            velocity = velocity,
            age = 0f,
            lifetime = Math.Max(0.01f, Vary(startLifetime)),
            size = Math.Max(0f, Vary(startSize)),
        };
    }

    private static Vector3 RandomUnit(System.Random rng)
    {
        while (true)
        {
            var v = new Vector3((float)rng.NextDouble() * 2f - 1f, (float)rng.NextDouble() * 2f - 1f, (float)rng.NextDouble() * 2f - 1f);
            float l = v.LengthSquared();
            if (l > 1e-4f && l <= 1f) return v / MathF.Sqrt(l);
        }
    }

    protected internal override void OnEnable()
    {
        RenderWorld.Current.Particles.Add(this);
        if (playOnAwake) Play();
    }

    protected internal override void OnDisable()
    {
        RenderWorld.Current.Particles.Remove(this);
        Stop(clear: true);
    }
}
