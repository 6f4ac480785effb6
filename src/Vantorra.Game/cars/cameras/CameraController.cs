/*
 * Decides how the level is filmed and leaves the detail to three helpers: StartRide for the
 * opening ride, FollowCameras for following the car and CameraSwitcher for turning other cameras
 * on and off. OnCreate builds them, so the methods that use them must not be called earlier. From
 * OnStart on, the level's events drive it: a new player car snaps the cameras and may begin the
 * ride, and a checkpoint chooses the camera afresh. OnFrame advances the ride, OnAfterFrame the
 * following. The saved damping and the running shake are shared between events and routines.
 */
namespace Vantorra.Game.Cars.Cameras;

/// <summary>
/// Directs the camera during a level: the opening ride, the follow cameras, the level's own cameras and shakes.
/// </summary>
public sealed class CameraController : Component, ISingle
{
    /// <summary>
    /// A car set later than this, say at 5 s, is followed at once without an opening ride.
    /// </summary>
    private const float LatestStartRide = 1f; // s of game time
    private const float StartRideCheckInterval = 0.1f; // s

    private FollowCameras follow = null!;
    private StartRide startRide = null!;
    private CameraSwitcher switcher = null!;
    /// <summary>
    /// The forward camera's damping as it was at creation. The code sets the camera's own value to
    /// default for a while and restores it from here.
    /// </summary>
    private CameraDamping damping;
    /// <summary>
    /// The noise that the current shake turned up. It is remembered because another camera may be
    /// live when the shake ends.
    /// </summary>
    private CameraNoise? shaken;
    private Routine? shake;

    public static CameraController Instance => World.Current.Single<CameraController>();

    public static CameraController? InstanceOrNull => World.Current.SingleOrNull<CameraController>();

    public required VirtualCamera ForwardCamera { get; init; }

    public required VirtualCamera BackwardCamera { get; init; }

    public required VirtualCamera CartCamera { get; init; }

    /// <summary>Its path is put on the car when the opening ride begins.</summary>
    public required DollyCart Cart { get; init; }

    /// <summary>Where the opening ride aims at its beginning and at its end.</summary>
    public IReadOnlyList<Vector3> StartCameraAimOffsets { get; init; } = [Vector3.Zero, Vector3.Zero];

    public float FarClippingPlane { get; init; } = 1000f;

    public float NearClipPlane { get; init; } = 0.1f;

    /// <summary>How far above the car other cameras put their follow targets.</summary>
    public float OffsetY { get; init; } = 3f;

    public float MinDistanceToGround { get; init; } = 1f;

    public float StartCameraDriveTime { get; init; } = 2f; // s

    public float MinFov { get; set; } = 40f; // degrees

    public float MaxFov { get; set; } = 60f; // degrees

    public float SpeedToReachMaxFovKMH { get; set; } = 100f;

    public float OffsetChangeSpeed { get; init; } = 10f; // m/s

    public float ShakeIntensityMax { get; init; } = 10f;

    public float ShakeDuration { get; init; } = 0.1f; // s

    /// <summary>Keeps the damping on while something carries the car.</summary>
    public bool IgnoreParenting { get; init; }

    public SceneObject? SnowEffect { get; init; }

    public bool NitroIsInEffect { get; set; }

    /// <summary>What the level asks for. The cameras do not act on it.</summary>
    public float DistanceToGround { get; private set; }

    public Camera Camera => field ??= Require<Camera>();

    public CameraDirector Director => field ??= Require<CameraDirector>();

    public CarController? CarToFollow { get => field.OrNull(); private set; }

    private static LevelController Level => LevelController.Instance;

    /// <summary>
    /// A camera zone at 20 ranks above the opening ride at 16 but below death and goal at 25; types
    /// without a case get 15.
    /// </summary>
    public static int GetPriority(VirtualCameraType type) => type switch
    {
        VirtualCameraType.Start => 16,
        VirtualCameraType.CameraZone => 20,
        VirtualCameraType.Death or VirtualCameraType.Goal => 25,
        _ => 15,
    };

    public VirtualCamera[] GetCamerasThatHaveFieldOfViewControlledInThisClass() => [ForwardCamera, BackwardCamera];

    public void SetVirtualCamera(VirtualCamera camera, VirtualCameraType type, float? enterTime = null) =>
        switcher.SwitchOn(camera, GetPriority(type), enterTime);

    public void DisableVirtualCamera(VirtualCamera camera, float? exitTime = null) => switcher.SwitchOff(camera, exitTime);

    /// <summary>Follows something that carries the car off.</summary>
    public void SetNewTarget(Transform target) => follow.Track(target, target);

    public void ClearTarget() => follow.TrackCar();

    /// <summary>A negative time means <see cref="ShakeDuration"/>. A shake takes the place of the one before it.</summary>
    public void ShakeCamera(float intensity, float time = -1f)
    {
        // Without a live camera that has noise nothing happens, and a shake already running goes
        // on.
        if (Director.LiveCamera?.Noise is not { } noise)
            return;
        // Must come before the new values are stored. Otherwise the old timer would cut the new
        // shake short, and a different camera shaken before would never be quietened.
        EndShake();
        (shaken, noise.Amplitude) = (noise, intensity);
        shake = CallLater(time < 0f ? ShakeDuration : time, EndShake);
    }

    /// <summary>
    /// An intensity of 0.5 with the default maximum of 10 gives 5. Values above 1 are not clamped.
    /// </summary>
    public void ShakeCamera01(float intensity01, float time = -1f) => ShakeCamera(ShakeIntensityMax * intensity01, time);

