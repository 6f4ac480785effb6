/*
 * Creates a car's dust emitters once and then steers them through their rates. Update sets the
 * light dust on both sides first and the heavy clouds after it. The light dust therefore reads the
 * heavy dust flag of the previous call, and gives way one call after a cloud appears.
 */
namespace Vantorra.Game.Cars.Effects;

/// <summary>The dust behind a car's rear wheels, and the heavy clouds that each wheel raises on sand or in a drift.</summary>
internal sealed class CarDust
{
    private const float DustRate = 20f; // particles a second
    private const float ParticleEmissionOnCurve = 20f;
    private const float SlowestDesertDust = 5f; // m/s
    private const float FastestRoadDust = 20f;
    private const float SlowestHeavyDust = 6f;

    private readonly CarController car;
    private readonly SceneObject desertGroup;
    private readonly List<ParticleEmitter> sides;
    private readonly ParticleEmitter[] heavy;
    private readonly float heavyRate;
    private readonly bool isDesert;
    private readonly List<ParticleEmitter> driftingSmoke = [];
    private bool isHeavyDustOn;

    public CarDust(CarController car, SceneObject roadGroup, SceneObject desertGroup)
    {
        var effects = GameData.Instance.CarEffects;
        var smoke = car.IsDriftingLevel ? car.MetaData?.OverridedDriftingSmoke : null;
        (this.car, this.desertGroup) = (car, desertGroup);
        // One object with either name, found while the car's dust is built, makes the level a
        // desert for good.
        isDesert = World.Current.Scenes.FindObject(static found => found.Name is "Cliff_Obelisk" or "Cactus") is not null;
        for (var side = 0; side < 2; side++)
        {
            (smoke ?? effects.DesertDust).Instantiate(desertGroup.Children[side]);
            effects.Dust.Instantiate(roadGroup.Children[side]);
        }

        // Drift smoke replaces the desert dust in the same group, so it is collected from there.
        // An empty list later means that this level has none.
        if (smoke is not null)
            desertGroup.CollectInChildren(driftingSmoke, includeInactive: true);
        var shown = isDesert ? desertGroup : roadGroup;
        shown.SetActive(true);
        sides = shown.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        heavy = [.. car.Wheels.Select(_ => effects.HeavyDesertDust.Instantiate(car.Object))];
        // The rate has to be read before the loop below sets it to zero. It comes from the first
        // wheel's cloud, so the car needs at least one wheel.
        heavyRate = heavy[0].Rate;
        foreach (var cloud in heavy)
            cloud.Rate = 0f;
    }

    public void Update()
    {
        var speed = car.Velocity.Length();
        var isRaised = !isHeavyDustOn && (isDesert ? speed >= SlowestDesertDust : speed <= FastestRoadDust);
        for (var side = 0; side < sides.Count; side++)
            sides[side].Rate = RateOf(side, isRaised ? DustRate : 0f, speed);
        UpdateHeavyDust(speed);
    }

    /// <summary>
    /// The order of the cases matters. A burnout on the road comes first and doubles the rate, from
    /// 20 to 40. A large drift angle comes next, before the check for ground contact, and feeds one
    /// side only: side 1 for a positive body angle, side 0 for a negative one.
    /// </summary>
    private float RateOf(int side, float rate, float speed)
    {
        if (car.IsRearWheelOnGround && car.IsDoingBurnout && !isDesert && !isHeavyDustOn)
            return 2f * rate;
        if (car.DeltaAngleOfCar >= car.Tuning.CarAngleForCarRequiredForSkidMarks)
            return (side, car.LastBodyAngle) is (1, > 0f) or (0, < 0f) ? ParticleEmissionOnCurve : 0f;
        if (!car.IsRearWheelOnGround)
            return 0f;
        if (!isDesert)
            return car.IsBrakeDown || car.IsGasDown || car.IsOnSand ? rate : 0f;
        // The desert ignores the given rate and grows with speed instead: 15 m/s gives 30
        // particles a second.
        return !isHeavyDustOn && (speed > 1f || car.IsOnSand) ? 2f * speed : 0f;
    }

    private void UpdateHeavyDust(float speed)
    {
        isHeavyDustOn = false;
        for (var i = 0; i < heavy.Length; i++)
        {
            var wheel = car.GetWheel(i);
            // With drift smoke all wheels follow the car's drifting; without it each wheel needs
            // sand below it and more than 6 m/s.
            var raises = driftingSmoke.Count > 0 ? car.IsDrifting : wheel.IsOnSand && speed > SlowestHeavyDust;
            heavy[i].Rate = raises ? heavyRate : 0f;
            if (raises)
                heavy[i].Transform.Position = wheel.GroundPoint;
            isHeavyDustOn |= raises;
        }

        // On a road level this group was not switched on by the constructor, and the drift smoke
        // hangs in it.
        if (isHeavyDustOn)
            desertGroup.SetActive(true);
        // In a desert the emitters of this group are also the side dust, which Update already
        // controls by rate.
        if (isDesert)
            return;
        foreach (var smoke in driftingSmoke)
        {
            if (isHeavyDustOn)
                smoke.Play();
            else
                smoke.Stop();
        }
    }
}
