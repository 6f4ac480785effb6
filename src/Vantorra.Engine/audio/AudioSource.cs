namespace Vantorra.Engine.Audio;

/// <summary>
/// Plays its clip, and any number of one-shots over it, all at its pitch and volume. It keeps time by itself, so the
/// game behaves the same whether anybody listens or not.
/// </summary>
public sealed class AudioSource : Component
{
    private const float WidestPan = 0.7f;

    private readonly AudioMixer mixer = AudioMixer.Current;
    private float clipSecondsLeft;
    private float oneShotSecondsLeft;

    public required AudioGroup Group { get; set; }

    /// <summary>Changing it while it plays goes on with the new one.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            var restarts = field != value && clipSecondsLeft > 0f;
            field = value;
            if (restarts)
                Play();
        }
    }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; init; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    /// <summary>A positional sound is panned, and fades in a straight line to nothing at <see cref="MaxDistance"/>.</summary>
    public bool IsPositional { get; set; }

    public float MaxDistance { get; set; } = 500f; // m from the camera

    public bool IsPlaying => clipSecondsLeft > 0f || oneShotSecondsLeft > 0f;

    /// <summary>What distance and direction leave of the sound in each ear. The mixer's thread reads it.</summary>
    internal Vector2 Placement { get; private set; } = Vector2.One;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        mixer.Stop(this, oneShotsToo: false);
        clipSecondsLeft = Begin(Clip, 1f, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1f) =>
        oneShotSecondsLeft = MathF.Max(oneShotSecondsLeft, Begin(clip, volume, isOneShot: true));

    public void Stop()
    {
        if (IsPlaying)
            mixer.Stop(this, oneShotsToo: true);
        clipSecondsLeft = oneShotSecondsLeft = 0f;
    }

    /// <summary>Starts or stops it, but only if that is a change.</summary>
    public void SetPlaying(bool playing)
    {
        if (!playing)
            Stop();
        else if (!IsPlaying)
            Play();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnAfterFrame()
    {
        if (!IsPlaying)
            return;
        var played = Time.UnscaledDelta * Pitch;
        oneShotSecondsLeft -= played;
        if (!Loop)
            clipSecondsLeft -= played;
        Place();
    }

    protected override void OnDisable() => Stop();

    private float Begin(AudioClip? clip, float volume, bool isOneShot)
    {
        if (clip is null || !IsActiveAndEnabled)
            return 0f;
        Place();
        mixer.Start(this, clip, volume, isOneShot);
        return clip.Length;
    }

    private void Place()
    {
        if (!IsPositional || !mixer.IsListening || Camera.Main?.Transform is not { } listener)
            return;
        var offset = Transform.Position - listener.Position;
        var pan = Vector3.Dot(offset.Normalized, listener.Right) * WidestPan;
        Placement = Vector2.Min(Vector2.One, new Vector2(1f - pan, 1f + pan)) * Scalar.Clamp01(1f - offset.Length() / MaxDistance);
    }
}
