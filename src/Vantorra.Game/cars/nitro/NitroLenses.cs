/*
 * Widen and Narrow act on the live camera, and HandOver moves the effect along when another camera
 * takes over. Limits go through CameraController, while single lenses glide in routines run by the
 * owner. The table of moved cameras keeps each lens's first value, so all targets are worked out
 * from it.
 */
namespace Vantorra.Game.Cars.Nitro;

/// <summary>
/// Widens the view for a boost. The follow cameras are given wider limits; any other camera has its lens moved and put back.
/// </summary>
internal sealed class NitroLenses(Component owner, NitroSettingsSO settings, CameraController cameras)
{
    /// <summary>
    /// Read once at construction, before any widening. New limits are added to these, so repeated
    /// calls do not pile up.
    /// </summary>
    private readonly (float Min, float Max) originalLimits = (cameras.MinFov, cameras.MaxFov);
    private readonly VirtualCamera[] followCameras = cameras.GetCamerasThatHaveFieldOfViewControlledInThisClass();
    private readonly Dictionary<VirtualCamera, (float OriginalFov, Routine? Change)> moved = [];

    public void Widen()
    {
        SetLimits(settings.FixedChangeToFieldOfView);
        Take(cameras.Director.LiveCamera, widens: true);
    }

    public void Narrow()
    {
        SetLimits(0f);
        PutBack(cameras.Director.LiveCamera);
    }

    public void HandOver(VirtualCamera incoming, VirtualCamera? outgoing, bool widens)
    {
        PutBack(outgoing);
        Take(incoming, widens);
    }

    private void SetLimits(float extra) => (cameras.MinFov, cameras.MaxFov, cameras.NitroIsInEffect) =
        (originalLimits.Min + extra, originalLimits.Max + extra, extra != 0f);

    private void Take(VirtualCamera? camera, bool widens)
    {
        // Set for follow cameras too, and even when no pedal is down; only the lens move below is
        // limited to other cameras.
        camera?.ListensToImpulses = true;
        if (camera is null || !widens || followCameras.Contains(camera))
            return;
        foreach (var gone in moved.Keys.Where(known => !known.Exists()).ToList())
            moved.Remove(gone);
        // Keeps an existing entry. A lens of 60 caught at 65 on its way to 70 still counts as 60,
        // so it returns to 60 and widens to 70, not 75.
        moved.TryAdd(camera, (camera.FieldOfView, null));
        Move(camera, settings.FixedChangeToFieldOfView);
    }

    private void PutBack(VirtualCamera? camera)
    {
        if (camera is not null && moved.ContainsKey(camera))
            Move(camera, 0f);
    }

    private void Move(VirtualCamera camera, float extra)
    {
        var (original, change) = moved[camera];
        // Two glides on one lens would overwrite each other each frame. The new one starts from
        // wherever the old one left the lens.
        change?.Stop();
        moved[camera] = (original, owner.StartRoutine(Glide(camera, camera.FieldOfView, original + extra)));
    }

    private IEnumerator<Wait> Glide(VirtualCamera camera, float from, float to)
    {
        for (var elapsed = 0f; elapsed < settings.FieldOfViewChangeDuration && camera.Exists();)
        {
            yield return Wait.Frame;
            // Time spent in a camera blend does not count, so the glide waits for the blend to
            // end.
            if (cameras.Director.IsBlending)
                continue;
            elapsed += Time.Delta;
            camera.FieldOfView = Scalar.Lerp(from, to, elapsed / settings.FieldOfViewChangeDuration);
        }
    }
}
