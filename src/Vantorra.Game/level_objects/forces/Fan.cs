namespace Vantorra.Game.LevelObjects.Forces;

/// <summary>Blows at the player's car while it is inside the trigger.</summary>
public sealed class Fan : Component
{
    private CarController? blownCar;

    /// <summary>50 give 1 m/s², so about 490 cancel gravity.</summary>
    public float Force { get; init; } = 10f;

    /// <summary>Its forward axis is where the wind goes.</summary>
    public required Transform Direction { get; init; }

    protected override void OnPhysicsStep() => blownCar.OrNull()?.Push(Direction.Forward * (Force * Time.PhysicsStep));

    protected override void OnTriggerEnter(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            blownCar = Helpers.GetCar(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            blownCar = null;
    }
}
