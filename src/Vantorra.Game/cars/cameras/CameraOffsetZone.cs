namespace Vantorra.Game.Cars.Cameras;

/// <summary>A trigger that shifts and widens the follow cameras while the player's car is inside.</summary>
public sealed class CameraOffsetZone : Component
{
    private const float ShortestRamp = 0.001f; // s
    private const float SlowestEntry = 2f; // m/s; slower, the car was put down inside, back at a checkpoint

    private CarController? placedInside;

    private bool isEnabled;
    private float timer;

    /// <summary>Further out to the car's right, higher, and further ahead.</summary>
    public Vector3 FollowOffset { get; init; } = new(5f, 0f, 0f);

    public float AimOffsetY { get; init; }

    public float AimOffsetZ { get; init; }

    public float FovOffset { get; init; } // degrees

    public float EnterTime { get; init; } = 1.5f; // s

    public float ExitTime { get; init; } = 1.5f; // s

    public bool ShouldOverrideOffsetChangeSpeed { get; init; }

    public float OverridedOffsetChangeSpeed { get; init; } = 10f; // m/s

    internal Vector3 WeightedFollowOffset => FollowOffset * T01;

    internal Vector3 WeightedAimOffset => new Vector3(0f, AimOffsetY, AimOffsetZ) * T01;

    internal float WeightedFovOffset => FovOffset * T01;

    private float RampTime => isEnabled ? EnterTime : ExitTime;

    private float T01 => RampTime <= ShortestRamp ? 1f : Scalar.Clamp01(isEnabled ? timer / RampTime : 1f - timer / RampTime);

    // A car that is destroyed inside never leaves, and the next one must find the zone ready.
    protected override void OnStart() => LevelController.Instance.OnPlayerCarSet.Listen(this, Release);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isEnabled && PlayerCar(other) is { } car && car.Velocity.Length() < SlowestEntry)
            placedInside = car;
        else
            ToggleZone(other, true);
    }

    // A car put down inside the zone sees from the usual place: what the zone's view is for lies ahead of a car that has
    // just come to it, and where the car has passed it already, a view that stays low would look up from under the deck.
    // Only a car put down short of the zone's middle takes up the zone's view, and only once it drives on.
    protected override void OnTriggerStay(Collider other)
    {
        if (placedInside is null || PlayerCar(other) is not { } car || car != placedInside.OrNull()
            || car.Velocity.Length() < SlowestEntry)
            return;
        placedInside = null;
        if (Vector3.Dot(car.Position - Transform.Position, Transform.Right) < 0f)
            ToggleZone(other, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (PlayerCar(other) is { } car && car == placedInside.OrNull())
            placedInside = null;
        ToggleZone(other, false);
    }

    private static CarController? PlayerCar(Collider other) =>
        other.Object.GetInParents<CarController>() is { IsAlive: true, IsPlayer: true } car ? car : null;

    protected override void OnDisable() => Release();

    private void ToggleZone(Collider other, bool enable)
    {
        if (enable == isEnabled || PlayerCar(other) is null)
            return;
        isEnabled = enable;
        if (enable)
            CameraController.Instance.SetCameraOffsetZoneEnter(this);
        StopAllRoutines();
        StartRoutine(Ramp());
    }

    private IEnumerator<Wait> Ramp()
    {
        for (timer = 0f; timer < RampTime; timer += Time.Delta)
            yield return Wait.Frame;
        if (!isEnabled)
            Release();
    }

    private void Release()
    {
        StopAllRoutines();
        placedInside = null;
        isEnabled = false;
        if (CameraController.InstanceOrNull is { IsActiveAndEnabled: true } controller)
            controller.SetCameraOffsetZoneExit(this);
    }
}
