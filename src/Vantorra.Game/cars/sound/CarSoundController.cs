/*
 * Turns a car's state into sound, polled each frame for the loops and by events for landings,
 * crashes and death. OnStart builds all sources and only then listens to the car. After that a
 * garage car just runs its engine, a nearly stopped clock silences the loops, and a living car
 * updates skid, nitro, engine and rolling in turn. The engine's own switching between pulling,
 * release and idle is left to EngineSound, which is told every frame whether to accelerate or
 * coast.
 */
namespace Vantorra.Game.Cars.Sound;

/// <summary>Sounds a car's engine, tires, landings and crashes. In the garage it only revs once and then idles.</summary>
public sealed class CarSoundController : Component
{
    private const float AiMaxDistance = 50f; // m
    private const float GasUpOnWheelUpDelay = 0.2f; // s
    private const float GarageRevTime = 0.2f; // s
    private const float GarageRevSpeed = 0.45f; // of the top speed
    private const float LandingInterval = 1f; // s
    private const float Rolling = 1f; // m/s
    private const float WheelspinEnds = 25f; // m/s
    private const float Paused = 0.1f; // time scale

    private CarController car = null!;
    private EngineSound? engine;
    private AudioSource skid = null!, rolling = null!, nitro = null!, crash = null!, effects = null!;
    private bool isGarageCar;
    private bool hasDoneBurnout;
    /// <summary>
    /// Set again on each enabling, so a garage car revs anew whenever it is shown.
    /// </summary>
    private float shownAt;
    private float wheelsUpTimer;
    /// <summary>
    /// Lets the first landing sound however early it comes.
    /// </summary>
    private float lastLandingTime = float.NegativeInfinity;

    public required CarSoundSetSO Sounds { get; init; }

    private static bool IsBeforeStart => LevelController.InstanceOrNull is { GameState: GameState.NotStarted };

    /// <summary>
    /// There is no effects source before OnStart, so a hit until then is silent.
    /// </summary>
    public void PlayCircleSawHitSound() => effects?.PlayOneShot(Sounds.CircleClip);

    protected override void OnEnable() => shownAt = Time.Now;

    protected override void OnStart()
    {
        car = Require<CarController>();
        isGarageCar = LevelController.InstanceOrNull is null || GameManager.Instance.IsGarageOpen;

        var engineGroup = SoundController.Instance.EngineSoundMixer;
        engineGroup.Effects = Sounds.EngineEffects;
        engine = new EngineSound(
            Source(Sounds.AccelerationClip, engineGroup), Source(Sounds.IdleClip, engineGroup), Source(null, engineGroup), Sounds.ReleaseGasClip);
        (skid, rolling) = (Source(Sounds.SkidClip), Source(Sounds.RollingWheelsClips[0]));

        // Heard alike from every car, and started again each time it ends while the boost lasts.
        nitro = SoundController.Instance.CreateAudioSource(Object, Sounds.NitroLoopClip);
        (crash, effects) = (Source(null), Source(null));

        // The handlers use the sources without null checks, so these must exist before any event
        // can arrive.
        car.OnCarDied.Listen(this, StopSound);
        car.OnJumpLanded.Listen(this, OnJumpLanded);
        car.OnCrashed.Listen(this, PlayCarCrashSound);
    }

    protected override void OnFrame()
    {
        if (isGarageCar)
        {
            // At 0.45 the engine is in its second gear: 0.8 + 0.17 + 0.8 * 0.55 gives a pitch of
            // 1.41.
            RunEngine(Time.Now < shownAt + GarageRevTime, GarageRevSpeed);
        }
        else if (Time.Scale < Paused)
        {
            StopSound();
        }
        else if (car.IsAlive)
        {
            var speed = car.Velocity.Length();
            // From m/s to km/h, then to a share of the top speed: 25 m/s in a car that reaches 180
            // km/h is 0.5.
            var speed01 = speed * 3.6f / car.MaxSpeedKMH;
            skid.SetPlaying(IsSkidding(speed));
            nitro.SetPlaying(car.IsUsingNitroBoostMaxSpeed);
            Drive(speed01);
            Roll(speed, speed01);
        }
    }

