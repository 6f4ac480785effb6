namespace Vantorra.Game.LevelUi.Results;

/// <summary>The result of a hard level: a star each for the goal, for needing no checkpoint and for the target time.</summary>
public sealed class HardLevelSuccess : LevelSuccess
{
    public required GoalLine FinishGoal { get; init; }

    public required GoalLine DontDieGoal { get; init; }

    public required GoalLine TimeGoal { get; init; }

    internal override void OnGameSuccessStart()
    {
        base.OnGameSuccessStart();
        FinishGoal.Open();
        DontDieGoal.Open(Drive.HasUsedCheckpoint ? "You fell" : "Success");
        DontDieGoal.Judge(!Drive.HasUsedCheckpoint);
        TimeGoal.Open();
        Count();
    }

    protected override void Count() => TimeGoal.ShowTime(ProgressToStar(3), Drive.TargetTimeInLevel);

    protected override void OnStarAppears(int star)
    {
        base.OnStarAppears(star);
        FinishGoal.Judge(isMet: true);
        if (star == 3)
            TimeGoal.Judge(Drive.GameTime <= Drive.TargetTimeInLevel);
    }
}
