/*
 * Moves a police car by physics in one of three ways, chosen by CopCarType. The class gives no
 * drive commands until the player's car touches the trigger. From then on each physics step tails
 * through ChaseMind, drives straight or rams. A tailing cop keeps its last pedal choice between
 * decisions, and only a pressed gas pedal lets it accelerate here. A ram, once begun, takes over
 * for good.
 */
namespace Vantorra.Game.Cars.Traffic;

/// <summary>
/// On a cop's root: it lies hidden until the player's car enters its trigger, then appears at that car's speed.
/// </summary>
public sealed class CopCar : Component
{
    private const float CatchUp = 1.1f;
    private const float OnCourse = 4f; // degrees
    private const float FullLock = 45f; // degrees
    private const float SteeringGain = 5f;

    private readonly ChaseMind mind = new();
    /// <summary>
    /// Null until a ram starts and not cleared afterwards. Speed stays as first recorded, while Aim
    /// is moved on at that speed.
    /// </summary>
    private (bool FromTheLeft, float Speed, Vector3 Aim)? ram;
    private bool isTriggered;

    public CopCarType CopCarType { get; init; }

    /// <summary>How near along X a ramming cop gets before it swerves, in metres.</summary>
    public float RamDistance { get; init; } = 20f;

    private CarController Car => field ??= CarController.In(Object);

    protected override void OnStart() => Car.InitializeCar(isPlayer: false, Car.Visuals.CarType);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTriggered || other.OwnCar is not { IsPlayer: true } player)
            return;
        isTriggered = true;
        for (var i = Object.Children.Count - 1; i >= 0; i--)
            Object.Children[i].SetActive(true);
        Car.SetAiCarVelocity(player.RB.Velocity);
        Car.SetCopCarOverrided(true);
    }

    protected override void OnPhysicsStep()
    {
        if (!isTriggered || !Car.IsAlive || LevelController.Instance.PlayerCar is not { } player)
            return;
        if (CopCarType == CopCarType.SpawnBehind)
            mind.Follow(Car, Car.Position.X < player.Position.X);
        else if (CopCarType == CopCarType.Ram && ram is null && WantsToRam(player))
            ram = (IsLeftOf(player), player.Speed, player.Position);

        if (ram is var (fromTheLeft, speed, aim))
            Ram(isOnStartingSide: IsLeftOf(player) == fromTheLeft, fromTheLeft, speed, aim);
        else if (CopCarType != CopCarType.SpawnBehind || Car.IsGasDown)
            DriveStraight(player);
    }

    /// <summary>
    /// The gap is signed, so a cop already ahead qualifies too: player at X 10 and cop at 30 give
    /// -20, below 20.
    /// </summary>
    private bool WantsToRam(CarController player) =>
        player.Position.X - Car.Position.X < RamDistance || (GameManager.Instance.DEBUG_TESTAUSTILA && Input.IsHeld(Key.R));

    private bool IsLeftOf(CarController player) => Car.Position.Z > player.Position.Z;

    /// <summary>
    /// A cop slower than the player is set straight to 1.1 times the player's speed: at 25 against
    /// 30 m/s it jumps to 33.
    /// </summary>
    private void DriveStraight(CarController player)
    {
        Car.SetAiCarCommands(true, false);
        Accelerate(Car.Forward);
        if (Car.Speed < player.Speed)
            Car.SetAiCarVelocity(Car.RB.Velocity.Normalized * (CatchUp * player.Speed));
    }

    private void Ram(bool isOnStartingSide, bool fromTheLeft, float speed, Vector3 aim)
    {
        Car.SetAiCarCommands(true, isOnStartingSide);
        var (direction, error) = (Car.Forward, 0f);
        if (isOnStartingSide)
        {
            // Aim runs on along X whatever the player does now: at 30 m/s, a step of 0.02 s adds
            // 0.6 m.
            ram = (fromTheLeft, speed, aim += Vector3.Right * (speed * Time.PhysicsStep));
            direction = (aim - Car.Position).Normalized;
            error = Scalar.Clamp(Vector3.SignedAngle(direction.Flat, Car.Forward.Flat, Vector3.Up), -FullLock, FullLock);
        }

        if (MathF.Abs(error) > OnCourse)
            Car.RB.AddTorque(Vector3.Up * (-SteeringGain * error * Time.PhysicsStep), ForceMode.Acceleration);
        Car.SteeringOverride = -error;
        // Drops sideways slip, so that turning the nose also turns the path of travel.
        Car.RB.Velocity = Car.RB.Velocity.ProjectedOn(Car.Forward);
        Accelerate(direction);
    }

    private void Accelerate(Vector3 direction) =>
        Car.RB.AddForce(direction * (Car.CurrentForce * Time.PhysicsStep), ForceMode.Acceleration);
}
