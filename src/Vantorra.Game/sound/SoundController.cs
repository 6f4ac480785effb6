/*
 * Each named Play method passes a GameSound to the private Play, which looks up its cue, asks it
 * for a pitch and hands clip, pitch and volume to PlayOneSfxClip. That method takes the next
 * source in the ring. OnCreate must run first, as it builds the cues and sources; until then
 * requests for sounds are dropped silently. Mute settings live both in the mixer groups and in the
 * preferences, and the two are written together.
 */
namespace Vantorra.Game.Sound;

/// <summary>
/// Plays the game's one-shot sounds on ten sources in turn, and owns the mixer groups and the mute settings. Each named
/// sound is a row of <see cref="SoundTable"/>.
/// </summary>
public sealed class SoundController : Component, IFirstSingle
{
    /// <summary>
    /// The number of sources in the ring; the eleventh sound goes to the first source again and
    /// sets its pitch and volume anew.
    /// </summary>
    private const int NumberOfAudioSources = 10;
    private const string SoundFxIsMutedKey = "soundFxIsMuted";
    private const string MusicIsMutedKey = "musicIsMuted";

    private readonly List<AudioSource> sources = [];
    /// <summary>
    /// Indexed by the number of the GameSound. The cues last as long as the controller, because
    /// rising ones remember their last pitch and time.
    /// </summary>
    private SoundCue[] cues = [];
    private int nextSource;
    /// <summary>
    /// Starts at -1, which matches no frame, so the first click is heard.
    /// </summary>
    private long lastClickFrame = -1;
    private AudioSource? windSource;

    /// <summary>
    /// Made here because a property initializer cannot read SfxMixer, another member of the same
    /// instance.
    /// </summary>
    public SoundController() => EngineSoundMixer = new AudioGroup(SfxMixer);

    public static SoundController Instance => World.Current.Single<SoundController>();

    public required GameClips Clips { get; init; }

    public AudioGroup SfxMixer { get; } = new();

    public AudioGroup MusicMixer { get; } = new();

    public AudioGroup EngineSoundMixer { get; }

    /// <summary>Sound has random numbers of its own, so that what is heard never changes a drive.</summary>
    public RandomSource Random { get; } = new(World.Current.Host.Seed);

    public static bool GetMusicIsMutedFromPlayerPrefs() => Preferences.GetBool(MusicIsMutedKey);

    public static bool GetSoundFxIsMutedFromPlayerPrefs() => Preferences.GetBool(SoundFxIsMutedKey);

    /// <summary>
    /// The inner assignment mutes the group at once, and its value is what gets stored, so the two
    /// cannot differ after a call.
    /// </summary>
    public void MuteMusic(bool muted) => Preferences.SetBool(MusicIsMutedKey, MusicMixer.IsMuted = muted);

    public void MuteSoundFx(bool muted) => Preferences.SetBool(SoundFxIsMutedKey, SfxMixer.IsMuted = muted);

    /// <summary>A source in the effects group, for a component with a sound of its own.</summary>
    public AudioSource CreateAudioSource(SceneObject on, AudioClip? clip = null, bool loop = false, bool positional = false) =>
        on.Add(new AudioSource { Group = SfxMixer, Clip = clip, Loop = loop, IsPositional = positional });

    public void PlayOneSfxClip(AudioClip clip, float pitch = 1f, float volume = 1f)
    {
        // The list is empty until OnCreate has run; going on would index into nothing.
        if (sources.Count == 0)
            return;
        var source = sources[nextSource];
        // Moves on before the clip plays and wraps at the end: from 9, (9 + 1) % 10 gives 0.
        nextSource = (nextSource + 1) % sources.Count;
        (source.Pitch, source.Volume) = (pitch, volume);
        source.PlayOneShot(clip);
    }

    /// <summary>At a random pitch around 1, so that a repeated sound does not tire the ear.</summary>
    public void PlayOneSfxClipWithRandomPitch(AudioClip clip, float amount = SoundCue.Variation, float volume = 1f) =>
        PlayOneSfxClip(clip, Random.Range(1f - amount, 1f + amount), volume);

    /// <summary>Once a frame, because a button and its handler may both ask for it.</summary>
    public void PlayGeneralButtonClickSound()
    {
        // A second call in the same frame finds its own frame number here and plays nothing; the
        // next frame may click again.
        if (lastClickFrame != Time.FrameCount)
            Play(GameSound.GeneralButtonClick);
        lastClickFrame = Time.FrameCount;
    }

