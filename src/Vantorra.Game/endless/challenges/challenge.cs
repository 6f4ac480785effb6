namespace Vantorra.Game.Endless.Challenges;

/// <summary>One row of a mission: a trick, or a combo of tricks for a single jump.</summary>
public sealed class @challenge
{
    public List<EndlessTrick> Tricks { get; } = [];
    public bool IsMultiChallenge { get; init; }
    public bool IsChallengeDone => Tricks.TrueForAll(static trick => trick.Completed);

    public challenge SetupNewTrick(
        challengeType type, int goalCount = 0, float goalTime = 0f, float goalDistance = 0f, float aimedAngle = 0f)
    {
        Tricks.Add(new EndlessTrick
        {
            Type = type,
            GoalCount = goalCount,
            GoalTime = goalTime,
            GoalDistance = goalDistance,
            AimedAngle = aimedAngle,
        });
        return this;
    }

    /// <summary>Takes back all progress, unless the challenge is done.</summary>
    public void ResetChallenge()
    {
        if (IsChallengeDone)
            return;
        foreach (var trick in Tricks)
            (trick.Completed, trick.CurrCount, trick.CurrTime, trick.CurrDistance) = (false, 0, 0f, 0f);
    }
}
