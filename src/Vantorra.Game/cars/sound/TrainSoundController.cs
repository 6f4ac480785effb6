/*
 * Creates two positional sources on the train. The horn runs in an endless routine that lives as
 * long as the component is enabled, while the running noise waits for a call from outside.
 */
namespace Vantorra.Game.Cars.Sound;

/// <summary>Sounds a train's horn now and then, and switches the noise of its running on and off.</summary>
public sealed class TrainSoundController : Component
{
    private AudioSource horn = null!;
    private AudioSource running = null!;

    public required AudioClip HornClip { get; init; }

    public required AudioClip RunningClip { get; init; }

    public float HornFrequencyMin { get; init; } = 5f; // s

    public float HornFrequencyMax { get; init; } = 15f; // s

    public float HornMaxDistance { get; init; } = 300f; // m

    public void SetTrainSoundEnabled(bool enabled)
    {
        // A call while the component is inactive is dropped, not remembered, so it must be
        // repeated after enabling.
        if (IsActiveAndEnabled)
            running.SetPlaying(enabled);
    }

    protected override void OnCreate()
    {
        horn = SoundController.Instance.CreateAudioSource(Object, positional: true);
        running = SoundController.Instance.CreateAudioSource(Object, RunningClip, loop: true, positional: true);
        horn.MaxDistance = HornMaxDistance;
        // The running noise carries half as far as the horn, 150 m by default.
        running.MaxDistance = HornMaxDistance / 2f;
    }

    protected override void OnEnable() => StartRoutine(SoundHorn());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> SoundHorn()
    {
        // Sounds at once on each enabling, then waits; only OnDisable ends it.
        while (true)
        {
            horn.PlayOneShot(HornClip);
            yield return Wait.Seconds(SoundController.Instance.Random.Range(HornFrequencyMin, HornFrequencyMax));
        }
    }
}
