namespace Vantorra.Content.Sounds;

/// <summary>
/// Lays tones and noises over each other into a clip. Times are seconds and pitches hertz. Whatever runs past the end
/// comes round to the start, which is how loops get no seam.
/// </summary>
public sealed class Synth
{
    private const int SamplesPerRetune = 32;

    private readonly float[] samples;

    private Synth(float[] samples) => this.samples = samples;

    public RandomSource Random { get; } = new(1);

    /// <param name="peak">The loudest sample of the finished clip, which sets its place in the mix.</param>
    public static AudioClip Clip(string name, float length, float peak, Action<Synth> recipe) => new(name, length, samples =>
    {
        recipe(new Synth(samples));
        var scale = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
    });

    /// <summary>The pitch so many semitones above middle C.</summary>
    public static float Note(float semitones) => 261.63f * MathF.Pow(2f, semitones / 12f);

    /// <summary>A tone that glides to a second pitch if one is given, through a low-pass that closes as it fades.</summary>
    public Synth Tone(
        float at, float length, Wave wave, float hz, float? toHz = null, float gain = 1f, Envelope shape = default, float cutoff = 9000f)
    {
        var (first, count) = (ToSamples(at), ToSamples(length));
        var glide = Math.Pow((toHz ?? hz) / hz, 1.0 / count);
        var (phase, step, filter) = (0f, (double)hz / AudioMixer.SampleRate, default(Filter));
        for (var i = 0; i < count; i++, step *= glide)
        {
            var level = shape.At(i, count);
            if (i % SamplesPerRetune == 0)
                filter.Tune(cutoff * (0.4f + 0.6f * level), 1.2f);
            Add(first + i, filter.Process(Oscillate(wave, phase, (float)step)).Low * level * gain);
            phase += (float)step;
            phase -= (int)phase;
        }

        return this;
    }

    /// <summary>Noise around a pitch that can sweep. The higher the focus, the more it whistles.</summary>
    public Synth Noise(float at, float length, float hz, float? toHz = null, float gain = 1f, Envelope shape = default, float focus = 1f)
    {
        var (first, count, filter) = (ToSamples(at), ToSamples(length), default(Filter));
        var strength = 0f;
        for (var i = 0; i < count; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                var center = hz * MathF.Pow((toHz ?? hz) / hz, (float)i / count);
                filter.Tune(center, focus);

                // A narrow or low band holds little of the noise's energy.
                strength = gain * MathF.Sqrt(focus * 4000f / center);
            }

            Add(first + i, filter.Process(Random.Range(-1f, 1f)).Band * shape.At(i, count) * strength);
        }

        return this;
    }

    /// <summary>A clear, struck note.</summary>
    public Synth Chime(float at, float length, float hz, float gain = 1f) =>
        Tone(at, length, Wave.Sine, hz, gain: gain)
            .Tone(at, length * 0.6f, Wave.Sine, hz * 2f, gain: gain * 0.4f)
            .Tone(at, length * 0.25f, Wave.Sine, hz * 4.2f, gain: gain * 0.2f);

    /// <summary>Chimes one after another, given in semitones above middle C.</summary>
    public Synth Chimes(float at, float interval, float length, params int[] notes)
    {
        foreach (var (i, note) in notes.Index())
            Chime(at + i * interval, length, Note(note));
        return this;
    }

    /// <summary>A brassy chord, in semitones above middle C.</summary>
    public Synth Brass(float at, float length, params int[] notes)
    {
        foreach (var note in notes)
        {
            Tone(at, length, Wave.Saw, Note(note + 0.06f), gain: 0.3f, shape: Envelope.Held, cutoff: 3200f);
            Tone(at, length, Wave.Saw, Note(note - 0.06f), gain: 0.3f, shape: Envelope.Held, cutoff: 3200f);
        }

        return this;
    }

    /// <summary>Struck metal, whose overtones make no chord.</summary>
    public Synth Clang(float at, float length, float hz, float gain = 1f)
    {
        foreach (var overtone in (ReadOnlySpan<float>)[1f, 1.59f, 2.32f, 3.41f, 4.87f])
            Tone(at, length / MathF.Sqrt(overtone), Wave.Sine, hz * overtone, gain: gain * 0.5f / overtone);
        return Noise(at, MathF.Min(length, 0.04f), hz * 5f, gain: gain * 0.6f);
    }

    public Synth Thump(float at, float length, float hz, float gain = 1f) => Tone(at, length, Wave.Sine, hz * 2.4f, hz * 0.5f, gain);

    /// <summary>Plays something at random moments of a span, told each moment and how far into the span it is.</summary>
    public Synth Scatter(int count, float from, float to, Action<float, float> play)
    {
        for (var i = 0; i < count; i++)
        {
            var progress = (i + Random.Value) / count;
            play(float.Lerp(from, to, progress), progress);
        }

        return this;
    }

    /// <summary>Even noise all round a loop.</summary>
    public Synth Hiss(float hz, float gain = 1f, float focus = 1f)
    {
        const int Grains = 12;
        var spacing = samples.Length / (float)AudioMixer.SampleRate / Grains;
        for (var i = 0; i < Grains; i++)
            Noise(i * spacing, spacing * 5f, hz, gain: gain, shape: Envelope.Swelling, focus: focus);
        return this;
    }

    /// <summary>Adds a finished clip, which is far quicker than making a repeated sound again.</summary>
    public Synth Play(float at, AudioClip clip, float gain = 1f)
    {
        var (first, source) = (ToSamples(at), clip.Samples);
        for (var i = 0; i < source.Length; i++)
            Add(first + i, source[i] * gain);
        return this;
    }

    /// <summary>Adds one echo of everything so far.</summary>
    public Synth Echo(float delay, float gain)
    {
        var (offset, dry) = (ToSamples(delay), samples.ToArray());
        for (var i = 0; i < dry.Length; i++)
            Add(offset + i, dry[i] * gain);
        return this;
    }

    /// <summary>Squashes the peaks of everything so far, which makes it louder and rougher.</summary>
    public Synth Overdrive(float amount)
    {
        var scale = amount / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * scale);
        return this;
    }

    private static int ToSamples(float seconds) => (int)(seconds * AudioMixer.SampleRate);

    private static float Oscillate(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
        Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
        _ => Saw(phase, step),
    };

    /// <summary>The jump is rounded off over two samples, or high notes would alias.</summary>
    private static float Saw(float phase, float step)
    {
        var (after, before) = (MathF.Max(0f, 1f - phase / step), MathF.Max(0f, 1f - (1f - phase) / step));
        return 2f * phase - 1f + after * after - before * before;
    }

    private void Add(int index, float value) => samples[index < samples.Length ? index : index % samples.Length] += value;
}
