namespace Vantorra.Game.UiShell.Settings;

/// <summary>The switches for music and sound effects. Each is on while its sound plays.</summary>
public sealed class AudioToggles : Component
{
    public required Toggle MuteMusicToggle { get; init; }

    public required Toggle MuteSoundFxToggle { get; init; }

    protected override void OnEnable()
    {
        MuteMusicToggle.SetWithoutNotify(!SoundController.GetMusicIsMutedFromPlayerPrefs());
        MuteSoundFxToggle.SetWithoutNotify(!SoundController.GetSoundFxIsMutedFromPlayerPrefs());
        MuteMusicToggle.Changed.ListenWhileEnabled(this, isOn => SoundController.Instance.MuteMusic(!isOn));
        MuteSoundFxToggle.Changed.ListenWhileEnabled(this, isOn => SoundController.Instance.MuteSoundFx(!isOn));
    }
}
