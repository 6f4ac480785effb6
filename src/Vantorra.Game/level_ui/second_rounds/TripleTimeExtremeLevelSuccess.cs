using Vantorra.Game.LevelUi.Results;

namespace Vantorra.Game.LevelUi.SecondRounds;

/// <summary>The result of a second round: the time runs up past three star times, above the stunts that were done.</summary>
public sealed class TripleTimeExtremeLevelSuccess : LevelSuccess
{
    /// <summary>For one, two and three stars.</summary>
    public required IReadOnlyList<GoalLine> StarTimes { get; init; }

    public required IReadOnlyList<SecondRunChallengeIconSlider> SecondRunChallengeIconSliders { get; init; }

    internal override void OnGameSuccessStart()
    {
        base.OnGameSuccessStart();
        foreach (var starTime in StarTimes)
            starTime.Open();
        SecondRunChallengeIconSlider.ShowMissions(SecondRunChallengeIconSliders, withAmounts: false);
        Count();
    }

    protected override void Count()
    {
        var missions = Drive.Missions;
        ReadOnlySpan<float> targets = [missions.OneStarTime, missions.TwoStarTime, missions.ThreeStarTime];
        for (var i = 0; i < targets.Length; i++)
            StarTimes[i].ShowTime(StarTimes[i].IsJudged ? 1f : GetTimeProgressZeroToOne(0f, StarsDoneAt), targets[i]);
    }

    protected override void OnStarAppears(int star)
    {
        base.OnStarAppears(star);
        if (IsStarEarned)
            StarTimes[star - 1].Judge(isMet: true);
        Sounds.PlayTimeBeingCountedSound();
    }
}
