/*
 * Compares the player's largest unlocked map column with a fixed threshold for each mode, so
 * raising a constant moves the unlock in IsUnlocked too.
 */
namespace Vantorra.Game.Core.Flow;

/// <summary>How many columns of the map must be unlocked for each mode to open.</summary>
public static class GameModeUnlockData
{
    public const int HardLevelsUnlockLevel = 10;
    public const int ChallengesUnlockLevel = 15;
    public const int CupsUnlockLevel = 20;
    public const int EndlessUnlockLevel = 25;
    public const int TournamentsUnlockLevel = 31;

    /// <summary>
    /// Gives 15 now, the least of 15, 20 and 31; hard levels (10) and endless (25) are not
    /// considered.
    /// </summary>
    public static int FirstLevelToUnlockAnyRacingMode =>
        Math.Min(ChallengesUnlockLevel, Math.Min(CupsUnlockLevel, TournamentsUnlockLevel));

    /// <summary>
    /// A new GameMode needs a case here, or IsUnlocked throws for it.
    /// </summary>
    public static int GetUnlockLevel(GameMode mode) => mode switch
    {
        GameMode.NormalLevel => 0,
        GameMode.HardLevel => HardLevelsUnlockLevel,
        GameMode.Challenge => ChallengesUnlockLevel,
        GameMode.Cup => CupsUnlockLevel,
        GameMode.Endless => EndlessUnlockLevel,
        GameMode.Tournament => TournamentsUnlockLevel,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "No unlock level is set for this mode."),
    };

    public static bool IsUnlocked(GameMode mode) =>
        LevelDataManager.Instance.GetLargestUnlockedColumnNumber() >= GetUnlockLevel(mode);
}
