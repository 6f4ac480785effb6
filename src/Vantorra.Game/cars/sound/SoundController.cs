/*
 * Gives the whole game one place to play short sounds and to create sources for components with
 * loops of their own. The named methods choose a clip and a way to pitch it: random around 1,
 * rising through a RisingPitch, or fixed. All of them end in PlayOneSfxClip, which hands the clip
 * to the next source of a ring that OnCreate fills. The mute settings live in the preferences;
 * OnCreate copies them to the mixer groups, and the mute methods write both together.
 */
namespace Vantorra.Game.Cars.Sound;

/// <summary>Plays the game's one-shot sounds on ten sources in turn, and owns the mixer groups and the mute settings.</summary>
public sealed class SoundController : Component, IFirstSingle
{
    private const int NumberOfAudioSources = 10;
    /// <summary>
    /// Half the width of the pitch range: 0.2 draws from 0.8 to 1.2, and the slight one from 0.95
    /// to 1.05.
    /// </summary>
    private const float Variation = 0.2f;
    private const float SlightVariation = 0.05f;
    private const string SoundFxIsMutedKey = "soundFxIsMuted";
    private const string MusicIsMutedKey = "musicIsMuted";

    /// <summary>
    /// One object per sound, so that a run of coins does not move the pitch of gems. Stars take
    /// larger steps over a longer window.
    /// </summary>
    private readonly RisingPitch rewards = new(step: 0.05f, window: 1f);
    private readonly RisingPitch gems = new(step: 0.05f, window: 1f);
    private readonly RisingPitch coins = new(step: 0.05f, window: 1f);
    private readonly RisingPitch points = new(step: 0.05f, window: 1f);
    private readonly RisingPitch stars = new(step: 0.15f, window: 2f);
    private readonly List<AudioSource> sources = [];
    private int nextSource;
    /// <summary>
    /// Below any real frame count, so a click in the very first frame is heard.
    /// </summary>
    private long lastClickFrame = -1;
    /// <summary>
    /// The source that last took the wind clip, kept so that it can be stopped early; null when
    /// there is nothing to stop.
    /// </summary>
    private AudioSource? windSource;

    /// <summary>
    /// Done in the constructor because a property initializer cannot read another instance
    /// property. SfxMixer is already set, as initializers run before this body.
    /// </summary>
    public SoundController() => EngineSoundMixer = new AudioGroup(SfxMixer);

    public static SoundController Instance => World.Current.Single<SoundController>();

    public required GameClips Clips { get; init; }

    public AudioGroup SfxMixer { get; } = new();

    public AudioGroup MusicMixer { get; } = new();

    public AudioGroup EngineSoundMixer { get; }

    /// <summary>Sound has random numbers of its own, so that what is heard never changes a drive.</summary>
    public RandomSource Random { get; } = new(World.Current.Host.Seed);

    /// <summary>
    /// Static and read from the preferences, so the setting can be asked for without a controller.
    /// </summary>
    public static bool GetMusicIsMutedFromPlayerPrefs() => Preferences.GetBool(MusicIsMutedKey);

    public static bool GetSoundFxIsMutedFromPlayerPrefs() => Preferences.GetBool(SoundFxIsMutedKey);

    /// <summary>
    /// The inner assignment yields the value it sets, so the group and the stored preference cannot
    /// differ.
    /// </summary>
    public void MuteMusic(bool muted) => Preferences.SetBool(MusicIsMutedKey, MusicMixer.IsMuted = muted);

    public void MuteSoundFx(bool muted) => Preferences.SetBool(SoundFxIsMutedKey, SfxMixer.IsMuted = muted);

    /// <summary>A source in the effects group, for a component with a sound of its own.</summary>
    public AudioSource CreateAudioSource(SceneObject on, AudioClip? clip = null, bool loop = false, bool positional = false) =>
        on.Add(new AudioSource { Group = SfxMixer, Clip = clip, Loop = loop, IsPositional = positional });

    /// <summary>
    /// Takes the sources in a ring, so ten sounds can overlap. The eleventh returns to the first
    /// source and overwrites its pitch and volume.
    /// </summary>
    public void PlayOneSfxClip(AudioClip clip, float pitch = 1f, float volume = 1f)
    {
        // Empty until OnCreate has run; a sound asked for before that is dropped instead of
        // failing on the index.
        if (sources.Count == 0)
            return;
        var source = sources[nextSource];
        // Wraps from 9 to 0 with ten sources.
        nextSource = (nextSource + 1) % sources.Count;
        (source.Pitch, source.Volume) = (pitch, volume);
        source.PlayOneShot(clip);
    }

    /// <summary>At a random pitch around 1, so that a repeated sound does not tire the ear.</summary>
    public void PlayVaried(AudioClip clip, float variation = Variation, float volume = 1f) =>
        PlayOneSfxClip(clip, Random.Range(1f - variation, 1f + variation), volume);

    /// <summary>Once a frame, because a button and its handler may both ask for it.</summary>
    public void PlayGeneralButtonClickSound()
    {
        if (lastClickFrame != Time.FrameCount)
            PlayVaried(Clips.UiButtonClickClip);
        lastClickFrame = Time.FrameCount;
    }

    public void PlayButtonErrorSound() => PlayVaried(Clips.UiButtonErrorClip);

