/*
 * Holds the audio clips that SoundTable turns into cues, and the crash clips that SoundController
 * picks by weight. Being required, each must be set when the object is made. SoundController
 * builds its whole cue list on creation, so the clips are read then, not at first play.
 * CountdownClips therefore needs at least two entries, as the table reads index 0 and 1 without a
 * check, whereas CrashSounds may be shorter, because its index is checked on playing.
 */
namespace Vantorra.Game.Sound;

/// <summary>The clip of each of the game's one-shot sounds.</summary>
public sealed class GameClips
{
    public required AudioClip CoinClip { get; init; }
    public required AudioClip CarExplosionClip { get; init; }
    public required AudioClip ExplosionClip { get; init; }
    public required AudioClip BoxShatterClip { get; init; }
    public required AudioClip UiButtonClickClip { get; init; }
    public required AudioClip UiButtonErrorClip { get; init; }
    /// <summary>
    /// Serves two sounds: PurchaseSuccess at a random pitch, and RewardClaim at a pitch that climbs
    /// with quick claims. Replacing it changes both.
    /// </summary>
    public required AudioClip PurchaseSuccessClip { get; init; }
    public required AudioClip NotEnoughFundsClip { get; init; }
    public required AudioClip StarAppearsClip { get; init; }
    public required AudioClip CoinsBeingCountedClip { get; init; }
    public required AudioClip TimeBeingCountedClip { get; init; }
    public required AudioClip CarStartClip { get; init; }
    public required AudioClip CarPartChangeClip { get; init; }
    public required AudioClip PaintJobSoundClip { get; init; }
    public required AudioClip PlatformSlamClip { get; init; }
    public required AudioClip ElectricityClip { get; init; }
    public required AudioClip CheckpointClip { get; init; }
    public required AudioClip GemReceivedClip { get; init; }
    public required AudioClip WindBlowingClip { get; init; }
    public required AudioClip SecretKeyFoundClip { get; init; }
    public required AudioClip ExpLevelUpClip { get; init; }
    public required AudioClip ExpSliderClip { get; init; }
    public required AudioClip ElectricDeath { get; init; }
    public required AudioClip PointGainClip { get; init; }
    public required AudioClip LevelWonStinger { get; init; }
    public required AudioClip LevelLostStinger { get; init; }
    public required AudioClip FlameRingClip { get; init; }
    public required AudioClip EndlessChallengePartCompletedClip { get; init; }
    public required AudioClip EndlessChallengeSetCompletedClip { get; init; }
    public required AudioClip EndlessChallengeFailedClip { get; init; }
    public required AudioClip EndlessExtraLifeUsedClip { get; init; }
    public required AudioClip CarUpgradedClip { get; init; }
    /// <summary>
    /// Played by the SeasonRewardClaimed sound, which is heard when the reward for all daily tasks
    /// is claimed. The claim of a single task uses PurchaseSuccessClip instead.
    /// </summary>
    public required AudioClip DailyTaskRewardClaimed { get; init; }
    public required AudioClip NitroUseStarts { get; init; }
    public required AudioClip NitroUseEnds { get; init; }

    /// <summary>Three crashes, from light to heavy.</summary>
    public required IReadOnlyList<AudioClip> CrashSounds { get; init; }

    /// <summary>The ordinary beep, then the final one.</summary>
    public required IReadOnlyList<AudioClip> CountdownClips { get; init; }
}
