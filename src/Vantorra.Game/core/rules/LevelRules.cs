/*
 * Judges a level without opponents: a crash is a defeat, and at the goal the star rating decides
 * between victory and defeat. The rating and the fail reason are left on the drive, where the
 * settlement finds them. Settle passes a victory to LevelVictory and only reports a defeat.
 * RaceRules inherits that settlement but has its own way of judging the goal.
 */
namespace Vantorra.Game.Core.Rules;

/// <summary>A level of the map, driven alone: normal, hard or in its second round.</summary>
public class LevelRules(LevelController drive) : DriveRules(drive)
{
    public override void OnPlayerDied() => Drive.SetGameFinished(GameResult.Defeat);

    public override void OnGoalReached(CarController car, int place)
    {
        if (!car.IsPlayer)
            return;
        // Comes before the rating, so a second-round drive that is then lost for its missions is
        // checked too.
        Drive.Records.CheckForRecordTime(Drive, Drive.GameTime);
        Drive.StarResult = Drive.IsSecondRoundLevel ? RateSecondRound() : RateFirstRound();
        if (Drive.StarResult == 0)
            Drive.FailReason = FailReason.SecondRunStuntsNotFinished;
        Drive.SetGameFinished(Drive.StarResult > 0 ? GameResult.Victory : GameResult.Defeat);
    }

    public override void Settle(GameResult result)
    {
        if (result == GameResult.Victory)
        {
            new LevelVictory(Drive).Settle();
            return;
        }

        Drive.StarResult = 0;
        FirebaseAnalytics.SetLevelFailed(Drive.CurrentGlobalOrderNumber);
        // Also true when the level has no record at all.
        if (Drive.Level.CurrentRecord is not { Stars: > 0 })
            FirebaseAnalytics.SetLevelFailedFirstTime(Drive.CurrentGlobalOrderNumber);
    }

    /// <summary>
    /// The last argument is the extra condition: no checkpoint used on a hard level, every coin
    /// collected on others. With 10 coins in the level, 9 do not meet it.
    /// </summary>
    private int RateFirstRound() => StarRating.ForLevel(
        Drive.GameTime,
        Drive.TargetTimeInLevel,
        Game.IsHardLevel ? !Drive.HasUsedCheckpoint : Drive.Tally.CoinsCollected >= Drive.TotalCoinsInLevel);

    private int RateSecondRound() => Drive.Tally.AreSecondRoundMissionsCompleted(Drive.Missions)
        ? StarRating.ForSecondRound(Drive.GameTime, Drive.Missions)
        : 0;
}
