/*
 * Plays a platform's clips through two sources made on first use, one for single sounds and one
 * for the looping hum. PlatformMotion calls Rearm on a reset, and until the next reset PlayStart
 * and PlayEnd do nothing once they have played.
 */
namespace Vantorra.Game.LevelObjects.Platforms;

/// <summary>A platform's start, hum and stop, of which it plays the first and the last once each time that it is armed.</summary>
internal sealed class PlatformSounds(MovingPlatform platform)
{
    private AudioSource? oneShots;
    private AudioSource? loop;
    private bool hasStarted;
    private bool hasEnded;

    public void Rearm()
    {
        loop?.Stop();
        hasStarted = hasEnded = false;
    }

    public void PlayStart()
    {
        if (hasStarted)
            return;
        hasStarted = true;
        Play(platform.StartClip);
        if (platform.MovingClip is { } hum)
            (loop ??= CreateSource(hum)).Play();
    }

    public void PlayEnd()
    {
        if (!hasEnded)
            PlayEndOfPart(null);
    }

    /// <summary>
    /// Ignores hasEnded, so each part on its own timetable is heard, but the first to stop ends the
    /// hum for the others too.
    /// </summary>
    public void PlayEndOfPart(AudioClip? partClip)
    {
        hasEnded = true;
        loop?.Stop();
        Play(platform.EndClip ?? partClip);
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
            (oneShots ??= CreateSource(null)).PlayOneShot(clip);
    }

    private AudioSource CreateSource(AudioClip? looped)
    {
        var source = SoundController.Instance.CreateAudioSource(platform.Object, looped, looped is not null, positional: true);
        (source.Volume, source.MaxDistance) = (platform.Volume, platform.MaxDistance);
        return source;
    }
}
