namespace Vantorra.Game.Online.Cloud;

/// <summary>Where things lie in the cloud database. Drives are kept by version, because levels change between versions.</summary>
public static class CloudPaths
{
    public const string Settings = $"{Words.Root}/Stats/Settings";

    private const string Multiplayer = $"{Words.Root}/Multiplayer";

    public static string EventReplay(int eventId, int level) => $"{Multiplayer}/Challenges/e{eventId}/Versions/{VersionText.Version}/lvl_{level}";

    public static string TournamentChildCount(int level) => $"{Tournament(level)}/ChildCount";

    public static string TournamentDrive(int level, int round, int slot) => $"{Tournament(level)}/R_{round}/D_{slot}";

    public static string TournamentProfile(int slot) => $"{Multiplayer}/Tournaments/Profiles/V_1/p_{slot}";

    private static string Tournament(int level) => $"{Multiplayer}/Tournaments/Versions/{VersionText.Version}/l_{level}";
}
