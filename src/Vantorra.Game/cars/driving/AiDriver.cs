/*
 * Sets the pedals in Commands, which the car obeys unless the player drives it. UpdateAiCar
 * expects one call per physics step, since the reaction timer counts in steps. The brake is
 * carried over from Commands, where SetAiCarCommands puts it, while gas and flips are worked out
 * anew.
 */
namespace Vantorra.Game.Cars.Driving;

/// <summary>Works the pedals of a computer-driven car: full gas on the ground, and level with the ground in the air.</summary>
internal sealed class AiDriver(CarController car)
{
    private const float SlowestReaction = 0.5f; // seconds
    private const float GroundSearchDepth = 200f;
    private const float LevelEnough = 5f; // degrees

    private float secondsUntilReaction;

    public Pedals Commands { get; set; }

    /// <summary>The car has been told to stop for good.</summary>
    public bool IsBrakeOn { get; set; }

    public void UpdateAiCar()
    {
        if (car.IsPlayer || car.IsCop)
            return;
        if (car.IsGoalReached || IsBrakeOn)
        {
            Commands = default;
            return;
        }

        // Between reactions the last pedals stay as they were.
        if (car.IsTournamentAiCar && !HasReacted())
            return;
        var (front, rear) = (car.GetWheel(0).IsOnGround, car.RearWheel.IsOnGround);
        // The end that is off the ground is pushed back down: front up flips forward, rear up
        // flips backward.
        Commands = front || rear ? new Pedals(Gas: true, Commands.Brake, FlipForward: !front, FlipBackward: !rear) : InTheAir();
    }

    private bool HasReacted()
    {
        secondsUntilReaction -= Time.PhysicsStep;
        if (secondsUntilReaction > 0f)
            return false;
        secondsUntilReaction = Rng.Range(0f, SlowestReaction);
        return true;
    }

    private Pedals InTheAir()
    {
        if (car.Velocity.Length() < 1f)
            return new Pedals(Brake: Commands.Brake);
        var isOverGround = PhysicsWorld.Raycast(car.Position, Vector3.Down, out var hit, GroundSearchDepth, WheelRays.AllButCars);
        // Nose up by 20 degrees over flat ground gives +20, past the 5 allowed, so the car flips
        // forward.
        var tilt = Vector3.SignedAngle(car.Up, isOverGround ? hit.Normal : Vector3.Up, car.Right);
        return new Pedals(Gas: false, Commands.Brake, FlipForward: tilt > LevelEnough, FlipBackward: tilt < -LevelEnough);
    }
}
