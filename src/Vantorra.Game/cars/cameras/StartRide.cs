/*
 * Begin looks for a ride of the level's own and hands over to it; otherwise it lays the cart's
 * path at the car and starts the sweep. Update then moves the cart until the game is running, when
 * the switcher blends away from the cart's camera. A sweep that finishes earlier holds its last
 * view.
 */
namespace Vantorra.Game.Cars.Cameras;

/// <summary>The camera's sweep round the car before a drive begins, unless the level has a ride of its own.</summary>
internal sealed class StartRide(CameraController owner, CameraSwitcher switcher)
{
    /// <summary>
    /// Read before Begin can replace the path's waypoints, so that a level without its own gets
    /// these back.
    /// </summary>
    private readonly IReadOnlyList<Vector3> originalWaypoints = owner.Cart.Path.Waypoints;
    private IReadOnlyList<Vector3> aimOffsets = owner.StartCameraAimOffsets;
    private OverridedStartCameraRun? levelsOwn;
    private bool isRiding;
    private float timer;

    public bool IsOn => isRiding || levelsOwn.OrNull() is { IsOn: true };

    public void Begin(CarController car)
    {
        levelsOwn = World.Current.Scenes.Find<OverridedStartCameraRun>();
        isRiding = levelsOwn is null;
        owner.CartCamera.Object.SetActive(isRiding);
        if (levelsOwn is not null)
        {
            levelsOwn.StartDrive(car.Transform);
            return;
        }

        var path = owner.Cart.Path;
        path.Transform.SetPose(car.Position, car.Transform.Rotation);
        (path.Waypoints, aimOffsets) = LevelController.Instance.MetaData is { IsStartCameraOverrided: true } level
            ? (level.OverridedStartCameraDrive, level.StartCameraAimOffsets)
            : (originalWaypoints, owner.StartCameraAimOffsets);
        owner.CartCamera.LookAt = car.Transform;
        owner.CartCamera.Priority = CameraController.GetPriority(VirtualCameraType.Start);
        timer = 0f;
        // Puts the cart and the aim at their starting values now, not at the first Update.
        Pose();
    }

    public void Update()
    {
        if (!isRiding)
            return;
        timer += Time.Delta;
        Pose();
        if (LevelController.Instance.GameState != GameState.Running)
            return;
        isRiding = false;
        switcher.BlendAwayFrom(owner.CartCamera);
    }

    public void EndLevelsOwn() => levelsOwn.OrNull()?.StopDrive(instantEnd: true);

    private void Pose()
    {
        var share = Scalar.Clamp01(timer / owner.StartCameraDriveTime);
        owner.Cart.PathPosition = Ease.easeInOutCubic.At(share);
        // The aim moves evenly while the cart is eased: at a quarter of the time it is 0.25 of the
        // way, the cart 0.0625. Just the first and last offsets count, so the list must not be
        // empty.
        owner.CartCamera.AimOffset = Vector3.Lerp(aimOffsets[0], aimOffsets[^1], share);
    }
}
