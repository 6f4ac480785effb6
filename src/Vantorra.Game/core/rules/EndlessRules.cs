namespace Vantorra.Game.Core.Rules;

/// <summary>The endless road. A crash leaves the drive open for a new life; the mode's own screen ends the run.</summary>
internal sealed class EndlessRules(LevelController drive) : DriveRules(drive)
{
    // PENDING(endless): LevelController.SetPlayerCarPosition, SetPlayerCarRotation and SetCarRBisKinematic, which carry the car and its wobbly frame to the new life, belong beside EndlessNewLife

    public override void LoadGhost() { }

    public override void OnPlayerDied()
    {
        // PENDING(endless): FirebaseAnalytics.SetEndlessDeath(EndlessAnalyticsManager.CheckIfPlayerIsInPrefab(the car's x)); EndlessNewLife.startX = the car's x; GameUI.Instance.OnEndlessModeDeath()
    }

    public override void OnGoalReached(CarController car, int place) { }

    public override void Settle(GameResult result)
    {
        var score = EndlessPointManager.Instance;
        Wallet.AddXP(Scalar.RoundToInt(score.PointsFromDistanceDuringRun * ExperienceHelpers.ExperiencePerEndlessLevelDistancePoint));
        Wallet.SavePlayfabdataLocally();
        // PENDING(rewards): DailyTaskUI.InstanceOrNull?.CompleteDailyTask(EndlessPointsOneGame and EndlessPointsTotal, (int)score.Points)
    }
}
