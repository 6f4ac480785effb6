namespace Vantorra.Game.Cars.Sound;

/// <summary>An engine's voice: it pulls through the gears, runs down when the gas is let go, and settles into its idle.</summary>
internal sealed class EngineSound(AudioSource acceleration, AudioSource idle, AudioSource release, AudioClip releaseClip)
{
    private const float IdleAfterShareOfRelease = 0.4f;
    private const int Gears = 4;
    private const float LowestPitch = 0.8f;
    private const float PitchPerGear = 0.17f;
    private const float PitchWithinGear = 0.55f;

    private float releaseTimer = float.MaxValue;

    /// <param name="speed01">The share of the top speed; above 1 with nitro.</param>
    public void Accelerate(float speed01)
    {
        var gear = Math.Min(Gears - 1, (int)(speed01 * Gears));
        acceleration.Pitch = LowestPitch + gear * PitchPerGear + MathF.Min(2.5f, speed01 * Gears - gear) * PitchWithinGear;
        acceleration.SetPlaying(true);
        idle.Stop();
        release.Stop();
    }

    public void Coast()
    {
        if (acceleration.IsPlaying)
        {
            acceleration.Stop();
            release.Pitch = MathF.Sqrt(acceleration.Pitch);
            release.PlayOneShot(releaseClip);
            releaseTimer = 0f;
        }

        releaseTimer += Time.Delta;
        if (releaseTimer >= releaseClip.Length * IdleAfterShareOfRelease)
            idle.SetPlaying(true);
    }

    public void Stop()
    {
        acceleration.Stop();
        idle.Stop();
        release.Stop();
    }
}