    public void PlayButtonErrorSound() => Play(GameSound.ButtonError);
    public void PlayNotEnoughFundsSound() => Play(GameSound.NotEnoughFunds);
    public void PlayPurchaseSuccessSound() => Play(GameSound.PurchaseSuccess);
    public void PlayCoinsBeingCountedSound() => Play(GameSound.CoinsBeingCounted);
    public void PlayTimeBeingCountedSound() => Play(GameSound.TimeBeingCounted);
    public void PlayCarStartSound() => Play(GameSound.CarStart);
    public void PlayCarPartChangeSound() => Play(GameSound.CarPartChange);
    public void PlayPaintJobChangeSound() => Play(GameSound.PaintJobChange);
    public void PlayPlatformSlamSound() => Play(GameSound.PlatformSlam);
    public void PlayElectricitySound() => Play(GameSound.Electricity);
    public void PlayCheckpointSound() => Play(GameSound.Checkpoint);
    public void PlaySecretKeyFoundSound() => Play(GameSound.SecretKeyFound);
    public void PlayFlameRingSound() => Play(GameSound.FlameRing);
    public void PlayEndlessChallengeFailedSound() => Play(GameSound.EndlessChallengeFailed);
    public void PlayEndlessChallengePartCompletedSound() => Play(GameSound.EndlessChallengePartCompleted);
    public void PlayEndlessChallengeSetCompletedSound() => Play(GameSound.EndlessChallengeSetCompleted);
    public void PlayExtraLifeUsedSound() => Play(GameSound.ExtraLifeUsed);
    public void PlayCarExplosionSound() => Play(GameSound.CarExplosion);
    public void PlayExplosionSound() => Play(GameSound.Explosion);
    public void PlayBoxShatterSound() => Play(GameSound.BoxShatter);
    public void PlayExperienceSliderSound() => Play(GameSound.ExperienceSlider);
    public void PlayExperienceLevelUpSound() => Play(GameSound.ExperienceLevelUp);
    public void PlayNitroUseStartsSound() => Play(GameSound.NitroUseStarts);
    public void PlayNitroUseEndsSound() => Play(GameSound.NitroUseEnds);
    public void PlayCarUpgradedSound() => Play(GameSound.CarUpgraded);
    public void PlaySeasonRewardClaimedSound() => Play(GameSound.SeasonRewardClaimed);
    public void PlayElectricDeathSound() => Play(GameSound.ElectricDeath);
    public void PlayLevelWonSound() => Play(GameSound.LevelWon);
    public void PlayLevelFailedSound() => Play(GameSound.LevelFailed);
    public void PlayCountdownBeep(bool isFinal) => Play(isFinal ? GameSound.FinalCountdownBeep : GameSound.CountdownBeep);
    /// <summary>
    /// Claims less than a second apart climb in pitch: 1, 1.05, 1.1.
    /// </summary>
    public void PlayRewardClaimSound() => Play(GameSound.RewardClaim);
    public void PlayGemRecievedSound() => Play(GameSound.GemRecieved);
    /// <summary>
    /// With resetPitch the series begins at 1 again, even if the last coin was only a moment ago.
    /// </summary>
    public void PlayCoinSound(bool resetPitch = false) => Play(GameSound.Coin, resetPitch);
    public void PlayPointGainSound() => Play(GameSound.PointGain);
    public void PlayStarAppearsSound() => Play(GameSound.StarAppears);

    /// <summary>From light to heavy; a weight beyond the clips plays nothing.</summary>
    public void PlayCrashSound(int index)
    {
        if (Clips.CrashSounds.ElementAtOrDefault(index) is { } clip)
            PlayOneSfxClipWithRandomPitch(clip);
    }

    public void PlayWindBlowingSound()
    {
        // Must come before Play, which moves nextSource on; read afterwards, it would name the
        // wrong source. Before OnCreate it is simply null.
        windSource = sources.ElementAtOrDefault(nextSource);
        Play(GameSound.WindBlowing);
    }

    public void StopWindBlowingSound()
    {
        windSource?.Stop();
        // Forgetting the source makes a further stop do nothing, so a later sound on that source
        // is not cut off by it.
        windSource = null;
    }

    protected override void OnCreate()
    {
        // Enum.GetValues returns the values in ascending order, so each cue sits at its own number
        // only while GameSound runs from 0 without gaps or duplicates. A gap would make Play pick
        // a neighbour's cue.
        cues = [.. Enum.GetValues<GameSound>().Select(sound => SoundTable.Cue(sound, Clips))];
        while (sources.Count < NumberOfAudioSources)
            sources.Add(CreateAudioSource(Object));
        // Puts the player's stored choices back on the groups, which a new session creates afresh.
        MusicMixer.IsMuted = GetMusicIsMutedFromPlayerPrefs();
        SfxMixer.IsMuted = GetSoundFxIsMutedFromPlayerPrefs();
    }

    private void Play(GameSound sound, bool restartSeries = false)
    {
        if (cues.Length == 0)
            return;
        var cue = cues[(int)sound];
        // NextPitch changes state: a rising cue moves its series on and a varied one draws a
        // random number. Call it exactly once for each sound played.
        PlayOneSfxClip(cue.Clip, cue.NextPitch(Random, restartSeries), cue.Volume);
    }
}
