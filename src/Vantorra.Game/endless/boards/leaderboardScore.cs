using System.Globalization;

namespace Vantorra.Game.Endless.Boards;

/// <summary>One row of a board, as the server holds it.</summary>
/// <param name="UserID">The public id of the player's account.</param>
public sealed record leaderboardScore(
    int IndexInLeaderboard, string Name, string Flag, int Points, string UserID, bool Claimed = false)
{
    public const string NoFlag = "none";

    public bool IsOwn => UserID == PlayfabLoginManager.PlayfabID;
    public bool IsDefault => UserID == Words.NobodysId;

    /// <summary>The player's own row bears the present name, even before the server has heard of it.</summary>
    public string ShownName => IsOwn ? PlayfabDataManager.Instance.PlayerName : Name;

    public static leaderboardScore Default(int slot) => new(slot, "Default", NoFlag, 0, Words.NobodysId);

    /// <summary>Null for a text that is no row.</summary>
    public static leaderboardScore? Parse(string text) =>
        text.Split(Words.FieldSeparator) is [var slotText, var name, var flag, var pointsText, var id, var claimedText]
        && int.TryParse(slotText, CultureInfo.InvariantCulture, out var slot)
        && int.TryParse(pointsText, CultureInfo.InvariantCulture, out var points)
        && bool.TryParse(claimedText, out var claimed)
            ? new leaderboardScore(slot, name, flag, points, id, claimed)
            : null;

    public string ParseToString() => string.Join(Words.FieldSeparator, IndexInLeaderboard, Name, Flag, Points, UserID, Claimed);
}
