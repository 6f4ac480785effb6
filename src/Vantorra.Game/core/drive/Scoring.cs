using Vantorra.Game.Endless.Challenges;
using Vantorra.Game.Endless.Points;
using Vantorra.Game.LevelUi.Display;
using Vantorra.Game.LevelUi.SecondRounds;

namespace Vantorra.Game.Core.Drive;

/// <summary>Counts what the player collects and lands, and passes it on to whoever rewards it.</summary>
internal static class Scoring
{
    private const float FlameWheelTimeAfterFlip = 1f; // s
    private const int FlameWheelPoints = 5;

    public static void CountCoin(LevelController drive)
    {
        drive.Tally.CoinsCollected++;
        drive.OnCoinPickedUp.Raise();
        drive.OnCoinCollected.Raise();
    }

    public static void CountFlip(LevelController drive, bool wasBackflip, int turns)
    {
        if (!GameManager.Instance.IsEndless)
        {
            drive.Tally.FlipCoins += CarFlips.GetCoinRewardFromFlip(turns);
            drive.OnCoinCollected.Raise();
        }

        drive.HasFlippedAfterCheckPoint = true;
        drive.PlayerCar?.FlameWheelTimeLeft = FlameWheelTimeAfterFlip;
        drive.Tally.AddFlip(wasBackflip, turns);
        if (IsEndlessRoad(drive))
            ScoreEndlessFlip(wasBackflip, turns);
        drive.OnFlipLanded.Raise(wasBackflip, turns);
        if (drive.IsSecondRoundLevel)
            SecondRoundLevelsUI.Instance.OnFlipDone();
    }

    public static void CountFlameWheel(LevelController drive)
    {
        if (!IsEndlessRoad(drive))
            return;
        var score = EndlessPointManager.Instance;
        score.AddPoints(FlameWheelPoints, PointSource.FLAME_WHEEL);
        score.FlameWheelsCollected++;
        EndlessChallengeManager.Instance.FlameWheelDone();
        LocalDataManager.Instance.EndlessFlameWheelsAlltime++;
        GameUI.Instance.ShowText($"Ring of fire +{score.GetPointsWithCurrentMultiplier(FlameWheelPoints)}");
    }

    private static void ScoreEndlessFlip(bool wasBackflip, int turns)
    {
        var source = wasBackflip ? PointSource.BACKFLIP : PointSource.FRONTFLIP;
        EndlessPointManager.Instance.AddPoints(EndlessPointManager.PointsForFlip(turns), source);
        EndlessChallengeManager.Instance.FlipDone(wasBackflip, turns);
        EndlessStatsManager.FlipDone(wasBackflip, turns);
    }

    private static bool IsEndlessRoad(LevelController drive) => drive.MetaData?.Name == LevelMetaData.EndlessName;
}
