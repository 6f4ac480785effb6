using System.Runtime.InteropServices;

namespace Vantorra.Engine.Audio;

/// <summary>Mixes a world's sources into stereo samples, for a speaker on any thread or for a test.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44_100;

    private const int VoiceCount = 64;
    private const float Ceiling = 0.92f;
    private const float LimiterRecovery = 1f / (0.25f * SampleRate);

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private float limiterGain = 1f;

    public static AudioMixer Current => World.Current.State<AudioMixer>();

    /// <summary>Whoever will call <see cref="Read"/> sets this first. Without a listener nothing is made or mixed.</summary>
    public bool IsListening { get; set; }

    /// <summary>A speaker lets a sound begin a moment late rather than wait for it to be made; a recording waits.</summary>
    public bool WaitsForClips { get; set; }

    /// <summary>Fills a buffer with the next samples, left and right by turns. They never leave -1 to 1.</summary>
    public void Read(Span<float> interleaved)
    {
        var mix = MemoryMarshal.Cast<float, Vector2>(interleaved);
        mix.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(mix, WaitsForClips);
        }

        foreach (ref var frame in mix)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1f - limiterGain) * LimiterRecovery, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiterGain;
        }
    }

    /// <summary>With every voice busy, one more sound would not be heard anyway, and is dropped.</summary>
    internal void Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        if (!IsListening)
            return;
        lock (gate)
            Array.Find(voices, static voice => voice.Source is null)?.Start(source, clip, volume, isOneShot);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        if (!IsListening)
            return;
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopping |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
        }
    }
}
