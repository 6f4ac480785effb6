namespace Vantorra.Game.Cars.Driving;

/// <summary>Feels for the ground below a car's wheels.</summary>
internal sealed class WheelRays(CarController car)
{
    public static readonly LayerMask AllButCars = LayerMask.AllBut(Layers.Car);

    private const int NumberOfRaycasts = 7;

    private static readonly Quaternion[] SingleRay = [Quaternion.Identity];
    private static readonly Quaternion[] Fan = FanOf(halfAngle: 50f);
    private static readonly Quaternion[] MonsterFan = FanOf(halfAngle: 100f);
    private static readonly Quaternion Slant = Quaternion.AngleAxis(-60f, Vector3.Forward);

    /// <summary>
    /// The turns of the rays that each wheel casts. A fan lets the player's wheels roll over edges; traffic on the move
    /// looks straight down. It is the same for all wheels of one step, and asking costs a search of the car's components.
    /// </summary>
    public Quaternion[] Turns => !car.IsPlayer && !car.ShouldHoldStill ? SingleRay : car.IsMonster ? MonsterFan : Fan;

    /// <summary>The nearest ground within the wheel's reach, along rays turned by <see cref="Turns"/>.</summary>
    public bool Cast(int wheel, Quaternion[] turns, out RayHit nearest)
    {
        var (origin, down, reach) = (car.Wheels[wheel].Position, -car.Wheels[wheel].Up, Reach(wheel));
        var isFound = false;
        nearest = default;
        foreach (var turn in turns)
        {
            if (PhysicsWorld.Raycast(origin, turn * down, out var hit, reach, Layers.Ground)
                && (!isFound || hit.Distance < nearest.Distance))
                (nearest, isFound) = (hit, true);
        }

        return isFound;
    }

    /// <summary>Looks twice as far, at a slant, for ground that a lifted front wheel is close to.</summary>
    public bool CastSlanted(int wheel, out RayHit hit) =>
        PhysicsWorld.Raycast(car.Wheels[wheel].Position, Slant * -car.Wheels[wheel].Up, out hit, 2f * Reach(wheel), AllButCars);

    public float Reach(int wheel) => car.RadiusOf(wheel) + car.Tuning.SuspensionTravel;

    private static Quaternion[] FanOf(float halfAngle) =>
    [
        .. Enumerable.Range(0, NumberOfRaycasts)
            .Select(i => Quaternion.AngleAxis(float.Lerp(-halfAngle, halfAngle, i / (NumberOfRaycasts - 1f)), Vector3.Forward)),
    ];
}
