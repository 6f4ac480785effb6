/*
 * Gives each goal its verdict when its star's turn comes, while Count runs the time and the coins
 * up during theirs. The base class settles which of the two goes first, so its start must run
 * before the goals are opened and counted.
 */
namespace Vantorra.Game.LevelUi.Results;

/// <summary>The result of a normal level: a star each for the goal, the target time and all coins.</summary>
public sealed class CoinsAndTimeLimitLevelSuccess : LevelSuccess
{
    public required GoalLine FinishGoal { get; init; }

    public required GoalLine TimeGoal { get; init; }

    public required GoalLine CoinGoal { get; init; }

    /// <summary>
    /// Takes whichever of the places 2 and 3 TimeStar leaves free.
    /// </summary>
    private int CoinStar => CountCoinsBeforeTimeLimit ? 2 : 3;

    internal override void OnGameSuccessStart()
    {
        base.OnGameSuccessStart();
        FinishGoal.Open();
        TimeGoal.Open();
        CoinGoal.Open();
        // Open has blanked the figures, so one count at time 0 fills in their starting values.
        Count();
    }

    protected override void Count()
    {
        TimeGoal.ShowTime(ProgressToStar(TimeStar), Drive.TargetTimeInLevel);
        CoinGoal.ShowCoins(ProgressToStar(CoinStar));
    }

    protected override void OnStarAppears(int star)
    {
        base.OnStarAppears(star);
        (star == 1 ? FinishGoal : star == TimeStar ? TimeGoal : CoinGoal).Judge(IsStarEarned);
        // The sound belongs to the beat that now begins: star 1 starts the sound for star 2, and
        // star 3 starts none.
        if (star + 1 == TimeStar)
            Sounds.PlayTimeBeingCountedSound();
        else if (star + 1 == CoinStar)
            Sounds.PlayCoinsBeingCountedSound();
    }
}
