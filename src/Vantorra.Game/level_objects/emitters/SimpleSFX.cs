namespace Vantorra.Game.LevelObjects.Emitters;

/// <summary>Plays a sound where it stands when something on its layers enters or leaves its trigger.</summary>
public sealed class SimpleSFX : Component
{
    private AudioSource? source;
    private bool hasPlayed;

    public enum Type
    {
        TriggerEnter,
        TriggerExit,
    }

    public required AudioClip Clip { get; init; }
    public Type PlayOn { get; init; }
    public LayerMask LayerMask { get; init; } = LayerMask.All;
    public float Volume { get; init; } = 1f;
    public float MaxDistance { get; init; } = 50f;
    public float Pitch { get; init; } = 1f;

    /// <summary>The range from which a pitch is drawn, once, in place of <see cref="Pitch"/>.</summary>
    public (float Min, float Max)? RandomPitch { get; init; }

    /// <summary>Until the next checkpoint return.</summary>
    public bool OnlyOnce { get; init; }

    public void Play()
    {
        if (source is null || (OnlyOnce && hasPlayed))
            return;
        source.PlayOneShot(Clip);
        hasPlayed = true;
    }

    protected override void OnStart()
    {
        if (Get<Collider>() is not { IsTrigger: true })
            Log.Warning("Add a Trigger Collider!", this);
        var sounds = SoundController.Instance;
        source = sounds.CreateAudioSource(Object, positional: true);
        (source.Volume, source.MaxDistance) = (Volume, MaxDistance);
        source.Pitch = RandomPitch is var (min, max) ? sounds.Random.Range(min, max) : Pitch;
        this.RestoreAtCheckpoints(() => hasPlayed = false);
    }

    protected override void OnTriggerEnter(Collider other) => Hear(Type.TriggerEnter, other);

    protected override void OnTriggerExit(Collider other) => Hear(Type.TriggerExit, other);

    private void Hear(Type moment, Collider other)
    {
        if (moment == PlayOn && LayerMask.Contains(other.Object.Layer))
            Play();
    }
}
