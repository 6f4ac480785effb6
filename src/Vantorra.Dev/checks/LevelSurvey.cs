namespace Vantorra.Dev.Checks;

/// <summary>Works out a level's table row by loading it in the real game.</summary>
internal static class LevelSurvey
{
    public static (LevelData[] Map, LevelData[] Tournament) ReadTables()
    {
        using var simulation = new Simulation();
        return (LevelDataBaker.GetLevelDataFromJson(), LevelDataBaker.GetTournamentLevelsFromJson());
    }

    public static int[] IndexesOfFiles()
    {
        using var simulation = new Simulation();
        return [.. LevelFile.Indexes];
    }

    /// <summary>Needs no row for the level in the shipped tables.</summary>
    public static Player Open(int index) =>
        Open(new LevelData { Index = index });

    /// <summary>The level as a player meets it: with its shipped row's coin count, times and missions, alone on the map.</summary>
    public static Player Open(LevelData row) =>
        Player.InLevel(row.Index, new Scenario { Table = LevelTable.Arrange(row with { IsBonusLevel = false }) });

    /// <summary>All of the row but its place on the map.</summary>
    public static LevelData Measure(Player player)
    {
        var level = player.Single<LevelMetaData>();
        player.WaitUntil(() => player.Drive.AreRampsCreated);
        if (level.Missions.ThreeStarTime <= 0f)
            level.InitializeSecondRoundTargetTimes();

        return new LevelData
        {
            Index = player.Drive.CurrentLevelIndex,
            IsBonusLevel = level.IsBonusLevel,
            NameOrNull = level.Name,
            Theme = level.Theme,
            Difficulty = level.Difficulty,
            HardLevelDifficulty = level.HardLevelDifficulty,
            TargetTime = level.TargetTime,
            OverrideHardLevelTargetTime = level.HardLevelTargetTime,
            IsRacingLevel = level.IsRacingLevel,
            IsTrainRacing = level.IsTrainRacing,
            NumberOfCoins = level.Object.GetAllInChildren<Coin>().Count,
            NumberOfSecretCollectibles = level.Object.GetAllInChildren<SecretCollectible>(includeInactive: true).Count,
            GemReward = level.GemReward,
            LevelVersion = level.LevelVersion,
            Missions = level.Missions,
            HasHardLevelVariant = level.HardLevelObjectsParent is not null,
        };
    }
}
