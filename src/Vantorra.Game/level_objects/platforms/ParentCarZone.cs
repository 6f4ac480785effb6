/*
 * Carries a car in one of two ways, chosen by UseNewImplementation: it makes the car's root a
 * child of the zone, or it adds the zone's own shift to the car at each physics step. Entering the
 * trigger sets InsideCar; leaving it, ForceUnparent or, for an adopted car, the check for nearness
 * clears it. ForceUnparent also starts the pause in which no car is taken.
 */
namespace Vantorra.Game.LevelObjects.Platforms;

/// <summary>A trigger on a moving part that takes the car inside it along.</summary>
public sealed class ParentCarZone : Component
{
    private const float Pause = 1f; // s before a car that was let go is taken again
    private const float Reach = 7f; // m

    private readonly List<Collider> nearby = [];
    /// <summary>
    /// Infinitely long ago, so the first entry is not held up by the pause.
    /// </summary>
    private float lastRelease = float.NegativeInfinity;
    private Vector3 lastPosition;

    /// <summary>Shifts the car along with the zone instead of adopting it, and so never turns it.</summary>
    public bool UseNewImplementation { get; init; }

    public CarController? InsideCar
    {
        get => field.OrNull();
        private set;
    }

    public bool IsCarInside => InsideCar is not null;

    public void ForceUnparent()
    {
        lastRelease = Time.Now;
        Release();
    }

    protected override void OnStart() => lastPosition = Transform.Position;

    protected override void OnPhysicsStep()
    {
        if (InsideCar is { } car)
            Carry(car);
        // Recorded with or without a car, so that one that has just entered is shifted by a single
        // step's travel.
        lastPosition = Transform.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Helpers.GetCar(other) is not { } car || Time.Now - lastRelease < Pause || (UseNewImplementation && IsCarInside))
            return;
        InsideCar = car;
        if (UseNewImplementation)
            return;
        car.Root.SetParent(Object);
        Tell(car, isCarried: true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Helpers.GetCar(other) is not { } car)
            return;
        // A later car can replace an adopted one in InsideCar, so a different car may still be the
        // zone's child when it leaves.
        if (car != InsideCar)
            LetGo(car);
        else if (UseNewImplementation)
            ForceUnparent();
        else
            Release();
    }

    private static void Tell(CarController car, bool isCarried)
    {
        car.SetParentOverrided(isCarried);
        if (car.IsPlayer)
            LevelController.InstanceOrNull?.SetPlayerCarParentStatus(isCarried);
    }

    private void Carry(CarController car)
    {
        if (UseNewImplementation)
            car.Root.Transform.Position += Transform.Position - lastPosition;
        else if (car.Root.Parent == Object && !IsNear(car))
            ForceUnparent();
    }

    /// <summary>
    /// Looks 7 m around the car for a collider on the zone's own object, so that an adopted car
    /// which got away without a reported exit is still let go.
    /// </summary>
    private bool IsNear(CarController car)
    {
        foreach (var collider in PhysicsWorld.OverlapSphere(car.Position, Reach, found: nearby))
        {
            if (collider.Object == Object)
                return true;
        }

        return false;
    }

    private void Release()
    {
        if (InsideCar is { } car)
            LetGo(car);
        InsideCar = null;
    }

    // Another zone may have adopted the car meanwhile.
    private void LetGo(CarController car)
    {
        if (car.Root.Parent == Object)
            Tell(car, isCarried: false);
    }
}
