namespace Vantorra.Game.Core.Catalogue;

/// <summary>What the screens show of a level's hard variant.</summary>
/// <param name="Id">The global order number of the level that the variant belongs to.</param>
/// <param name="Index">The position among the hard levels.</param>
public sealed record HardLevelData(
    int Id,
    int Index,
    string? LevelName,
    string LevelNumber,
    Theme LevelTheme,
    float TargetTime,
    int GemReward,
    HardLevelDifficulty Difficulty);
