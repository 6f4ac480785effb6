namespace Vantorra.Game.Cars.Driving;

/// <summary>Adds up the player's distance and air time, and hands them to the daily tasks in portions.</summary>
internal sealed class DriveCounters(CarController car)
{
    private const float DistancePortion = 10f;
    private const float LongestDistanceStep = 20f;
    private const float AirTimePortion = 5f;

    private Vector3? lastPosition;

    public void Update()
    {
        var moved = Vector3.Abs(car.Position - (lastPosition ?? car.Position));
        lastPosition = car.Position;
        car.DistanceDrivenSinceLastCheck += moved.X + moved.Z;
        if (car.DistanceDrivenSinceLastCheck > DistancePortion)
        {
            // Anything longer was a teleport.
            if (car.DistanceDrivenSinceLastCheck <= LongestDistanceStep)
                DailyTaskUI.InstanceOrNull?.CompleteDailyTask(DailyTaskType.DistanceDriven, (int)car.DistanceDrivenSinceLastCheck);
            car.DistanceDrivenSinceLastCheck = 0f;
        }

        if (!car.IsAnyWheelOnGround)
            car.AirTimeSinceLastCheck += Time.PhysicsStep;
        if (car.AirTimeSinceLastCheck > AirTimePortion)
        {
            DailyTaskUI.InstanceOrNull?.CompleteDailyTask(DailyTaskType.AirTimeTotal, (int)car.AirTimeSinceLastCheck);
            car.AirTimeSinceLastCheck = 0f;
        }
    }
}
