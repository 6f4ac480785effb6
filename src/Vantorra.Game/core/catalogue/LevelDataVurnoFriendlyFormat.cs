/*
 * Converts level rows to parallel arrays and back, for the JSON of the main table. LevelDataBaker
 * calls FromRows before writing and ToRows after reading. The length of Index sets the number of
 * rows, and a shorter column raises an InvalidDataException, on which LevelDataBaker logs the
 * error and treats the whole table as empty. A new field needs a parameter here, a line in
 * FromRows and one in Row.
 */
using System.Runtime.CompilerServices;

namespace Vantorra.Game.Core.Catalogue;

/// <summary>The column layout of the main level table: element i of every array describes row i.</summary>
public sealed record LevelDataVurnoFriendlyFormat(
    int[] Index,
    int[] SceneNumber,
    int[] OrderNumber,
    int[] ColumnNumber,
    string[] LevelCode,
    bool[] IsBonusLevel,
    int[] GlobalOrderNumber,
    string?[] NameOrNull,
    Theme[] Theme,
    Difficulty[] Difficulty,
    HardLevelDifficulty[] HardLevelDifficulty,
    float[] TargetTime,
    float[] HardLevelTargetTime,
    bool[] IsRacingLevel,
    bool[] IsTrainRacing,
    int[] NumberOfCoins,
    int[] NumberOfSecretCollectibles,
    int[] GemReward,
    int[] LevelVersion,
    int[] _FrontFlips,
    int[] _BackFlips,
    int[] _DoubleFlips,
    int[] _TripleFlips,
    float[] ThreeStarTime,
    float[] TwoStarTime,
    float[] OneStarTime,
    string[] AnalyticsLevelCode,
    bool[] HasHardLevelVariant)
{
    /// <summary>
    /// RecommendedCar, BannedCars and RecommendedCarIsOnlyPossibleCar have no column, so they are
    /// not written and have their default values after reading.
    /// </summary>
    public static LevelDataVurnoFriendlyFormat FromRows(IReadOnlyList<LevelData> rows)
    {
        // Goes through all rows once per field, in the same order, which keeps element i of every
        // array on the same level.
        T[] Column<T>(Func<LevelData, T> field) => [.. rows.Select(field)];

        // The arguments are matched by position, and many neighbours have the same type: swapping
        // two int columns would still compile, but would store each under the other's key.
        return new LevelDataVurnoFriendlyFormat(
            Column(row => row.Index),
            Column(row => row.SceneNumber),
            Column(row => row.OrderNumber),
            Column(row => row.ColumnNumber),
            Column(row => row.LevelCode),
            Column(row => row.IsBonusLevel),
            Column(row => row.GlobalOrderNumber),
            Column(row => row.NameOrNull),
            Column(row => row.Theme),
            Column(row => row.Difficulty),
            Column(row => row.HardLevelDifficulty),
            Column(row => row.TargetTime),
            Column(row => row.OverrideHardLevelTargetTime),
            Column(row => row.IsRacingLevel),
            Column(row => row.IsTrainRacing),
            Column(row => row.NumberOfCoins),
            Column(row => row.NumberOfSecretCollectibles),
            Column(row => row.GemReward),
            Column(row => row.LevelVersion),
            Column(row => row.Missions._FrontFlips),
            Column(row => row.Missions._BackFlips),
            Column(row => row.Missions._DoubleFlips),
            Column(row => row.Missions._TripleFlips),
            Column(row => row.Missions.ThreeStarTime),
            Column(row => row.Missions.TwoStarTime),
            Column(row => row.Missions.OneStarTime),
            Column(row => row.AnalyticsLevelCode),
            Column(row => row.HasHardLevelVariant));
    }

    /// <summary>
    /// Elements of other columns beyond the length of Index are ignored: with 40 indexes and 41
    /// names, the last name is dropped without an error.
    /// </summary>
    public LevelData[] ToRows() => [.. Enumerable.Range(0, Index.Length).Select(Row)];

    /// <summary>
    /// The compiler fills in name with the text of the argument, so At(GemReward, 40) on a column
    /// of 40 elements reports "GemReward" as too short. Pass the column itself, not an expression,
    /// to keep the message readable.
    /// </summary>
    private static T At<T>(T[] column, int row, [CallerArgumentExpression(nameof(column))] string name = "") =>
        row < column.Length ? column[row] : throw new InvalidDataException($"\"{name}\" is shorter than \"Index\".");

    /// <summary>
    /// Index is read without At because i comes from its own length. The column HardLevelTargetTime
    /// fills OverrideHardLevelTargetTime, the one field whose name differs from its column's.
    /// </summary>
    private LevelData Row(int i) => new()
    {
        Index = Index[i],
        SceneNumber = At(SceneNumber, i),
        OrderNumber = At(OrderNumber, i),
        ColumnNumber = At(ColumnNumber, i),
        LevelCode = At(LevelCode, i),
        IsBonusLevel = At(IsBonusLevel, i),
        GlobalOrderNumber = At(GlobalOrderNumber, i),
        NameOrNull = At(NameOrNull, i),
        Theme = At(Theme, i),
        Difficulty = At(Difficulty, i),
        HardLevelDifficulty = At(HardLevelDifficulty, i),
        TargetTime = At(TargetTime, i),
        OverrideHardLevelTargetTime = At(HardLevelTargetTime, i),
        IsRacingLevel = At(IsRacingLevel, i),
        IsTrainRacing = At(IsTrainRacing, i),
        NumberOfCoins = At(NumberOfCoins, i),
        NumberOfSecretCollectibles = At(NumberOfSecretCollectibles, i),
        GemReward = At(GemReward, i),
        LevelVersion = At(LevelVersion, i),
        Missions = new()
        {
            _FrontFlips = At(_FrontFlips, i),
            _BackFlips = At(_BackFlips, i),
            _DoubleFlips = At(_DoubleFlips, i),
            _TripleFlips = At(_TripleFlips, i),
            ThreeStarTime = At(ThreeStarTime, i),
            TwoStarTime = At(TwoStarTime, i),
            OneStarTime = At(OneStarTime, i),
        },
        AnalyticsLevelCode = At(AnalyticsLevelCode, i),
        HasHardLevelVariant = At(HasHardLevelVariant, i),
    };
}
