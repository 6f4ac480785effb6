namespace Vantorra.Game.Core.Catalogue;

/// <summary>What the level map can look for.</summary>
public enum LevelSelectionFilters
{
    NoFilter,
    LevelCompletion,
    ThreeStars,
    SecretCollectibles,
}
