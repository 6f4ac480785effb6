using System.Runtime.InteropServices;

namespace Vantorra.Engine.Rendering.Particles;

/// <summary>
/// Sprays sprites or small meshes. Switching its object off clears it, and switching it on starts it afresh. Rate, speed,
/// size and colour may be changed while it plays; they apply to the particles born from then on.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const float EarthGravity = 9.81f; // m/s²

    private static readonly EmitterShape NarrowCone = EmitterShape.Cone(25f);

    private readonly List<ParticleSeed> seeds = [];
    private double now;
    private float runTime;
    private float owed;
    private bool isLocal;
    private Vector3? lastPosition;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each metre that the emitter moves.</summary>
    public float RatePerMetre { get; set; }

    public Burst[] Bursts { get; init; } = [];

    /// <summary>The length of one run, in seconds.</summary>
    public float Duration { get; init; } = 1f;

    public bool Loops { get; init; } = true;

    public bool PlaysOnEnable { get; init; } = true;

    public bool UsesUnscaledTime { get; init; }

    public int MaxParticles { get; init; } = 300;

    public EmitterShape Shape { get; init; } = NarrowCone;

    /// <summary>Whether particles are carried along by the emitter or left behind in the world.</summary>
    public bool IsLocal { get => isLocal; init => isLocal = value; }

    public Spread Lifetime { get; set; } = 1f;

    public Spread StartSpeed { get; set; } = 5f;

    /// <summary>A sprite's width in metres, or a mesh's scale. The object's own scale multiplies it.</summary>
    public Spread StartSize { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these, times the start colour.</summary>
    public Color[] Palette { get; init; } = [];

    public Spread StartAngle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>As a share of the earth's; below 0 particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast particles lose their speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of the emitter's own velocity that particles left in the world set out with.</summary>
    public float InheritedVelocity { get; init; }

    public ColorRamp? ColorOverLife { get; init; }

    /// <summary>Multiplies the start size, from birth (0) to death (1).</summary>
    public KeyCurve? SizeOverLife { get; init; }

    /// <summary>Draws each sprite as a streak along the way that it covers in so many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Drawn tumbling in place of a sprite. It wants a solid material.</summary>
    public Mesh? Mesh { get; init; }

    public Material Material { get; set; } = Sprites.Puff;

    public bool IsEmitting { get; private set; }

    /// <summary>True until the last particle has died.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count => seeds.Count;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Centered(Count > 0 ? this[0].Position : Transform.Position, Vector3.Zero);
            for (var i = 0; i < Count; i++)
                bounds = bounds.Including(this[i].Position);
            return bounds;
        }
    }

    /// <summary>The living particles, oldest first.</summary>
    public Particle this[int index]
    {
        get
        {
            ref readonly var seed = ref CollectionsMarshal.AsSpan(seeds)[index];
            var age = (float)(now - seed.BornAt);
            var pull = Vector3.Down * Gravity * EarthGravity;
            var (position, velocity) = seed.Fly(age, IsLocal ? Transform.InverseTransformDirection(pull) : pull, Drag);
            if (IsLocal)
                (position, velocity) = (Transform.TransformPoint(position), Transform.TransformDirection(velocity));

            var life = age / seed.Lifetime;
            var size = seed.Size * (SizeOverLife?.Evaluate(life) ?? 1f) * MathF.Abs(Transform.Scale.X);
            var color = seed.Color * (ColorOverLife?.Evaluate(life) ?? Color.White);
            return new Particle(position, velocity, size, color, seed.Angle + seed.Spin * age, seed.Axis);
        }
    }

    // After the cameras and followers that emitters ride on.
    protected override int ExecutionOrder => 10_000;

    /// <summary>Begins a run, unless one is under way.</summary>
    public void Play()
    {
        if (!IsEmitting)
            (IsEmitting, runTime, owed, lastPosition) = (true, 0f, 0f, null);
    }

    /// <summary>Stops emitting and lets the living particles die out.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Changes <see cref="IsLocal"/>, leaving the living particles where they are.</summary>
    public void SetLocal(bool local)
    {
        if (local == isLocal)
            return;
        isLocal = local;
        foreach (ref var seed in CollectionsMarshal.AsSpan(seeds))
        {
            seed = local
                ? seed with { Origin = Transform.InverseTransformPoint(seed.Origin), Velocity = Transform.InverseTransformDirection(seed.Velocity) }
                : seed with { Origin = Transform.TransformPoint(seed.Origin), Velocity = Transform.TransformDirection(seed.Velocity) };
        }
    }

    public void Clear() => seeds.Clear();

    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    /// <summary>Emits some particles at once, whether playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(age: 0f, Vector3.Zero);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        var delta = UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (delta <= 0f || !IsPlaying)
            return;
        now += delta;
        DropTheDead();
        if (!IsEmitting)
            return;
        EmitSteadily(delta);
        AdvanceRun(delta);
    }

    private void DropTheDead()
    {
        var all = CollectionsMarshal.AsSpan(seeds);
        var kept = 0;
        foreach (ref readonly var seed in all)
        {
            if (now - seed.BornAt < seed.Lifetime)
                all[kept++] = seed;
        }

        CollectionsMarshal.SetCount(seeds, kept);
    }

    /// <summary>Births are spread over the frame and the way covered in it, or a fast emitter would leave clumps.</summary>
    private void EmitSteadily(float delta)
    {
        const float TeleportSpeed = 300f; // m/s
        var position = Transform.Position;
        var velocity = (position - (lastPosition ?? position)) / delta;
        lastPosition = position;
        if (velocity.Length() > TeleportSpeed)
            velocity = Vector3.Zero;

        var rate = MathF.Max(0f, Rate + RatePerMetre * velocity.Length());
        for (owed += rate * delta; owed >= 1f; owed--)
            Spawn(age: (owed - 1f) / rate, velocity);
    }

    private void AdvanceRun(float delta)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= runTime && burst.Time < runTime + delta)
                Emit(burst.Count);
        }

        runTime += delta;
        if (runTime >= Duration)
            (runTime, IsEmitting) = (0f, Loops);
    }

    private void Spawn(float age, Vector3 emitterVelocity)
    {
        if (seeds.Count >= MaxParticles)
            return;
        var random = Stage.Current.Random;
        var (origin, direction) = Shape.Draw(random);
        var velocity = direction * StartSpeed.Draw(random);
        if (!IsLocal)
        {
            origin = Transform.TransformPoint(origin) - emitterVelocity * age;
            velocity = Transform.TransformDirection(velocity) * MathF.Abs(Transform.Scale.X);
            velocity += emitterVelocity * InheritedVelocity;
        }

        var color = Palette.Length > 0 ? StartColor * random.Pick(Palette) : StartColor;
        var axis = Mesh is null ? Vector3.Forward : random.OnUnitSphere();
        seeds.Add(new ParticleSeed(
            now - age, Lifetime.Draw(random), origin, velocity,
            StartSize.Draw(random), color, StartAngle.Draw(random), Spin.Draw(random), axis));
    }
}
