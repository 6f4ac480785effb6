namespace Vantorra.Game.Core.Catalogue;

/// <summary>How hard a level is. The level tables store these by number.</summary>
public enum Difficulty
{
    Beginner,
    Easy,
    EasyMedium,
    Medium,
    MediumHard,
    Hard,
    VeryHard,
    Extreme,
}
