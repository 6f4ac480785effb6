namespace Vantorra.Game.Cars.Driving;

/// <summary>Adds up the player's distance and air time, and tells the drive of them in portions.</summary>
internal sealed class DriveCounters(CarController car)
{
    private const float DistancePortion = 10f;
    private const float LongestDistanceStep = 20f;
    private const float AirTimePortion = 5f;

    private Vector3? lastPosition;

    /// <summary>Hands over what has been counted since the last portion, as a drive ends.</summary>
    public static void HandOverTheRest(CarController car)
    {
        HandOverDistance(car);
        HandOverAirTime(car);
    }

    public void Update()
    {
        var moved = Vector3.Abs(car.Position - (lastPosition ?? car.Position));
        lastPosition = car.Position;
        car.DistanceDrivenSinceLastCheck += moved.X + moved.Z;

        // Anything longer was a teleport.
        if (car.DistanceDrivenSinceLastCheck > LongestDistanceStep)
            car.DistanceDrivenSinceLastCheck = 0f;
        else if (car.DistanceDrivenSinceLastCheck > DistancePortion)
            HandOverDistance(car);

        if (!car.IsAnyWheelOnGround)
            car.AirTimeSinceLastCheck += Time.PhysicsStep;
        if (car.AirTimeSinceLastCheck > AirTimePortion)
            HandOverAirTime(car);
    }

    private static void HandOverDistance(CarController car)
    {
        LevelController.InstanceOrNull?.OnDistanceDriven.Raise((int)car.DistanceDrivenSinceLastCheck);
        car.DistanceDrivenSinceLastCheck = 0f;
    }

    private static void HandOverAirTime(CarController car)
    {
        LevelController.InstanceOrNull?.OnAirTimeAdded.Raise((int)car.AirTimeSinceLastCheck);
        car.AirTimeSinceLastCheck = 0f;
    }
}