    protected override void OnDisable() => StopSound();

    private AudioSource Source(AudioClip? loop, AudioGroup? group = null)
    {
        var source = SoundController.Instance.CreateAudioSource(Object, loop, loop is not null, positional: !car.IsPlayer);
        (source.Group, source.MaxDistance) = (group ?? source.Group, AiMaxDistance);
        return source;
    }

    private bool IsSkidding(float speed)
    {
        // Gas alone makes no skid before the start; gas and brake together may.
        if (IsBeforeStart && car.IsGasDown && !car.IsBrakeDown)
            return false;
        // True for gas while rolling backwards and for the brake alone while rolling forwards.
        var fightsMotion = (car.IsGasDown || car.IsBrakeDown) && speed > Rolling && car.IsGasDown != car.IsGoingForward;
        var spinsWheels = car.IsGasDown && (speed < WheelspinEnds || car.IsBrakeDown);
        // A wide enough drift angle counts even with the rear wheels off the ground.
        return ((fightsMotion || spinsWheels) && car.IsRearWheelOnGround) || car.DeltaAngleOfCar >= car.Tuning.CarAngleForCarRequiredForSkidMarks;
    }

    private void Drive(float speed01)
    {
        // Once set it stays set, so after the first burnout gas is heard before the start too.
        hasDoneBurnout |= car.IsDoingBurnout;
        // Seconds since the last wheel left the ground. After 0.2 s the engine coasts even under
        // gas, while shorter hops do not interrupt it.
        wheelsUpTimer = car.IsAnyWheelOnGround ? 0f : wheelsUpTimer + Time.Delta;
        var isPulling = car.IsGasDown || (car.IsBrakeDown && !car.IsGoingForward);
        if (IsBeforeStart && car.IsGasDown && !hasDoneBurnout)
            engine!.Stop();
        else
            RunEngine(isPulling && wheelsUpTimer < GasUpOnWheelUpDelay, car.IsDoingBurnout ? GarageRevSpeed : speed01);
    }

    private void RunEngine(bool isAccelerating, float speed01)
    {
        if (isAccelerating)
            engine!.Accelerate(speed01);
        else
            engine!.Coast();
    }

    private void Roll(float speed, float speed01)
    {
        var (clips, material) = (Sounds.RollingWheelsClips, (int)car.GroundMaterial);
        // The material's number is the index. The list needs at least one clip, which OnStart also
        // reads.
        rolling.Clip = clips[material < clips.Count ? material : 0];
        rolling.Volume = Scalar.Clamp01(speed01);
        rolling.Pitch = Scalar.Lerp(0.9f, 1.1f, speed01);
        rolling.SetPlaying(car.IsAnyWheelOnGround && speed > Rolling);
    }

    private void OnJumpLanded(float force)
    {
        if (Time.Now <= lastLandingTime + LandingInterval)
            return;
        // Stored only when a landing sounds, so skipped ones do not prolong the silence.
        lastLandingTime = Time.Now;
        effects.Volume = Scalar.Lerp(0.5f, 1f, force);
        effects.PlayOneShot(Sounds.JumpLandedClip);
    }

    private void PlayCarCrashSound(float amplitude)
    {
        // Crashes have a source of their own, so this volume leaves the landing and saw sounds
        // alone.
        crash.Volume = Scalar.Clamp01(amplitude);
        crash.PlayOneShot(SoundController.Instance.Random.Pick(Sounds.CrashClips));
    }

    /// <summary>A crash plays out.</summary>
    private void StopSound()
    {
        // The component can be disabled before OnStart has made any source.
        if (engine is null)
            return;
        engine.Stop();
        foreach (var source in (ReadOnlySpan<AudioSource>)[skid, rolling, nitro, effects])
            source.Stop();
    }
}
