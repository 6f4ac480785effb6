/*
 * Holds clips for hazards and trackside life, each made once by a Synth recipe. Those of
 * LoopLength are laid out to repeat, with hiss, scattered hits or an even Beat running round the
 * seam; the others fit their layers inside a length of their own. Wave is not imported, because
 * Saw here names a clip, and so the wave shapes are written out in full.
 */
using static Vantorra.Content.Sounds.Synth;

namespace Vantorra.Content.Sounds;

/// <summary>The noises of hazards and of the life beside the track.</summary>
internal static class PropSounds
{
    /// <summary>
    /// Beat spaces its hits by this too, so a clip that uses Beat must have this length to keep
    /// time across the seam.
    /// </summary>
    private const float LoopLength = 1.2f; // s

    public static readonly AudioClip Saw =
        Clip("saw", LoopLength, 0.2f, s => s.Hiss(2100, focus: 60f).Hiss(3150, 0.5f, 60f).Hiss(220, 0.4f, 12f));

    /// <summary>
    /// Hits are scattered over the whole loop, and a clang that starts near the end finishes at the
    /// beginning.
    /// </summary>
    public static readonly AudioClip Grinder = Clip("grinder", LoopLength, 0.25f, s =>
        s.Hiss(90, focus: 3f).Scatter(9, 0, LoopLength, (at, _) => s.Clang(at, 0.12f, s.Random.Range(150f, 260f), 0.5f)));

    public static readonly AudioClip Arc = Clip("arc", LoopLength, 0.25f, s =>
        s.Hiss(110, focus: 50f)
            .Scatter(70, 0, LoopLength, (at, _) => s.Noise(at, 0.015f, s.Random.Range(2000f, 6000f), gain: 2f)));

    public static readonly AudioClip Lava = Clip("lava", LoopLength, 0.22f, s =>
        s.Hiss(70).Scatter(5, 0, LoopLength, (at, _) => s.Tone(at, 0.14f, Wave.Sine, s.Random.Range(70f, 120f), 260f)));

    public static readonly AudioClip Surf = Clip("surf", LoopLength, 0.1f, s => s.Hiss(500).Hiss(2400, 0.35f));

    public static readonly AudioClip Gunfire =
        Clip("gunfire", LoopLength, 0.3f, s => Beat(12, at => s.Thump(at, 0.08f, 110).Noise(at, 0.06f, 1800, 500)));

    public static readonly AudioClip Rotor =
        Clip("rotor", LoopLength, 0.25f, s => Beat(14, at => s.Noise(at, 0.07f, 190, 90, focus: 3f)));

    public static readonly AudioClip Propeller =
        Clip("propeller", LoopLength, 0.25f, s => s.Hiss(130, focus: 40f).Hiss(260, 0.7f, 40f).Hiss(900, 0.2f));

    public static readonly AudioClip Spikes =
        Clip("spikes", 0.4f, 0.5f, s => s.Noise(0, 0.14f, 2500, 6000, focus: 6f).Clang(0.1f, 0.3f, 620));

    public static readonly AudioClip Rumble = Clip("rumble", 1.6f, 0.7f, s =>
        s.Noise(0, 1.6f, 120, 60).Scatter(7, 0.1f, 1.2f, (at, _) => s.Thump(at, 0.3f, s.Random.Range(45f, 80f))));

    /// <summary>
    /// Swelling rises over the first 45% of the 3 s, to 1.35 s, holds until 1.65 s and then falls
    /// away.
    /// </summary>
    public static readonly AudioClip Cheer = Clip("cheer", 3f, 0.5f, s => s
        .Noise(0, 3f, 850, 1100, shape: Envelope.Swelling, focus: 2.5f)
        .Noise(0, 3f, 2300, gain: 0.4f, shape: Envelope.Swelling, focus: 3f)
        .Scatter(
            4, 0.4f, 1.8f, (at, _) => s.Tone(at, 0.35f, Wave.Sine, s.Random.Range(1900f, 2300f), 2900f, 0.12f, Envelope.Held)));

    public static readonly AudioClip Gulls = Clip("gulls", 1.5f, 0.35f, s =>
        s.Scatter(6, 0, 1.2f, (at, _) =>
            s.Tone(at, 0.24f, Wave.Saw, s.Random.Range(1400f, 1750f), 950f, shape: new(0.2f, 0.3f), cutoff: 3500f)));

    /// <summary>
    /// The bursts start between 0.2 and 1.1 s and the crackle between 0.6 and 2.1 s, fading to
    /// about 0.3 of its gain.
    /// </summary>
    public static readonly AudioClip Fireworks = Clip("fireworks", 2.2f, 0.6f, s => s
        .Tone(0, 0.35f, Wave.Sine, 900, 2400, 0.25f, Envelope.Held)
        .Scatter(5, 0.2f, 1.1f, (at, _) => s.Thump(at, 0.35f, 75, 1.5f).Noise(at, 0.2f, 1200, 300))
        .Scatter(60, 0.6f, 2.1f, (at, late) => s.Noise(at, 0.012f, 4500, gain: 1f - 0.7f * late)));

    /// <summary>
    /// Divides the loop into equal slots and plays at the start of each: 12 hits fall every 0.1 s,
    /// the last at 1.1 s, so the gap over the seam matches the rest.
    /// </summary>
    private static void Beat(int count, Action<float> play)
    {
        for (var i = 0; i < count; i++)
            play(i * LoopLength / count);
    }
}
