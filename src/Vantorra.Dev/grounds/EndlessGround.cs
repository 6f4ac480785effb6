namespace Vantorra.Dev.Grounds;

/// <summary>The endless road with combo challenges, where a failed set is deadly, and a copy of every short set piece.</summary>
public sealed class EndlessGround : IProvingGround
{
    public void Build(LevelMetaData level)
    {
        EndlessScene.Build(level);
        var challenges = level.Object.GetInChildren<EndlessChallengeManager>(includeInactive: true)!;
        (challenges.TricksPerChallenge, challenges.ChallengeDeathSystem) = (2, true);

        var shelf = level.Object.AddChild("Shelf", Vector3.Down * 1000f);
        var planner = level.Object.GetInChildren<SpecialLevelPartsHandler>(includeInactive: true)!;
        foreach (var piece in planner.SpecialRoadPartsLists.SelectMany(list => list).Distinct())
            piece.Instantiate(shelf);
    }
}
