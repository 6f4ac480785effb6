namespace Vantorra.Engine.Audio;

/// <summary>A fader that several sources share, with effects if wanted.</summary>
public sealed class AudioGroup(AudioGroup? parent = null)
{
    /// <summary>At this volume or below, a group is silent.</summary>
    public const float SilentDb = -80f;

    public float VolumeDb { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>Applied to each sound played directly into this group.</summary>
    public AudioEffects? Effects { get; set; }

    internal float Gain => IsMuted || VolumeDb <= SilentDb ? 0f : MathF.Pow(10f, VolumeDb / 20f) * (parent?.Gain ?? 1f);
}
