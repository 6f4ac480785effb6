/*
 * Checks the level catalogue on a small table of six levels: the copies that lengthen the map,
 * what a win opens, the hard levels and the searches. Progress is written straight into the player
 * data, and the catalogue is then asked what follows from it. Two numberings meet here: records
 * are kept by a level's Index, while the catalogue's questions use its place in the global order,
 * so the level with Index 397 is number 0.
 */
namespace Vantorra.Tests.Game.Core;

public sealed class LevelCatalogueTests : IDisposable
{
    // Global order numbers 0 to 5, then the copies of all but the race as 6 to 10.
    private readonly Player player = Player.InMenu(new Scenario
    {
        Table = LevelTable.Arrange(
            new LevelData
            {
                Index = 397,
                NumberOfCoins = 9,
                NumberOfSecretCollectibles = 2,
                HasHardLevelVariant = true,
                GemReward = 3,
                TargetTime = 20f,
            },
            new LevelData { Index = 50, IsBonusLevel = true },
            new LevelData { Index = 2, IsRacingLevel = true, HasHardLevelVariant = true },
            new LevelData { Index = 3, HasHardLevelVariant = true, TargetTime = 20f, OverrideHardLevelTargetTime = 25f },
            new LevelData { Index = 4, HasHardLevelVariant = true, NumberOfSecretCollectibles = 1, Difficulty = Difficulty.Hard },
            new LevelData { Index = 5 }),
    });

    private static LevelDataManager Catalogue => LevelDataManager.Instance;

    private PlayerData Progress => player.Progress.PlayerData;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_map_goes_on_with_a_coinless_copy_of_every_level_but_the_races()
    {
        // A copy's Index is the source's plus 1,000,000. The six levels fill columns 0 to 4, as
        // the bonus level shares column 0, so the copies begin at column 5 with code 6. The race
        // has no copy, so Index 3 follows in column 6.
        Assert.Equal(
            [(1_000_397, 5, "6", "0001_v2"), (1_000_050, 5, "6-1", "0001-1_v2"), (1_000_003, 6, "7", "0003_v2")],
            Catalogue.CurrentLevels.Skip(6).Take(3).Select(
                level => (level.Index, level.ColumnNumber, level.LevelCode, level.AnalyticsLevelCode)));
        // Copies lose their coins but keep their secrets: 2 + 1 in the table and again in the
        // copies make 6.
        Assert.Equal(
            (11, 0, 6),
            (Catalogue.NumberOfLevels, Catalogue.CurrentLevels[6].NumberOfCoins, Catalogue.GetTotalNumberOfSecretsInLevels()));
        Assert.Equal((2, -1), (Catalogue.GetNextMainLevel(0), Catalogue.GetNextMainLevel(10)));
    }

    [Fact]
    public void A_win_opens_the_next_column_and_the_bonus_level_and_a_reset_counts_from_the_start()
    {
        Assert.Equal([0], OpenLevels());
        Pass(397);
        Assert.Equal([0, 1, 2], OpenLevels());
        Pass(2);
        Pass(3);
        Assert.Equal(3, Catalogue.GetLargestUnlockedColumnNumber());

        // Records are taken away behind the catalogue's back, so it is told to count again; with
        // only 397 left passed, column 1 is the furthest.
        Progress.LevelData.Remove(2);
        Progress.LevelData.Remove(3);
        Catalogue.ResetLargestUnlockedColumnNumber();

        Assert.Equal(1, Catalogue.GetLargestUnlockedColumnNumber());
    }

    [Fact]
    public void Hard_levels_open_one_by_one_and_their_records_never_move_the_map()
    {
        GameManager.Instance.Mode = GameMode.HardLevel;
        // Four levels carry the hard variant flag, but the race is left out, which makes three.
        // The first is open from the start.
        Assert.Equal(
            [false, true, true],
            Enumerable.Range(0, Catalogue.GetTotalAmountOfHardLevels()).Select(Catalogue.IsHardLevelLocked));

        Progress.HardLevelData[397] = new Level { Stars = 2 };

        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(Catalogue.IsHardLevelLocked));
        Assert.Equal(
            (1, 2, 0),
            (
                Catalogue.GetHighestOpenHardLevelIndex(),
                Catalogue.GetStarsFromLevel(0),
                Catalogue.GetLargestUnlockedColumnNumber()));
        // The gem reward is twice the table's 3. Level 3 has its own hard target time of 25, which
        // goes before its usual 20.
        Assert.True(Catalogue.GetHardLevelData(0) is { Id: 0, LevelNumber: "1", GemReward: 6, TargetTime: 20f });
        Assert.True(Catalogue.GetNextHardLevelDataFromId(0, isNext: true) is { Id: 3, Index: 1, TargetTime: 25f });
        Assert.Null(Catalogue.GetNextHardLevelDataFromId(4, isNext: true));
    }

    [Fact]
    public void Searches_and_daily_picks_find_only_what_is_open_and_left_to_do()
    {
        // Level 0 is open and has two secrets, but it has not been passed yet, so there is nothing
        // to pick.
        Assert.Equal("-1", Catalogue.GetRandomSecretKeyMissingLevel());
        Pass(397, stars: 3);
        Pass(2);
        Progress.SecretCollectibles[397] = [0];

        // Level 2 is passed, so 3 is the next to complete, yet its single star makes it a find for
        // three stars. Level 4 has a secret but is still shut, and the search does not turn back
        // to 0, so the last answer is -1.
        Assert.Equal(3, Catalogue.GetNextGlobalOrderNumberWithFilter(LevelSelectionFilters.LevelCompletion, 1));
        Assert.Equal(2, Catalogue.GetPreviousGlobalOrderNumberWithFilter(LevelSelectionFilters.ThreeStars, 3));
        Assert.Equal(-1, Catalogue.GetNextGlobalOrderNumberWithFilter(LevelSelectionFilters.SecretCollectibles, 0));
        Assert.Equal(
            (1, 3),
            (
                Catalogue.GetUnpassedLevelAfterIndex(0, 1, includeBonus: true),
                Catalogue.GetUnpassedLevelAfterIndex(0, 1, includeBonus: false)));
        Assert.Equal("0,1", Catalogue.GetRandomSecretKeyMissingLevel());
        Assert.Null(Catalogue.GetRandomLevelIndexWithDifficulty(Difficulty.Medium, Difficulty.Extreme));

        Pass(4);
        // The number after the comma equals the secrets still missing: 2 - 1 for level 0 and 1 - 0
        // for level 4. Forty random picks let both turn up.
        Assert.Equal(
            ["0,1", "4,1"],
            Enumerable.Range(0, 40).Select(_ => Catalogue.GetRandomSecretKeyMissingLevel()).Distinct().Order());
    }

    private static int[] OpenLevels() =>
        [.. Enumerable.Range(0, Catalogue.NumberOfLevels).Where(level => Catalogue.IsLevelOpen(level))];

    private void Pass(int index, int stars = 1) => Progress.LevelData[index] = new Level { Stars = stars, Time = 10f };
}
