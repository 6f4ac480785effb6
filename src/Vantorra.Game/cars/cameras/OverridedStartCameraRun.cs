/*
 * Moves a cart along its path with a camera aimed at the target given to StartDrive. OnFrame
 * advances the ride and stops it once the game is running; until then the cart waits at the path's
 * end. The game's controls may be hidden meanwhile, and they return when the drive time is up, or
 * sooner if the ride stops or the component is disabled.
 */
namespace Vantorra.Game.Cars.Cameras;

/// <summary>A level's own opening ride, which takes the place of the usual sweep round the car.</summary>
public sealed class OverridedStartCameraRun : Component
{
    private const float LingerTime = 2f; // s

    private float timer;
    private bool isRiding;
    private bool hasHiddenControls;

    public required VirtualCamera CartCamera { get; init; }

    public required DollyCart Cart { get; init; }

    public float StartCameraDriveTime { get; init; } = 2f; // s

    public bool DisableGameUIWhileRunning { get; init; }

    /// <summary>False once the ride has stopped.</summary>
    public bool IsOn { get; private set; } = true;

    public void StartDrive(Transform target)
    {
        CartCamera.LookAt = target;
        CartCamera.Object.SetActive(true);
        CartCamera.Priority = CameraController.GetPriority(VirtualCameraType.Start);
        (Cart.PathPosition, timer, isRiding) = (0f, 0f, true);
        HideControls(DisableGameUIWhileRunning);
    }

    public void StopDrive(bool instantEnd)
    {
        (IsOn, isRiding, CartCamera.Priority) = (false, false, 0);
        if (instantEnd)
            CartCamera.Object.SetActive(false);
        else
            CallLater(LingerTime, () => CartCamera.Object.SetActive(isRiding));
        BringGameControlsOn();
    }

    public void BringGameControlsOn() => HideControls(false);

    protected override void OnFrame()
    {
        if (!isRiding)
            return;
        timer += Time.Delta;
        if (timer >= StartCameraDriveTime)
            BringGameControlsOn();
        // Eased at both ends: a quarter of the way through the time, the cart has covered 0.0625
        // of the path.
        Cart.PathPosition = Ease.easeInOutCubic.At(Scalar.Clamp01(timer / StartCameraDriveTime));
        if (LevelController.Instance.GameState == GameState.Running)
            StopDrive(instantEnd: false);
    }

    protected override void OnDisable() => BringGameControlsOn();

    private void HideControls(bool hide)
    {
        // Raising the signal on a change alone lets OnFrame, StopDrive and OnDisable all ask for
        // the controls back without repeating it.
        if (hide == hasHiddenControls)
            return;
        hasHiddenControls = hide;
        LevelController.InstanceOrNull?.Cues.OnControlsHidden.Raise(hide);
    }
}
