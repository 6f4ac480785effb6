namespace Vantorra.Game.Core.Catalogue;

/// <summary>How hard the hard variant of a level is.</summary>
public enum HardLevelDifficulty
{
    Easy,
    Medium,
    Hard,
}
