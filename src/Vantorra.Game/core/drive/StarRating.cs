namespace Vantorra.Game.Core.Drive;

/// <summary>The stars that reaching the goal earns.</summary>
public static class StarRating
{
    public const int Best = 3;

    /// <param name="metThirdCondition">All coins were collected or, on a hard level, no checkpoint was used.</param>
    public static int ForLevel(float time, float targetTime, bool metThirdCondition) =>
        1 + (time <= targetTime ? 1 : 0) + (metThirdCondition ? 1 : 0);

    /// <summary>None when it took too long.</summary>
    public static int ForSecondRound(float time, LevelMetaData.SecondRoundLevelMissions missions) =>
        time > missions.OneStarTime ? 0 : time <= missions.ThreeStarTime ? 3 : time <= missions.TwoStarTime ? 2 : 1;

    public static int ForRace(int place) => Best + 1 - place;
}
