namespace Vantorra.Game.LevelObjects.Carriers;

/// <summary>Pulls the player's car to itself and holds it, until its animation drops it or spits it out.</summary>
public sealed class MagneticLift : Component
{
    private const float PauseAfterDrop = 0.5f; // s

    private bool isHolding;
    private bool isUsed;
    private bool hasSpat;
    private float tooSoonTime;

    public float SuckingForce { get; init; } = 211111f; // N

    /// <summary>The share of the car's sideways speed that is lost in a second.</summary>
    public float SlowCarForce { get; init; } = 100f;

    public bool CanHappenOnlyOncePerCheckpoint { get; init; }
    public bool SpitsCarOut { get; init; }
    public float SpitForce { get; init; }

    /// <summary>Without one the car is thrown straight away from the magnet.</summary>
    public Transform? SpitDirection { get; init; }

    public ParentCarZone? MagnetCarZone { get; init; }
    public required SceneObject ElectricityEffect { get; init; }

    private CarController? HeldCar => isHolding ? LevelController.Instance.PlayerCar.OrNull() : null;

    public void DropCar()
    {
        if (HeldCar is not { } car)
            return;
        if (SpitsCarOut && !hasSpat)
            car.Push((SpitDirection?.Forward ?? (car.Position - Transform.Position).Normalized) * SpitForce);
        MagnetCarZone?.ForceUnparent();
        (isHolding, isUsed, hasSpat, tooSoonTime) = (false, true, SpitsCarOut, Time.Now + PauseAfterDrop);
    }

    protected override void OnStart() => this.RestoreAtCheckpoints(() =>
    {
        isUsed = hasSpat = false;
        Hold(false);
    });

    protected override void OnPhysicsStep()
    {
        if (HeldCar is not { } car)
            return;
        var pull = (Transform.Position - car.Position).Normalized;
        car.RB.AddForce(pull * SuckingForce);
        car.RB.Velocity -= car.Velocity.ProjectedOnPlane(pull) * MathF.Min(1f, SlowCarForce * Time.PhysicsStep);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Helpers.IsPlayerCar(other) && Time.Now >= tooSoonTime && !(CanHappenOnlyOncePerCheckpoint && isUsed))
            Hold(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            Hold(false);
    }

    private void Hold(bool holds) => ElectricityEffect.SetActive(isHolding = holds);
}
