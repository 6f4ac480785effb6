/*
 * Plays one clip for an AudioSource by resampling it and adding it to a two-channel mix. Start
 * takes the voice and resets its playback state; each AddTo then reads the source's settings
 * afresh and carries on from the stored position, gain, pitch and filters. Source doubles as the
 * busy flag: AddTo clears it at the end of the clip or once a stop has faded out.
 */
namespace Vantorra.Engine.Audio;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class Voice
{
    // Gain and pitch glide to their targets within some milliseconds, because a jump would click.
    private const float GainGlide = 1f / (0.004f * AudioMixer.SampleRate);
    private const float PitchGlide = 1f / (0.015f * AudioMixer.SampleRate);
    private const float Inaudible = 1e-4f;
    private const float FullDrive = 8f;

    private AudioClip? clip;
    private float volume;
    private double position;
    private Vector2 gain;
    private float pitch;
    private Filter lowPass;
    private Filter highPass;

    /// <summary>Null while the voice is free.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsOneShot { get; private set; }

    public bool IsStopping { get; set; }

    /// <summary>
    /// Sets the flags and volume first, since Loops and TargetGain read them for the opening gain.
    /// </summary>
    public void Start(AudioSource source, AudioClip sound, float scale, bool isOneShot)
    {
        (Source, clip, volume, IsOneShot, IsStopping) = (source, sound, scale, isOneShot, false);
        (position, lowPass, highPass) = (0, default, default);

        // A loop begins in mid-wave, so it fades in; anything else has an attack of its own.
        gain = Loops(source) ? Vector2.Zero : TargetGain(source);
        pitch = TargetPitch(source);
    }

    public void AddTo(Span<Vector2> mix, bool waitForClip)
    {
        if (Source is not { } source || clip is null)
            return;
        if ((waitForClip ? clip.Samples : clip.SamplesIfReady) is not { } samples)
        {
            // Without samples nothing advances, so the voice waits; one that is stopping is freed
            // at once, with no fade.
            Source = IsStopping ? null : source;
            return;
        }

        var (targetGain, targetPitch, loops, effects) = (TargetGain(source), TargetPitch(source), Loops(source), source.Group.Effects);
        if (effects is not null)
        {
            lowPass.Tune(effects.LowPassCutoff, effects.LowPassResonance);
            highPass.Tune(effects.HighPassCutoff, effects.HighPassResonance);
        }

        for (var i = 0; i < mix.Length && position < samples.Length; i++)
        {
            var at = (int)position;
            // The last sample blends into the first one in a loop, and into silence otherwise.
            var next = at + 1 < samples.Length ? samples[at + 1] : loops ? samples[0] : 0f;
            var sample = float.Lerp(samples[at], next, (float)(position - at));
            gain += (targetGain - gain) * GainGlide;
            pitch += (targetPitch - pitch) * PitchGlide;
            mix[i] += gain * (effects is null ? sample : Colour(sample, effects.Distortion));

            position += pitch;
            if (loops && position >= samples.Length)
                position %= samples.Length;
        }

        // The glide only approaches zero, so a faint gain is snapped to it, which lets the test
        // below free a stopping voice.
        if (gain.Length() < Inaudible)
            gain = Vector2.Zero;
        if (position >= samples.Length || (IsStopping && gain == Vector2.Zero))
            Source = null;
    }

    private static float TargetPitch(AudioSource source) => MathF.Max(0.01f, source.Pitch * (source.Group.Effects?.Pitch ?? 1f));

    private bool Loops(AudioSource source) => source.Loop && !IsOneShot;

    private Vector2 TargetGain(AudioSource source) =>
        IsStopping ? Vector2.Zero : source.Placement * (source.Volume * volume * source.Group.Gain);

    private float Colour(float sample, float distortion)
    {
        var filtered = highPass.Process(lowPass.Process(sample).Low).High;
        var drive = distortion * FullDrive;
        // Without distortion the filtered sample passes unchanged. At 1 the drive is 8, so 0.1
        // becomes 0.5 / 1.8 = 0.28 and 1 becomes 5 / 9 = 0.56: quiet parts rise and peaks shrink.
        return filtered * (1f + drive / 2f) / (1f + drive * MathF.Abs(filtered));
    }
}
