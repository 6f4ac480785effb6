/*
 * Drives a car's effects from one frame loop. Enabling the component hides everything through
 * StopAllEffects; OnStart then decides whether the car is on show or driving. A car on show keeps
 * only its wheel fires and switches the component off, while a driving car also gets dust and coin
 * bursts. From then on OnFrame works out whether the car pulls and passes that to the exhaust,
 * speed lines and nitro flames. Nitro state comes from outside through OnNitroFxActiveStateChanged
 * and is kept in isNitroActive for the frames that follow.
 */
namespace Vantorra.Game.Cars.Effects;

/// <summary>Runs a car's dust, flames, speed lines and coin bursts from what the car is doing.</summary>
public sealed class CarEffectController : Component
{
    private ParticleEmitter[]? wheelFires;
    private bool isNitroActive;
    private CarDust? dust;
    /// <summary>
    /// Null until OnStart has run for a driving car, and it stays null for a car on show, which is
    /// why the callers use a null check.
    /// </summary>
    private FlipCoinBurst? coins;

    public required CarController Car { get; init; }

    public required Transform FlipEffectParent { get; init; }

    public required Transform SpeedLinesParent { get; init; }

    /// <summary>Has a child for each side of the car, like <see cref="DesertDustParent"/>.</summary>
    public required Transform DustParent { get; init; }

    public required Transform DesertDustParent { get; init; }

    public required Transform ElectricityDeathParent { get; init; }

    public required ThrottleFlames Exhaust { get; init; }

    public required NitroFlames Nitro { get; init; }

    public required IReadOnlyList<Transform> CarWheelEffectParents { get; init; }

    public required Template<ParticleEmitter> CarWheelEffectPsPrefabInGame { get; init; }

    public required Template<ParticleEmitter> CarWheelEffectPsPrefabGarage { get; init; }

    /// <summary>Wheels burn while they skid.</summary>
    public bool UseFlameWheels { get; init; }

    /// <summary>Wheels burn for a moment after each flip.</summary>
    public bool UseFireMode { get; init; }

    public bool IsGasDownAndWheelsOnGround => Car.IsGasDown && Car.IsAnyWheelOnGround;

    /// <summary>
    /// True with no level, or while the garage is open over one. It picks the wheel fire template
    /// and decides whether OnStart turns the frame loop off.
    /// </summary>
    private static bool IsOnShow => LevelController.InstanceOrNull is null || GameManager.Instance.IsGarageOpen;

    private SpeedLines SpeedLines => field ??= new SpeedLines(Car, SpeedLinesParent);

    private ParticleEmitter[] WheelFires => wheelFires ??= CreateWheelFires();

    /// <summary>
    /// OnEnable calls this before OnStart has made the coins, so it has to cope without them.
    /// Hiding the nitro flames also turns the ordinary exhaust group back on.
    /// </summary>
    public void StopAllEffects()
    {
        DustParent.Object.SetActive(false);
        DesertDustParent.Object.SetActive(false);
        Exhaust.Hide();
        Nitro.Hide();
        SpeedLines.Hide();
        coins?.Hide();
    }

    public void SetElectricityDeathEffect() =>
        GameData.Instance.CarEffects.ElectricityDeath.Instantiate(ElectricityDeathParent.Object);

    public void SetCarFlameAtIndex(int wheel, bool isOn)
    {
        // Without a fire option the array is empty, so each wheel index from zero up ends here and
        // callers need not ask which options the car has. A fire whose object is gone is passed
        // over too.
        if (wheel >= WheelFires.Length || WheelFires[wheel].OrNull() is not { } fire)
            return;
        if (isOn)
        {
            fire.Object.SetActive(true);
            fire.Play();
        }
        else
        {
            fire.Stop();
        }
    }

    /// <summary>Hands the nitro flames, burning, to a ghost.</summary>
    public void StealNitroEffect(Transform newParent) => Nitro.MoveTo(newParent.Object);

    /// <summary>Holds the speed lines in one direction at full strength, for the rest of the car's life.</summary>
    public void OverrideSpeedlines(Vector3 direction) => SpeedLines.Hold(direction, isNitroActive);

    /// <summary>
    /// The nitro controller calls this at each change of its state, not only when a boost begins,
    /// so repeated calls with the same value must do no harm.
    /// </summary>
    public void OnNitroFxActiveStateChanged(bool isActive)
    {
        isNitroActive = isActive;
        Nitro.SetBurning(isActive);
    }

    public void OnExhaustFlamesCreated() => Exhaust.FindFlames();

    protected override void OnEnable() => StopAllEffects();

    protected override void OnStart()
    {
        // SetCarFlameAtIndex may have made the fires already, and a second set would double them.
        wheelFires ??= CreateWheelFires();
        if (IsOnShow)
        {
            Enabled = false;
            return;
        }

        dust = new CarDust(Car, DustParent.Object, DesertDustParent.Object);
        coins = new FlipCoinBurst(FlipEffectParent.Object);
        Require<CarFlips>().OnFlip.Listen(this, (_, degree) =>
        {
            // The coins are skipped in endless mode. Elsewhere the flip's degrees set how many
            // coins the burst throws.
            if (!GameManager.Instance.IsEndless)
                StartRoutine(coins.Burst(degree));
        });
    }

    protected override void OnFrame()
    {
        var isPulling = IsGasDownAndWheelsOnGround;
        Exhaust.Follow(isPulling);
        dust?.Update();
        SpeedLines.Update(isNitroActive, isPulling);
        coins?.KeepUpright();
        // Outside a boost the two flame groups are left alone, so that flames handed to a ghost by
        // StealNitroEffect are not switched by this car's pedal.
        if (isNitroActive)
            Nitro.Follow(isPulling);
    }

    private ParticleEmitter[] CreateWheelFires()
    {
        if (!UseFlameWheels && !UseFireMode)
            return [];
        var template = IsOnShow ? CarWheelEffectPsPrefabGarage : CarWheelEffectPsPrefabInGame;
        ParticleEmitter[] fires = [.. CarWheelEffectParents.Select(anchor => template.Instantiate(anchor.Object))];
        // On show the fires are lit from the start. In a level they stay hidden until
        // SetCarFlameAtIndex turns one on.
        foreach (var fire in fires)
            fire.Object.SetActive(IsOnShow);
        return fires;
    }
}
