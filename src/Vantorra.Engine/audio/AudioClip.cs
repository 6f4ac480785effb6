namespace Vantorra.Engine.Audio;

/// <summary>A mono sound whose samples are made when somebody first listens. Like a mesh, it belongs to no world.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<float[]>> samples;

    public AudioClip(string name, float length, Action<float[]> render)
    {
        Name = name;
        Length = length;
        samples = new Lazy<Task<float[]>>(() => Task.Run(() =>
        {
            var buffer = new float[Scalar.RoundToInt(length * AudioMixer.SampleRate)];
            render(buffer);
            return buffer;
        }));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Waits for them to be made.</summary>
    public float[] Samples => samples.Value.Result;

    /// <summary>Null while they are still being made in the background.</summary>
    internal float[]? SamplesIfReady => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;
}
