/*
 * Hooks onto the end of each simulated frame, pulls that frame's share of sound out of the mixer
 * and appends it to one growing list, which can be written out as a 16-bit stereo WAV file at any
 * time.
 */
namespace Vantorra.Dev.Headless;

/// <summary>Keeps what a simulation would have played through a speaker, from now on.</summary>
public sealed class SoundRecorder
{
    private const short Channels = 2;

    private readonly List<float> samples = [];

    public SoundRecorder(Simulation simulation)
    {
        var mixer = simulation.World.State<AudioMixer>();
        (mixer.IsListening, mixer.WaitsForClips) = (true, true);
        // At 48000 samples a second, for example, a frame is 800 per channel, so 1600 floats. The
        // buffer is reused, as its contents are copied into the list.
        var frame = new float[Scalar.RoundToInt(Simulation.FrameTime * AudioMixer.SampleRate) * Channels];
        simulation.FrameEnded += () =>
        {
            mixer.Read(frame);
            samples.AddRange(frame);
        };
    }

    /// <summary>Left and right by turns.</summary>
    public IReadOnlyList<float> Samples => samples;

    public void SaveWav(string path)
    {
        const short Pcm = 1, BytesPerFrame = Channels * sizeof(short), BitsPerSample = 16;
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        // Counts what follows this field: 36 bytes of header and two per sample.
        wav.Write(36 + samples.Count * sizeof(short));
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        wav.Write(Channels);
        wav.Write(AudioMixer.SampleRate);
        wav.Write(AudioMixer.SampleRate * BytesPerFrame);
        wav.Write(BytesPerFrame);
        wav.Write(BitsPerSample);
        wav.Write("data"u8);
        wav.Write(samples.Count * sizeof(short));
        foreach (var sample in samples)
            wav.Write((short)(sample * short.MaxValue));
    }
}
