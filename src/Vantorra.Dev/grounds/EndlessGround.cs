namespace Vantorra.Dev.Grounds;

/// <summary>The endless road with combo challenges, where a failed set is deadly.</summary>
public sealed class EndlessGround : IProvingGround
{
    public void Build(LevelMetaData level)
    {
        EndlessScene.Build(level);
        var challenges = level.Object.GetInChildren<EndlessChallengeManager>(includeInactive: true)!;
        (challenges.TricksPerChallenge, challenges.ChallengeDeathSystem) = (2, true);
    }
}
