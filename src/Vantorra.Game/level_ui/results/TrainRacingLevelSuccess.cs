namespace Vantorra.Game.LevelUi.Results;

/// <summary>The result of a race against a train: a star each for the goal, the train and all coins.</summary>
public sealed class TrainRacingLevelSuccess : LevelSuccess
{
    public required GoalLine FinishGoal { get; init; }

    public required GoalLine TrainGoal { get; init; }

    public required GoalLine CoinGoal { get; init; }

    internal override void OnGameSuccessStart()
    {
        base.OnGameSuccessStart();
        FinishGoal.Open();
        TrainGoal.Open();
        CoinGoal.Open();
        Count();
    }

    protected override void Count() => CoinGoal.ShowCoins(ProgressToStar(3));

    protected override void OnStarAppears(int star)
    {
        base.OnStarAppears(star);
        (star == 1 ? FinishGoal : star == 2 ? TrainGoal : CoinGoal).Judge(IsStarEarned);
        if (star == 2)
            Sounds.PlayCoinsBeingCountedSound();
    }
}
