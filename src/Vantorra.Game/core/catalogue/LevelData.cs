namespace Vantorra.Game.Core.Catalogue;

/// <summary>One row of a level table. The property names are the keys of the row layout.</summary>
public sealed record LevelData
{
    /// <summary>Names the level's scene and keys the player's records.</summary>
    public int Index { get; init; }

    public int SceneNumber { get; init; }

    public int OrderNumber { get; init; }

    /// <summary>The column on the level map. A bonus level shares that of the main level before it.</summary>
    public int ColumnNumber { get; init; }

    /// <summary>What the player sees as the level's number, such as "12" or "12-1".</summary>
    public string LevelCode { get; init; } = "";

    public bool IsBonusLevel { get; init; }

    /// <summary>The position in the catalogue.</summary>
    public int GlobalOrderNumber { get; init; }

    public string? NameOrNull { get; init; }

    public Theme Theme { get; init; }

    public Difficulty Difficulty { get; init; }

    public HardLevelDifficulty HardLevelDifficulty { get; init; }

    /// <summary>The seconds to beat for the time star.</summary>
    public float TargetTime { get; init; }

    /// <summary>Counts only above 1.</summary>
    public float OverrideHardLevelTargetTime { get; init; }

    public bool IsRacingLevel { get; init; }

    public bool IsTrainRacing { get; init; }

    public Car RecommendedCar { get; init; }

    public Car[]? BannedCars { get; init; }

    public int NumberOfCoins { get; init; }

    public int NumberOfSecretCollectibles { get; init; }

    public int GemReward { get; init; }

    public bool RecommendedCarIsOnlyPossibleCar { get; init; }

    public int LevelVersion { get; init; }

    public LevelMetaData.SecondRoundLevelMissions Missions { get; init; } = new();

    public string AnalyticsLevelCode { get; init; } = "";

    public bool HasHardLevelVariant { get; init; }

    public float GetTargetTime(bool isHardLevel) =>
        isHardLevel && OverrideHardLevelTargetTime > 1f ? OverrideHardLevelTargetTime : TargetTime;

    /// <summary>The code with zeros before it, so that levels sort by name: "0042-1".</summary>
    public string PaddedLevelCode() => new string('0', Math.Max(0, 4 - (ColumnNumber + 1).ToString().Length)) + LevelCode;
}
