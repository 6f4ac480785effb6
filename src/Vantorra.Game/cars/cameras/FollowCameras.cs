namespace Vantorra.Game.Cars.Cameras;

/// <summary>The two cameras that travel with the car: which of them is live, how wide they see and where they sit.</summary>
internal sealed class FollowCameras(CameraController owner)
{
    private const float SlowestReversing = 5f; // m/s
    private const float HeadingHalfLife = 1f / 60f; // s
    // Half a degree a frame at 60 frames a second. It is a rate, so that where frames come slower the view still widens with
    // the car's speed as quickly, and does not lag behind it.
    private const float FieldOfViewRate = 30f; // degrees a second

    private readonly VirtualCamera[] both = [owner.ForwardCamera, owner.BackwardCamera];
    private readonly Vector3 originalFollowOffset = owner.ForwardCamera.FollowOffset;
    private readonly Vector3 originalAimOffset = owner.ForwardCamera.AimOffset;
    private readonly Transform target = owner.Object.Scene.AddRoot("CameraTarget").Transform;
    private float speedFieldOfView = owner.MinFov;
    private CameraOffsetZone? zone;
    private bool isWatchingWreck;
    private Quaternion headingAtCrash;

    public void SnapTo(CarController car)
    {
        target.SetPose(car.Position, HeadingOf(car));
        TrackCar();
        LeaveAnyZone();
        foreach (var camera in both)
        {
            (camera.FollowOffset, camera.AimOffset) = (originalFollowOffset, originalAimOffset);
            camera.Snap();
        }
    }

    public void TrackCar() => Track(target, owner.CarToFollow?.Transform);

    public void Track(Transform? follow, Transform? lookAt)
    {
        isWatchingWreck = false;
        foreach (var camera in both)
            (camera.Follow, camera.LookAt) = (follow, lookAt);
    }

    /// <summary>
    /// The cameras stop where they are and only turn after the car; after a crash they also keep the wreck near and in
    /// the middle of the picture, clear of the buttons above and below it.
    /// </summary>
    public void StayBehind()
    {
        Track(follow: null, owner.ForwardCamera.LookAt);
        (isWatchingWreck, headingAtCrash) = (owner.CarToFollow is { IsAlive: false }, target.Rotation);
    }

    public void Enter(CameraOffsetZone entered) => zone = entered;

    public void Leave(CameraOffsetZone left) => zone = zone == left ? null : zone;

    public void LeaveAnyZone() => zone = null;

    public void Update(CarController car)
    {
        var turn = 1f - MathF.Pow(0.5f, Time.Delta / HeadingHalfLife);
        target.SetPose(car.Position, Quaternion.Lerp(target.Rotation, HeadingOf(car), turn));
        ChooseCamera();
        UpdateFieldOfView(car);
        UpdateOffsets();
        if (!isWatchingWreck)
            return;
        foreach (var camera in both)
            WreckCamera.Watch(camera, camera.LookAt?.Position ?? car.Position, headingAtCrash, car.Root);
    }

    public void ChooseCamera()
    {
        var isReversing = owner.CarToFollow is { IsGoingForward: false, IsAnyWheelOnGround: true } car
            && car.Velocity.Length() >= SlowestReversing;
        var live = CameraController.GetPriority(VirtualCameraType.Car);
        (owner.ForwardCamera.Priority, owner.BackwardCamera.Priority) = isReversing ? (0, live) : (live, 0);
    }

    private static Quaternion HeadingOf(CarController car) => Quaternion.Euler(0f, car.CurrentYRotation, 0f);

    private void UpdateFieldOfView(CarController car)
    {
        if (!owner.Director.IsBlending)
        {
            var speedShare = Scalar.InverseLerp(
                0f, owner.SpeedToReachMaxFovKMH, car.Velocity.Length() * Speeds.KmhPerMetrePerSecond);
            var wanted = Scalar.Lerp(owner.MinFov, owner.MaxFov, speedShare);
            speedFieldOfView = Scalar.MoveTowards(speedFieldOfView, wanted, FieldOfViewRate * Time.Delta);
        }

        var framed = speedFieldOfView + (zone?.WeightedFovOffset ?? 0f);
        var fieldOfView = NarrowWindow.FieldOfView(framed, World.Current.Host.ScreenSize);
        foreach (var camera in both)
            camera.FieldOfView = fieldOfView;
    }

    private void UpdateOffsets()
    {
        var rate = zone is { ShouldOverrideOffsetChangeSpeed: true } ? zone.OverridedOffsetChangeSpeed : owner.OffsetChangeSpeed;
        var step = rate * Time.Delta;
        foreach (var camera in both)
        {
            camera.FollowOffset = Vector3.MoveTowards(
                camera.FollowOffset, originalFollowOffset + (zone?.WeightedFollowOffset ?? default), step);
            var aim = isWatchingWreck ? Vector3.Zero : originalAimOffset + (zone?.WeightedAimOffset ?? default);
            camera.AimOffset = Vector3.MoveTowards(camera.AimOffset, aim, step);
        }
    }
}
