/*
 * Ties each server path to the types of its request and reply, and to whether a session is needed,
 * so the type arguments of a Call fix what is sent and what is read back. The two GET paths are
 * plain strings, as they take no request body. Script calls share one pair of types and get their
 * paths from a helper, while the others spell theirs out.
 */
namespace Vantorra.Protocol;

/// <summary>Everything that the game can ask of the server.</summary>
public static class Calls
{
    /// <summary>Answers a GET with a <see cref="Nothing"/>.</summary>
    public const string PingPath = "api/ping";

    /// <summary>Answers a GET with a <see cref="GeoReply"/>.</summary>
    public const string GeoPath = "api/geo";

    /// <summary>
    /// Needs no session, because its reply is what supplies the token for the calls that do.
    /// </summary>
    public static readonly Call<LoginRequest, LoginReply> Login = new("api/account/login");
    public static readonly Call<SecretRequest, Nothing> Link = new("api/account/link", NeedsSession: true);
    public static readonly Call<SecretRequest, Nothing> Unlink = new("api/account/unlink", NeedsSession: true);
    /// <summary>
    /// Reading sends the same record as writing, but only the key has to be given, as Value has a
    /// default.
    /// </summary>
    public static readonly Call<UserData, TextReply> ReadUserData = new("api/account/read", NeedsSession: true);
    public static readonly Call<UserData, Nothing> WriteUserData = new("api/account/write", NeedsSession: true);
    public static readonly Call<NameRequest, Nothing> SetDisplayName = new("api/account/name", NeedsSession: true);

    public static readonly Call<ScriptRequest, ScriptReply> SetDataToPf = Script("setDataToPf");
    public static readonly Call<ScriptRequest, ScriptReply> GetDataFromPf = Script("getDataFromPf");
    public static readonly Call<ScriptRequest, ScriptReply> SyncDataNew = Script("syncDataNew");
    public static readonly Call<ScriptRequest, ScriptReply> SyncData = Script("syncData");
    public static readonly Call<ScriptRequest, ScriptReply> GetGoogleName = Script("getGoogleName");

    /// <summary>
    /// The email calls share one request type, yet only those marked NeedsSession require a login's
    /// token.
    /// </summary>
    public static readonly Call<EmailRequest, TextReply> GetIsVerified = new("api/functions/getIsVerified");
    public static readonly Call<EmailRequest, TextReply> SetCustomId = new("api/functions/setCustomId", NeedsSession: true);
    public static readonly Call<EmailRequest, TextReply> VerifyEmail = new("api/functions/verifyEmail", NeedsSession: true);
    public static readonly Call<EmailRequest, TextReply> SendCodeToEmail = new("api/functions/sendCodeToEmail");
    public static readonly Call<EmailRequest, TextReply> GetCustomId = new("api/functions/getCustomId");
    public static readonly Call<EmailRequest, TextReply> UnlinkEmail = new("api/functions/unlinkEmail", NeedsSession: true);

    public static readonly Call<BoardRequest, BoardReply> GetLeaderboardData = new("api/functions/getLeaderboardData");
    public static readonly Call<ScoreRequest, TextReply> UpdateLeaderboard = new("api/functions/updateLeaderboard", NeedsSession: true);

    /// <summary>
    /// A node can be read without a session, but writing one needs it.
    /// </summary>
    public static readonly Call<NodeRequest, NodeReply> ReadNode = new("api/database/read");
    public static readonly Call<NodeWrite, Nothing> WriteNode = new("api/database/write", NeedsSession: true);

    public static readonly Call<StatisticRequest, Nothing> Statistics = new("api/functions/vantorraStatistics");
    public static readonly Call<AnalyticsHit, Nothing> Analytics = new("api/analytics");

    /// <summary>
    /// Puts the name under api/scripts and demands a session every time: "syncData" becomes
    /// "api/scripts/syncData".
    /// </summary>
    private static Call<ScriptRequest, ScriptReply> Script(string name) => new($"api/scripts/{name}", NeedsSession: true);
}
