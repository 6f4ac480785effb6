namespace Vantorra.Game.Cars.Cameras;

/// <summary>A trigger that shifts and widens the follow cameras while the player's car is inside.</summary>
public sealed class CameraOffsetZone : Component
{
    private const float ShortestRamp = 0.001f; // s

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

    protected override void OnTriggerEnter(Collider other) => ToggleZone(other, true);

    protected override void OnTriggerExit(Collider other) => ToggleZone(other, false);

    protected override void OnDisable() => Release();

    private void ToggleZone(Collider other, bool enable)
    {
        if (enable == isEnabled || other.Object.GetInParents<CarController>() is not { IsAlive: true, IsPlayer: true })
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
        isEnabled = false;
        if (CameraController.InstanceOrNull is { IsActiveAndEnabled: true } controller)
            controller.SetCameraOffsetZoneExit(this);
    }
}
