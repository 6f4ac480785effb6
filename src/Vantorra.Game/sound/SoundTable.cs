/*
 * Maps each GameSound to a fresh SoundCue, with the clip taken from GameClips. Varied suits sounds
 * that repeat, Plain keeps stingers, beeps and the wind at their recorded pitch, and Rising makes
 * quick successions climb. SoundController asks for all the sounds when it is created, so a
 * GameSound added without a row here throws at that point, not when it is first played.
 */
using static Vantorra.Game.Sound.SoundCue;

namespace Vantorra.Game.Sound;

/// <summary>The clip, pitch and volume of each of the game's sounds.</summary>
public static class SoundTable
{
    /// <summary>
    /// A narrower spread than the default of 0.2: the pitch falls between 0.95 and 1.05 instead of
    /// 0.8 and 1.2.
    /// </summary>
    private const float Slightly = 0.05f;
    /// <summary>
    /// What a rising sound adds to its pitch each time. The fifth coin of an unbroken series plays
    /// at 1 + 4 * 0.05 = 1.2. StarAppears has a step of its own, 0.15, so three stars in quick
    /// order sound at 1, 1.15 and 1.3.
    /// </summary>
    private const float Step = 0.05f;
    /// <summary>
    /// The window within which a sound must follow the last one to climb. It is measured from the
    /// latest sound, not from the start of the series, so a series can go on for longer than this.
    /// A gap of exactly one second already starts again at 1; stars get twice the time.
    /// </summary>
    private const float Second = 1f; // s

    /// <summary>A new cue each call, since a rising pitch belongs to the controller that plays it.</summary>
    public static SoundCue Cue(GameSound sound, GameClips clips) => sound switch
    {
        GameSound.GeneralButtonClick => Varied(clips.UiButtonClickClip),
        GameSound.ButtonError => Varied(clips.UiButtonErrorClip),
        GameSound.NotEnoughFunds => Varied(clips.NotEnoughFundsClip),
        GameSound.PurchaseSuccess => Varied(clips.PurchaseSuccessClip),
        GameSound.CoinsBeingCounted => Varied(clips.CoinsBeingCountedClip),
        GameSound.TimeBeingCounted => Varied(clips.TimeBeingCountedClip),
        GameSound.CarStart => Varied(clips.CarStartClip),
        GameSound.CarPartChange => Varied(clips.CarPartChangeClip),
        GameSound.PaintJobChange => Varied(clips.PaintJobSoundClip),
        GameSound.PlatformSlam => Varied(clips.PlatformSlamClip),
        GameSound.Electricity => Varied(clips.ElectricityClip),
        GameSound.Checkpoint => Varied(clips.CheckpointClip),
        GameSound.SecretKeyFound => Varied(clips.SecretKeyFoundClip),
        GameSound.FlameRing => Varied(clips.FlameRingClip),
        GameSound.EndlessChallengeFailed => Varied(clips.EndlessChallengeFailedClip),
        GameSound.EndlessChallengePartCompleted => Varied(clips.EndlessChallengePartCompletedClip),
        GameSound.EndlessChallengeSetCompleted => Varied(clips.EndlessChallengeSetCompletedClip),
        GameSound.ExtraLifeUsed => Varied(clips.EndlessExtraLifeUsedClip),
        GameSound.CarExplosion => Varied(clips.CarExplosionClip),
        GameSound.Explosion => Varied(clips.ExplosionClip),
        GameSound.BoxShatter => Varied(clips.BoxShatterClip, volume: 0.2f),
        GameSound.ExperienceSlider => Varied(clips.ExpSliderClip, Slightly),
        GameSound.ExperienceLevelUp => Varied(clips.ExpLevelUpClip, Slightly),
        GameSound.NitroUseStarts => Varied(clips.NitroUseStarts, Slightly),
        GameSound.NitroUseEnds => Varied(clips.NitroUseEnds, Slightly),
        GameSound.CarUpgraded => Varied(clips.CarUpgradedClip, Slightly),
        GameSound.SeasonRewardClaimed => Plain(clips.DailyTaskRewardClaimed),
        GameSound.ElectricDeath => Plain(clips.ElectricDeath),
        GameSound.LevelWon => Plain(clips.LevelWonStinger),
        GameSound.LevelFailed => Plain(clips.LevelLostStinger),
        GameSound.CountdownBeep => Plain(clips.CountdownClips[0]),
        GameSound.FinalCountdownBeep => Plain(clips.CountdownClips[1]),
        GameSound.WindBlowing => Plain(clips.WindBlowingClip),
        GameSound.RewardClaim => Rising(clips.PurchaseSuccessClip, Step, Second),
        GameSound.GemRecieved => Rising(clips.GemReceivedClip, Step, Second),
        GameSound.Coin => Rising(clips.CoinClip, Step, Second),
        GameSound.PointGain => Rising(clips.PointGainClip, Step, Second),
        GameSound.StarAppears => Rising(clips.StarAppearsClip, 0.15f, 2 * Second),
        _ => throw new ArgumentOutOfRangeException(nameof(sound), sound, "No such game sound."),
    };
}
