namespace Vantorra.Game.Sound;

/// <summary>How one of the game's sounds is played: its clip, how its pitch is chosen, and its volume.</summary>
public sealed class SoundCue
{
    /// <summary>How far a varied sound's pitch strays from 1, either way, unless it says otherwise.</summary>
    public const float Variation = 0.2f;

    private readonly float variation;
    private readonly RisingPitch? series;

    private SoundCue(AudioClip clip, float volume, float variation, RisingPitch? series) =>
        (Clip, Volume, this.variation, this.series) = (clip, volume, variation, series);

    public AudioClip Clip { get; }

    public float Volume { get; }

    /// <summary>Always at pitch 1.</summary>
    public static SoundCue Plain(AudioClip clip) => new(clip, 1f, 0f, null);

    /// <summary>At a random pitch around 1, so that a repeated sound does not tire the ear.</summary>
    public static SoundCue Varied(AudioClip clip, float variation = Variation, float volume = 1f) =>
        new(clip, volume, variation, null);

    /// <summary>A step higher each time it follows the last within the window, in seconds; from 1 again after.</summary>
    public static SoundCue Rising(AudioClip clip, float step, float window) => new(clip, 1f, 0f, new RisingPitch(step, window));

    /// <summary>A plain or rising cue draws no random number, so that adding one leaves the others' draws as they were.</summary>
    public float NextPitch(RandomSource random, bool restartSeries) =>
        series?.Next(restartSeries) ?? (variation > 0f ? random.Range(1f - variation, 1f + variation) : 1f);
}
