namespace Vantorra.Game.Cars.Driving;

// PENDING(cars): the whole car replaces this file, which holds only what the level loop asks of it
/// <summary>A car in a level.</summary>
public sealed class CarController : Component
{
    public bool IsPlayer { get; init; }

    public bool IsAlive { get; private set; } = true;

    public bool IsGoalReached { get; internal set; }

    public float FlameWheelTimeLeft { get; set; }

    public float DistanceDrivenSinceLastCheck { get; set; }

    public float AirTimeSinceLastCheck { get; set; }

    public void SetDead(FailReason reason) => IsAlive = false;
}