    public void PlayNotEnoughFundsSound() => PlayVaried(Clips.NotEnoughFundsClip);

    public void PlayPurchaseSuccessSound() => PlayVaried(Clips.PurchaseSuccessClip);

    public void PlayCoinsBeingCountedSound() => PlayVaried(Clips.CoinsBeingCountedClip);

    public void PlayTimeBeingCountedSound() => PlayVaried(Clips.TimeBeingCountedClip);

    public void PlayCarStartSound() => PlayVaried(Clips.CarStartClip);


    public void PlayCarPartSound(CarPart part) =>
        PlayVaried(part == CarPart.Paintjob ? Clips.PaintJobSoundClip : Clips.CarPartChangeClip);

    public void PlayPlatformSlamSound() => PlayVaried(Clips.PlatformSlamClip);

    public void PlayElectricitySound() => PlayVaried(Clips.ElectricityClip);

    public void PlayCheckpointSound() => PlayVaried(Clips.CheckpointClip);

    public void PlaySecretKeyFoundSound() => PlayVaried(Clips.SecretKeyFoundClip);

    public void PlayFlameRingSound() => PlayVaried(Clips.FlameRingClip);

    public void PlayEndlessChallengeFailedSound() => PlayVaried(Clips.EndlessChallengeFailedClip);

    public void PlayEndlessChallengePartCompletedSound() => PlayVaried(Clips.EndlessChallengePartCompletedClip);

    public void PlayEndlessChallengeSetCompletedSound() => PlayVaried(Clips.EndlessChallengeSetCompletedClip);

    public void PlayExtraLifeUsedSound() => PlayVaried(Clips.EndlessExtraLifeUsedClip);

    public void PlayCarExplosionSound() => PlayVaried(Clips.CarExplosionClip);

    public void PlayExplosionSound() => PlayVaried(Clips.ExplosionClip);

    public void PlayBoxShatterSound() => PlayVaried(Clips.BoxShatterClip, volume: 0.2f);

    public void PlayExperienceSliderSound() => PlayVaried(Clips.ExpSliderClip, SlightVariation);

    public void PlayExperienceLevelUpSound() => PlayVaried(Clips.ExpLevelUpClip, SlightVariation);

    public void PlayNitroUseStartsSound() => PlayVaried(Clips.NitroUseStarts, SlightVariation);

    public void PlayNitroUseEndsSound() => PlayVaried(Clips.NitroUseEnds, SlightVariation);

    public void PlayCarUpgradedSound() => PlayVaried(Clips.CarUpgradedClip, SlightVariation);

    /// <summary>
    /// This and the next three keep a pitch of 1, so they sound the same each time.
    /// </summary>
    public void PlaySeasonRewardClaimedSound() => PlayOneSfxClip(Clips.DailyTaskRewardClaimed);

    public void PlayElectricDeathSound() => PlayOneSfxClip(Clips.ElectricDeath);

    public void PlayLevelWonSound() => PlayOneSfxClip(Clips.LevelWonStinger);

    public void PlayLevelFailedSound() => PlayOneSfxClip(Clips.LevelLostStinger);

    /// <summary>
    /// Shares its clip with a purchase, but takes its pitch from the rewards counter instead of at
    /// random.
    /// </summary>
    public void PlayRewardClaimSound() => PlayOneSfxClip(Clips.PurchaseSuccessClip, rewards.Next());

    public void PlayGemRecievedSound() => PlayOneSfxClip(Clips.GemReceivedClip, gems.Next());

    public void PlayPointGainSound() => PlayOneSfxClip(Clips.PointGainClip, points.Next());

    public void PlayStarAppearsSound() => PlayOneSfxClip(Clips.StarAppearsClip, stars.Next());

    /// <summary>
    /// Clip 0 is the ordinary beep and clip 1 the final one, so the list must hold both.
    /// </summary>
    public void PlayCountdownBeep(bool isFinal) => PlayOneSfxClip(Clips.CountdownClips[isFinal ? 1 : 0]);

    public void PlayCoinSound(bool resetPitch = false) => PlayOneSfxClip(Clips.CoinClip, coins.Next(resetPitch));

    public void PlayCrashSound(int index)
    {
        // An index outside the list, also a negative one, gives null and plays nothing.
        if (Clips.CrashSounds.ElementAtOrDefault(index) is { } clip)
            PlayVaried(clip);
    }

    public void PlayWindBlowingSound()
    {
        // Must come before the call below, which moves nextSource on. Before OnCreate this gives
        // null and the call plays nothing either.
        windSource = sources.ElementAtOrDefault(nextSource);
        PlayOneSfxClip(Clips.WindBlowingClip);
    }

    public void StopWindBlowingSound()
    {
        windSource?.Stop();
        // Forgotten once stopped, so that a second call cannot cut off another sound that has
        // since been given the same source.
        windSource = null;
    }

    protected override void OnCreate()
    {
        while (sources.Count < NumberOfAudioSources)
            sources.Add(CreateAudioSource(Object));
        // Brings back the player's choice from the last session before the first sound can play,
        // as the sources are made in this same method.
        MusicMixer.IsMuted = GetMusicIsMutedFromPlayerPrefs();
        SfxMixer.IsMuted = GetSoundFxIsMutedFromPlayerPrefs();
    }
}
