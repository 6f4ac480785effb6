namespace Vantorra.Game.Cars.Ornaments;

/// <summary>Leans a driver with the flip pedals, and bounces them with the car.</summary>
public sealed class DriverAnimations : Component
{
    public const string LeanAmount = "LeanAmountBackToFront";
    public const string BumpX = "BumpForceX";
    public const string BumpY = "BumpForceY";

    private const float LeanSpeed = 5f; // per second

    private float lean;

    public required CarController Car { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Something that the car's physics move about within their parent.</summary>
    public required Transform PhysicsReferenceObject { get; init; }

    protected override void OnFrame()
    {
        if (!Car.Exists())
            return;
        lean = Scalar.MoveTowards(lean, Car.IsFlipBackwardDown ? -1f : Car.IsFlipForwardDown ? 1f : 0f, LeanSpeed * Time.Delta);
        Animator.SetFloat(LeanAmount, lean);
        if (!Car.IsAlive)
            return;
        Animator.SetFloat(BumpX, PhysicsReferenceObject.LocalPosition.Z);
        Animator.SetFloat(BumpY, PhysicsReferenceObject.LocalPosition.Y);
    }
}
