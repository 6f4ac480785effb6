namespace Vantorra.Game.LevelObjects.Emitters;

/// <summary>Plays a slam or a crackle the first time that a car enters its trigger, but not before the drive runs.</summary>
public sealed class PlayFXSound : Component
{
    private bool hasPlayed;
    private bool isHeldBack;

    public SoundFX EffectType { get; init; }

    protected override void OnStart() => LevelController.InstanceOrNull?.OnGameStarted.Listen(this, () =>
    {
        if (isHeldBack)
            PlaySoundFX();
    });

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasPlayed || !other.HasTag(Tags.Car))
            return;
        isHeldBack = LevelController.InstanceOrNull?.GameState != GameState.Running;
        if (!isHeldBack)
            PlaySoundFX();
    }

    private void PlaySoundFX()
    {
        (hasPlayed, isHeldBack) = (true, false);
        if (EffectType == SoundFX.Electricity)
            SoundController.Instance.PlayElectricitySound();
        else
            SoundController.Instance.PlayPlatformSlamSound();
    }
}
