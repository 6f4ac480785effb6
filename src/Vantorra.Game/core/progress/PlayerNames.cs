namespace Vantorra.Game.Core.Progress;

/// <summary>What a player may be called.</summary>
public sealed class PlayerNames
{
    /// <summary>Someone called exactly this is asked for a name before others get to see it.</summary>
    public const string Unnamed = "Player";

    public const int LongestName = 12;

    public static string NameTooLongMessage => $"A name has {LongestName} characters at most.";

    private const int ShortestName = 3;
    private const string NameTooShortMessage = "A name needs at least 3 characters.";
    private const string NameContainsBannedMarkMessage = "Your name cannot ";

    private readonly HashSet<string> bannedNames =
        [.. File.ReadLines(Path.Combine(World.Current.Host.ContentFolder, "tables", "banned_names.txt"))];

    /// <summary>Why a name is refused, or null. A banned word may be part of a longer name.</summary>
    public static string? FaultOf(string name)
    {
        if (name.Trim().Length < ShortestName)
            return NameTooShortMessage;

        // The leaderboards separate their fields with these.
        if (name.Contains(":!>") || name.Contains(",!>"))
            return NameContainsBannedMarkMessage + "have \":!>\" or \",!>\"!";

        return CheckIfBannedName(name.Trim().ToLowerInvariant()) ? $"{NameContainsBannedMarkMessage}be \"{name}\"!" : null;
    }

    private static bool CheckIfBannedName(string name) => World.Current.State<PlayerNames>().bannedNames.Contains(name);
}
