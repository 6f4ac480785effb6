/*
 * Pins a waiting car to its spot in the driving plane and freezes it once its springs rest.
 * HoldStill counts one physics step per call: Settle casts the wheels until Freeze stores the
 * height and the locks, and from then on the car is put back only when it has moved off its place.
 * ReleaseHold gives the locks back and restarts the clock. The stored locks are shared with
 * SetConstraints, so a change asked for while frozen waits for the release.
 */
namespace Vantorra.Game.Cars.Driving;

/// <summary>Keeps a waiting car on its spot: it sinks onto its springs, and is then frozen until it may go.</summary>
internal sealed class Hold(CarController car)
{
    private const float SettlingTime = 1f;
    private const float RestingCompressionRate = 20f; // of the travel, per second
    private const float StillEnough = 0.001f; // m

    private float secondsSettling;
    private float[]? firstCompressions;
    private float frozenHeight;
    private AxisLocks constraints;

    public bool IsFrozen { get; private set; }

    public bool ShouldHoldStill =>
        car.IsGarageCar || car.LevelState is GameState.Null or GameState.NotStarted || car.ShouldWaitForTrigger
        || (!car.IsPlayer && car.Get<AiCarBahaviour>() is { IsTriggered: false });

    private static bool IsOceanLevel => LevelController.InstanceOrNull is { GameState: GameState.NotStarted, Theme: Theme.Ocean };

    public void HoldStill(Pedals pedals)
    {
        if (!IsFrozen)
            Settle();
        else if (car.Ground.IsOnPhysicsPlatform)
            car.Suspension.RaycastWheels();
        if (IsFrozen)
            car.SetAiCarVelocity(Vector3.Zero);

        // Until it is frozen the car keeps its own height, so that the springs can lower it;
        // afterwards the height stored by Freeze holds.
        var spot = car.PlaneLock.Origin with { Y = IsFrozen ? frozenHeight : car.Position.Y };
        var place = spot + car.Right * car.PlaneLock.Offset;

        // Putting a frozen car again where it already stands would only wake its bodies, which could otherwise sleep.
        if (!IsFrozen || Vector3.DistanceSquared(car.Position, place) > StillEnough * StillEnough)
            car.Place(place, car.Transform.Rotation);
        if (!car.IsGarageCar && LevelController.Instance.ShouldUseCountdown)
            car.Burnout.UpdateBurnoutAngle(pedals);
    }

    public void ReleaseHold()
    {
        if (!IsFrozen)
            return;
        (secondsSettling, IsFrozen) = (0f, false);
        car.RB.Locks = constraints;
        car.WobblyBody.Locks = AxisLocks.None;
    }

    /// <summary>Takes effect at once, or when a frozen car is released.</summary>
    public void SetConstraints(AxisLocks wanted)
    {
        constraints = wanted;
        if (!IsFrozen)
            car.RB.Locks = wanted;
    }

    private void Settle()
    {
        secondsSettling += Time.PhysicsStep;
        car.Suspension.RaycastWheels();
        if (car.IsAnyWheelOnAir)
            return;
        if (firstCompressions is null)
            firstCompressions = [.. car.WheelData.Select(wheel => wheel.Compression)];
        else if (secondsSettling > SettlingTime && IsAtRest(firstCompressions) && !IsOceanLevel)
            Freeze();
    }

    /// <summary>
    /// Compares with the compressions of the first grounded step, not with those of the step
    /// before. At a step of 0.02 s the tolerance is 20 * 0.02 = 0.4 of the travel for each wheel.
    /// </summary>
    private bool IsAtRest(float[] compressions)
    {
        for (var i = 0; i < compressions.Length; i++)
        {
            if (MathF.Abs(compressions[i] - car.GetWheel(i).Compression) > RestingCompressionRate * Time.PhysicsStep)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Saves the present locks before replacing them, since ReleaseHold restores the body from this
    /// copy.
    /// </summary>
    private void Freeze()
    {
        (IsFrozen, frozenHeight, constraints) = (true, car.Position.Y, car.RB.Locks);
        car.RB.Locks = AxisLocks.All;
        car.WobblyBody.Locks = AxisLocks.All;
    }
}
