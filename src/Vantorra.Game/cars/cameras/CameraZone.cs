/*
 * Hands its camera to the CameraController when the player's car enters, and withdraws it when the
 * car leaves. After each frame two child objects are moved to the car, so the camera can follow
 * and aim at points that take the car's position but not its rotation. The timer and isEnabled
 * together set how much of AimOffset applies. A routine looks once a second for a car that went
 * away without a trigger exit.
 */
namespace Vantorra.Game.Cars.Cameras;

/// <summary>A trigger with a camera of its own, which is shown while the player's car is inside.</summary>
public sealed class CameraZone : Component
{
    private const float UsualEaseTime = 1.5f; // s
    private const float MissedExitInterval = 1f; // s
    private const float MissedExitMargin = 10f; // m

    private Transform followTarget = null!;
    private Transform aimTarget = null!;
    private Collider ownCollider = null!;
    private CameraDamping damping;
    private float offsetY;
    private bool isEnabled;
    /// <summary>
    /// Unlike isEnabled, this outlasts a change of car, so the watch can still withdraw the camera
    /// for a car that is set elsewhere.
    /// </summary>
    private bool playerHasEntered;

    // Seconds since the car came or went.
    private float timer = float.PositiveInfinity;

    public required VirtualCamera Cam { get; init; }

    public bool ShouldFollowPlayer { get; init; }

    public bool ShouldLookAtPlayer { get; init; }

    /// <summary>From the car, along the world's axes. It eases in and out.</summary>
    public Vector3 AimOffset { get; init; }

    public Ease AimEasing { get; init; } = Ease.easeInOutCubic;

    /// <summary>In seconds. Null leaves the blend to the director.</summary>
    public float? CustomEnterTime { get; init; }

    /// <inheritdoc cref="CustomEnterTime"/>
    public float? CustomExitTime { get; init; }

    public bool UseFasterTriggerCheck { get; init; }

    private static CarController? Car => LevelController.Instance.PlayerCar.OrNull();

    private float AimWeight
    {
        get
        {
            // With no custom time the aim eases over 1.5 s. At 0.6 s after an exit the share is
            // 0.4, and easeInOutCubic at 0.6 gives a weight of 0.744. A duration of 0 gives a
            // share of 1 without dividing.
            var duration = (isEnabled ? CustomEnterTime : CustomExitTime) ?? UsualEaseTime;
            var share = timer >= duration ? 1f : timer / duration;
            return AimEasing.At(isEnabled ? share : 1f - share);
        }
    }

    protected override void OnStart()
    {
        Cam.Priority = 0;
        Cam.Object.SetActive(false);
        ownCollider = Require<Collider>();
        (followTarget, aimTarget) = (Object.AddChild("FollowTarget").Transform, Object.AddChild("AimTarget").Transform);
        Cam.Follow = ShouldFollowPlayer ? followTarget : Cam.Follow;
        Cam.LookAt = ShouldLookAtPlayer ? aimTarget : Cam.LookAt;

        offsetY = CameraController.Instance.OffsetY;
        // OnAfterFrame holds followTarget this much above the car, so the same height is taken off
        // the camera's offset to balance it.
        Cam.FollowOffset -= Vector3.Up * offsetY;
        Cam.Lens = Cam.Lens with { FarClip = CameraController.Instance.FarClippingPlane };
        // Kept so that the usual damping can come back once the car is no longer carried; while it
        // is carried the damping is zero.
        damping = Cam.Damping;

        LevelController.Instance.OnPlayerCarSet.Listen(this, OnPlayerCarSet);
        LevelController.Instance.OnPlayerCarParentedStatusChanged.Listen(
            this, isCarried => Cam.Damping = isCarried ? default : damping);
        StartRoutine(WatchForMissedExit());
    }

    protected override void OnAfterFrame()
    {
        timer += Time.Delta;
        if (Car is not { } car)
            return;
        followTarget.Position = car.Position + Vector3.Up * offsetY;
        aimTarget.Position = car.Position + AimOffset * AimWeight;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
            return;
        playerHasEntered = true;
        // A further enter while the zone is on must not restart the easing or ask for the camera
        // again.
        if (isEnabled)
            return;
        (timer, isEnabled) = (0f, true);
        CameraController.Instance.SetVirtualCamera(Cam, VirtualCameraType.CameraZone, CustomEnterTime);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other))
            DisableCamera();
    }

    /// <summary>
    /// The faster check accepts just the car's capsule collider, and is false while there is no
    /// car.
    /// </summary>
    private bool IsPlayer(Collider other) =>
        UseFasterTriggerCheck ? other == Car?.CarCapsuleCollider : Helpers.IsPlayerCar(other);

    private void DisableCamera()
    {
        (timer, isEnabled, playerHasEntered) = (0f, false, false);
        CameraController.Instance.DisableVirtualCamera(Cam, CustomExitTime);
    }

    private void OnPlayerCarSet()
    {
        // Cleared so that the new car's enter is taken as a fresh one. If that car is outside the
        // zone, the infinite timer also ends the easing at once.
        isEnabled = false;
        if (Car is { } car && !ownCollider.Bounds.Contains(car.Position))
            timer = float.PositiveInfinity;
    }

    private IEnumerator<Wait> WatchForMissedExit()
    {
        while (true)
        {
            yield return Wait.Seconds(MissedExitInterval);
            if (!playerHasEntered || Car is not { } car)
                continue;
            var (center, size) = (ownCollider.Bounds.Center, ownCollider.Bounds.Size);
            // The largest side plus 10 m: a zone of 20 by 5 by 40 m lets go beyond 50 m from its
            // centre. No point inside the bounds is that far away, whatever their shape.
            // DisableCamera clears playerHasEntered, so one missed exit is handled once.
            if (Vector3.Distance(center, car.Position) > MathF.Max(size.X, MathF.Max(size.Y, size.Z)) + MissedExitMargin)
                DisableCamera();
        }
    }
}
