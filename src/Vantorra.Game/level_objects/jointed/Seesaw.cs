/*
 * Trigger events, its own or those passed to OnEntered and OnLeft, track whether the player's car
 * is inside. While it is, and it touches something, each frame tilts the board in proportion to
 * the car's distance from the pivot; otherwise the board may creep back to level. SetAngle alone
 * changes currentAngle, keeping it within MaxAngle either way and writing it to the board. The
 * pivot is a stored position, so moving the seesaw calls for ForceResetValues.
 */
namespace Vantorra.Game.LevelObjects.Jointed;

/// <summary>A board that tips towards the player's car, the faster the further out the car stands.</summary>
public sealed class Seesaw : Component, ITriggerable
{
    private bool isPlayerInside;
    private float currentAngle;
    private Vector3 pivot;

    public required Transform Board { get; init; }
    public bool ShouldAimToEquilibrium { get; init; } = true;

    /// <summary>Degrees a second: for each metre of lever under the car, and flat on the way back.</summary>
    public float RotatingSpeed { get; init; } = 1f;

    public float MassFactor { get; init; } = 1f;
    public float MaxAngle { get; init; } = 30f;
    public Vector3 AngleToRotate { get; init; } = Vector3.Forward;

    /// <summary>For a seesaw that has been moved.</summary>
    public void ForceResetValues() => (pivot, isPlayerInside) = (Board.Position, false);

    /// <summary>
    /// Other colliders leave the flag as it is, here and in OnLeft.
    /// </summary>
    public void OnEntered(Collider other) => isPlayerInside |= Helpers.IsPlayerCar(other);

    public void OnLeft(Collider other) => isPlayerInside &= !Helpers.IsPlayerCar(other);

    protected override void OnStart()
    {
        ForceResetValues();
        this.RestoreAtCheckpoints(() => isPlayerInside = false);
    }

    protected override void OnTriggerEnter(Collider other) => OnEntered(other);

    protected override void OnTriggerExit(Collider other) => OnLeft(other);

    protected override void OnFrame()
    {
        var car = isPlayerInside ? LevelController.Instance.PlayerCar.OrNull() : null;
        // A car 3 m out on the near side, with a RotatingSpeed of 2, tilts the board 6 degrees a
        // second; a MassFactor of 2 halves that. A missing car fails both patterns and falls
        // through to the return.
        if (car is { IsAnyWheelOnGround: true } or { IsTouchingSomething: true })
            SetAngle(currentAngle + LeverOf(car) * RotatingSpeed * Time.Delta / MassFactor);
        else if (ShouldAimToEquilibrium && currentAngle != 0f)
            SetAngle(Scalar.MoveTowards(currentAngle, 0f, RotatingSpeed * Time.Delta));
    }

    /// <summary>Negative beyond the pivot.</summary>
    private float LeverOf(CarController car)
    {
        // On a straight level, the car is beyond once it is nearer the goal than the pivot is: 47
        // m against 50 m makes the lever negative. On a curved level, or without a path, its
        // offset along the level's forward direction decides.
        var isBeyond = LevelPath.InstanceOrNull is { IsCurvedLevel: false, GoalPosition: var goal }
            ? Vector3.Distance(car.Position, goal) < Vector3.Distance(pivot, goal)
            : Vector3.Dot(car.LevelPathForward, car.Position - pivot) >= 0f;
        return Vector3.Distance(pivot, car.Position) * (isBeyond ? -1f : 1f);
    }

    private void SetAngle(float degrees)
    {
        currentAngle = Scalar.Clamp(degrees, -MaxAngle, MaxAngle);
        Board.LocalEulerAngles = AngleToRotate * currentAngle;
    }
}
