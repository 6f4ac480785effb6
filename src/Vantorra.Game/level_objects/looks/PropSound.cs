namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>A prop's own noise: a loop that takes a voice only within earshot, or a clip that plays when told to.</summary>
public sealed class PropSound : Component
{
    private const float Earshot = 90f; // m

    public required AudioClip Clip { get; init; }

    public bool Loops { get; init; }

    private AudioSource Source => field ??= CreateSource();

    public void Play() => Source.Play();

    protected override void OnFrame()
    {
        if (Loops && Camera.Main is { } ear)
            Source.SetPlaying(Time.Delta > 0f && Vector3.Distance(ear.Transform.Position, Transform.Position) < Earshot);
    }

    private AudioSource CreateSource()
    {
        var source = SoundController.Instance.CreateAudioSource(Object, Clip, Loops, positional: true);
        source.MaxDistance = Earshot;
        return source;
    }
}
