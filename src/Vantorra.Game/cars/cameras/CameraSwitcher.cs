/*
 * Keeps the list of cameras that are switched on. Switching one off drops its priority at once but
 * leaves its object active until the blend is over. A custom blend time is written over the
 * director's default, and RestoreBlendTime puts back the value read at construction. The waits run
 * as routines on the owner, so while it is inactive no custom time is set and no delayed switching
 * off begins.
 */
namespace Vantorra.Game.Cars.Cameras;

/// <summary>Switches a level's own cameras on and off, and looks after the time that the blends between them take.</summary>
internal sealed class CameraSwitcher(CameraController owner)
{
    private readonly List<VirtualCamera> currentCameras = [];
    private readonly float originalBlendTime = owner.Director.DefaultBlendTime;
    private Routine? temporaryTime;
    private bool isResetting;

    /// <summary>
    /// The car's priority is the floor, so Max has a value even when the list is empty.
    /// </summary>
    private int CurrentPriority =>
        currentCameras.Select(camera => camera.Priority).Append(CameraController.GetPriority(VirtualCameraType.Car)).Max();

    public void SwitchOn(VirtualCamera camera, int priority, float? enterTime)
    {
        if (currentCameras.Contains(camera))
            return;
        // Only a camera that outranks the current ones brings its own time. The test must come
        // before Add, or the camera would be compared with itself.
        if (enterTime is { } seconds && CurrentPriority < priority)
            SetTemporaryTime(seconds);
        camera.Object.SetActive(true);
        camera.Priority = priority;
        currentCameras.Add(camera);
    }

    public void SwitchOff(VirtualCamera camera, float? exitTime)
    {
        // A camera that is not in the list goes off at once, and exitTime is ignored.
        if (!currentCameras.Remove(camera))
        {
            PutAway(camera);
            return;
        }

        if (exitTime is { } seconds)
            SetTemporaryTime(seconds);
        BlendAwayFrom(camera);
    }

    public void BlendAwayFrom(VirtualCamera camera)
    {
        camera.Priority = 0;
        if (owner.IsActiveAndEnabled)
            owner.StartRoutine(PutAwayAfterBlend(camera));
    }

    /// <summary>Drops every camera that was switched on, and cuts for two frames.</summary>
    public void Reset()
    {
        currentCameras.ForEach(PutAway);
        currentCameras.Clear();
        owner.Director.Cut();
        owner.StartRoutine(CutForTwoFrames());
    }

    public void RestoreBlendTime() => (owner.Director.DefaultBlendTime, isResetting) = (originalBlendTime, false);

    private static void PutAway(VirtualCamera camera)
    {
        camera.Priority = 0;
        camera.OrNull()?.Object.SetActive(false);
    }

    private void SetTemporaryTime(float seconds)
    {
        // The blend time must stay 0 during a reset, so requests for another are dropped.
        if (isResetting || !owner.IsActiveAndEnabled)
            return;
        // Left running, the earlier routine would restore the usual time in the middle of this
        // one.
        temporaryTime?.Stop();
        temporaryTime = owner.StartRoutine(BlendForAWhileIn(seconds));
    }

    private IEnumerator<Wait> BlendForAWhileIn(float seconds)
    {
        owner.Director.DefaultBlendTime = seconds;

        // However short the time is, the director must get to see it.
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(seconds);
        RestoreBlendTime();
    }

    private IEnumerator<Wait> PutAwayAfterBlend(VirtualCamera camera)
    {
        yield return Wait.Seconds(owner.Director.DefaultBlendTime);
        // The camera may have been switched on again during the wait, and must then stay on.
        if (!currentCameras.Contains(camera))
            PutAway(camera);
    }

    private IEnumerator<Wait> CutForTwoFrames()
    {
        (owner.Director.DefaultBlendTime, isResetting) = (0f, true);
        yield return Wait.Frame;
        yield return Wait.Frame;
        RestoreBlendTime();
    }
}
