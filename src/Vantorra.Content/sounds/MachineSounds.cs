/*
 * Holds clips for level machinery, each made once by a Synth recipe; some are laid out to repeat
 * without a seam and others to die away within their length.
 */
using static Vantorra.Content.Sounds.Envelope;
using static Vantorra.Content.Sounds.Synth;
using static Vantorra.Content.Sounds.Wave;

namespace Vantorra.Content.Sounds;

/// <summary>The noises of lifts, bridges, fans and the other machines in levels.</summary>
internal static class MachineSounds
{
    /// <summary>
    /// The eight clangs are 0.125 s apart and the last falls at 0.875 s, so the beat stays even
    /// when the 1 s clip repeats.
    /// </summary>
    public static AudioClip Motor { get; } = Clip("motor", 1f, 0.3f, s =>
    {
        s.Hiss(95, focus: 20f).Hiss(380, 0.5f, 30f);
        for (var tooth = 0; tooth < 8; tooth++)
            s.Clang(tooth / 8f, 0.06f, 520, 0.5f);
    });

    public static AudioClip Draught { get; } = Clip("fan", 1.2f, 0.4f, s => s.Hiss(140, focus: 8f).Hiss(700, 0.7f, 2f));

    public static AudioClip Clunk { get; } =
        Clip("clunk", 0.5f, 0.55f, s => s.Thump(0, 0.25f, 70, 1.4f).Clang(0, 0.45f, 190, 0.7f));

    public static AudioClip Whoosh { get; } = Clip("whoosh", 0.7f, 0.55f, s => s
        .Noise(0, 0.65f, 350, 2800, 1f, new(0.2f), 3f).Tone(0, 0.5f, Saw, 160, 900, 0.3f, cutoff: 2500));

    /// <summary>
    /// The two triangle tones glide slightly apart, 8 Hz at the start and 12 Hz at the end, which
    /// makes them beat against each other.
    /// </summary>
    public static AudioClip Boing { get; } = Clip("spring", 0.8f, 0.65f, s => s
        .Thump(0, 0.2f, 60, 1.5f).Tone(0, 0.75f, Triangle, 110, 440).Tone(0, 0.75f, Triangle, 118, 452, 0.8f));

    public static AudioClip Crumble { get; } = Clip("crumble", 1.2f, 0.6f, s => s
        .Thump(0, 0.4f, 45, 1.4f)
            .Scatter(16, 0, 1f, (at, t) => s.Noise(at, 0.15f, s.Random.Range(200f, 1100f), gain: 1f - t, focus: 3f)));

    public static AudioClip Squelch { get; } =
        Clip("squelch", 0.5f, 0.5f, s => s.Noise(0, 0.45f, 900, 140, focus: 6f).Thump(0, 0.2f, 60));

    public static AudioClip Slowing { get; } = Clip("slow motion", 1.1f, 0.4f, s => s
        .Tone(0, 1.05f, Sine, 420, 55, shape: Held).Noise(0, 1f, 1500, 160, 0.5f, Swelling));

    /// <summary>
    /// Strokes ring for 0.5 s but come every 0.32 s, so they overlap. The ninth starts at 2.56 s
    /// and ends at 3.06 s, inside the clip.
    /// </summary>
    public static AudioClip Bells { get; } = Clip("crossing bells", 3.2f, 0.4f, s =>
    {
        for (var stroke = 0; stroke < 9; stroke++)
            s.Chime(stroke * 0.32f, 0.5f, Note(stroke % 2 == 0 ? 19 : 16));
    });

    /// <summary>
    /// The falling tone ends at 1.08 s, so its last 0.08 s wraps onto the start of the rising one,
    /// at the same 640 Hz.
    /// </summary>
    public static AudioClip Siren { get; } = Clip("siren", 1f, 0.22f, s => s
        .Tone(0, 0.58f, Square, 640, 1150, shape: Held, cutoff: 2400)
            .Tone(0.5f, 0.58f, Square, 1150, 640, shape: Held, cutoff: 2400));
}