    public void SetCameraOffsetZoneEnter(CameraOffsetZone zone) => follow.Enter(zone);

    public void SetCameraOffsetZoneExit(CameraOffsetZone zone) => follow.Leave(zone);

    public void EndStartCameraRunFromOutside() => startRide.EndLevelsOwn();

    public void EndlessReset()
    {
        // The same steps as at a checkpoint, except that the switcher is not reset.
        StopRoutines();
        follow.ChooseCamera();
    }

    public void SetDistanceToGround(float distance) => DistanceToGround = distance;

    public void ResetDistanceToGround() => DistanceToGround = MinDistanceToGround;

    public void OnCameraActivated(VirtualCamera incoming, VirtualCamera? outgoing)
    {
        // The clip planes are set here as well because the level's own cameras come with their own
        // lenses. The outgoing camera gets the same planes, so the two agree during the change.
        SetCameraProperties(incoming);
        SetCameraProperties(outgoing);
    }

    protected override void OnCreate()
    {
        switcher = new CameraSwitcher(this);
        follow = new FollowCameras(this);
        startRide = new StartRide(this, switcher);
        // Must be read before anything makes the camera rigid, or the rigid value would be
        // restored later.
        damping = ForwardCamera.Damping;
        ResetDistanceToGround();
        SetCameraProperties(ForwardCamera);
        SetCameraProperties(BackwardCamera);
    }

    protected override void OnEnable() => ShowOwnCameras(true);

    protected override void OnStart()
    {
        Level.OnPlayerCarSet.Listen(this, OnPlayerCarSet);
        Level.OnBeforeCheckpointActivated.Listen(this, OnCheckPoint);
        Level.OnGameFinished.Listen(this, follow.StayBehind);
        Level.OnPlayerCarParentedStatusChanged.Listen(this, OnPlayerCarParentedStatusChanged);
        // The car may have been set before this component began to listen, so the handler is also
        // run once by hand. Without a car it returns early.
        OnPlayerCarSet();
    }

    // Not in the frame's ordinary turn: a train or a lift may still move the car after that.
    protected override void OnAfterFrame()
    {
        if (CarToFollow is { } car)
            follow.Update(car);
    }

    protected override void OnFrame() => startRide.Update();

    protected override void OnDisable()
    {
        StopRoutines();
        ShowOwnCameras(false);
        follow.LeaveAnyZone();
    }

    private void OnPlayerCarSet()
    {
        // Stored even while this component is inactive, but the snap, the ride and the routine
        // below are then skipped.
        CarToFollow = Level.PlayerCar;
        if (CarToFollow is not { } car || !IsActiveAndEnabled)
            return;

        follow.SnapTo(car);
        if (Level.GameTime < LatestStartRide)
            startRide.Begin(car);
        OnCheckPoint();
        // Must follow OnCheckPoint, which stops all routines and would end this one as soon as it
        // began.
        StartRoutine(StayRigidUntilStart());
        if (Level.MetaData is { } metaData)
            SnowEffect?.SetActive(metaData.Theme == Theme.WinterMountains);
    }

    private void OnCheckPoint()
    {
        if (!IsActiveAndEnabled)
            return;
        StopRoutines();
        follow.ChooseCamera();
        switcher.Reset();
    }

    private void OnPlayerCarParentedStatusChanged(bool isCarried)
    {
        // While the car is carried the forward camera loses its damping, so that it does not trail
        // behind the carrier's movement.
        if (!IgnoreParenting)
            ForwardCamera.Damping = isCarried ? default : damping;
    }

    /// <summary>
    /// Keeps the forward camera undamped during the opening ride. The loop checks only after
    /// waiting, so even without a ride the camera stays rigid for one frame and about 0.1 s; after
    /// a ride, damping returns up to one interval late.
    /// </summary>
    private IEnumerator<Wait> StayRigidUntilStart()
    {
        ForwardCamera.Damping = default;
        yield return Wait.Frame;
        do
            yield return Wait.Seconds(StartRideCheckInterval);
        while (startRide.IsOn);
        ForwardCamera.Damping = damping;
    }

    private void StopRoutines()
    {
        StopAllRoutines();
        // Stopping the timer alone would leave the camera at its shaking amplitude, so the shake
        // is ended explicitly.
        EndShake();
        switcher.RestoreBlendTime();
    }

    /// <summary>
    /// Serves both as the timer's callback and as a way to cut a shake short. It may be called when
    /// nothing shakes. The routine is not forgotten here, so Stop can also reach one that has
    /// already run out.
    /// </summary>
    private void EndShake()
    {
        shake?.Stop();
        shaken?.Amplitude = 0f;
        shaken = null;
    }

    /// <summary>
    /// Replaces only the two clip distances and keeps the rest of the lens, such as the field of
    /// view. A null camera is skipped.
    /// </summary>
    private void SetCameraProperties(VirtualCamera? camera) =>
        camera?.Lens = camera.Lens with { NearClip = NearClipPlane, FarClip = FarClippingPlane };

    private void ShowOwnCameras(bool isOn)
    {
        // OrNull passes over a camera that is no longer there, since this also runs from
        // OnDisable.
        foreach (var camera in (ReadOnlySpan<VirtualCamera>)[BackwardCamera, ForwardCamera, CartCamera])
            camera.OrNull()?.Object.SetActive(isOn);
    }
}
