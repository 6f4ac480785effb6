using Vantorra.Game.Endless.Lives;
using Vantorra.Game.Endless.Points;
using Vantorra.Game.Endless.SetPieces;

namespace Vantorra.Game.Endless;

/// <summary>The endless road. A crash leaves the drive open for a new life; the mode's own screen ends the run.</summary>
public sealed class EndlessRules(LevelController drive) : DriveRules(drive)
{
    public override void LoadGhost() { }

    public override void OnPlayerDied()
    {
        FirebaseAnalytics.SetEndlessDeath(EndlessAnalyticsManager.Instance.CheckIfPlayerIsInPrefab(EndlessRun.CarX));
        EndlessNewLife.Instance.StartX = EndlessRun.CarX;
    }

    public override (Vector3 Position, Quaternion Rotation)? NewLifePose() =>
        (EndlessNewLife.Instance.GetLatestGapLocation(), EndlessRun.Facing);

    public override void OnGoalReached(CarController car, int place) { }

    public override void Settle(GameResult result)
    {
        var score = EndlessPointManager.Instance;
        Wallet.AddXP(ExperienceHelpers.ForEndlessRun(score.PointsFromDistanceDuringRun));
        Wallet.SavePlayfabdataLocally();
    }
}
