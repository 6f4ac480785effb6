using System.Text.Json.Serialization;

namespace Vantorra.Protocol;

/// <summary>The reply of a call that has nothing to say.</summary>
public sealed record Nothing;

public sealed record TextReply(string Text);

/// <summary>What comes with every 4xx status.</summary>
public sealed record Refusal(ErrorCode Code, string Message);

/// <param name="Secret">The account's only credential: 256 random bits as hexadecimal digits.</param>
public sealed record LoginRequest(string TitleId, string Secret, bool Create);

/// <param name="AccountId">Public: it names the player on the leaderboards and opens nothing.</param>
public sealed record LoginReply(string AccountId, string Token);

public sealed record SecretRequest(string Secret, bool Force = false);

public sealed record UserData(string Key, string Value = "");

public sealed record NameRequest(string Name);

public sealed record ScriptRequest(string Json = "", bool UsePlayfabVersion = false, string? OldPlayfabID = null);

/// <summary>A script answers with a text, or with the number of what went wrong.</summary>
public sealed record ScriptReply(string? Result = null, PlayfabCloudScriptErrorCode? Error = null);

/// <summary>The members of a sync's result, each of which is a text.</summary>
public sealed record SyncResult(
    [property: JsonPropertyName("TitleData")] string TitleData,
    [property: JsonPropertyName("SnapShot")] string SnapShot,
    [property: JsonPropertyName("DataChanged")] string DataChanged,
    string? GoogleName = null,
    string? GameCenterID = null);

/// <summary>The result of "getDataFromPf" for an account that has uploaded something.</summary>
public sealed record StoredUpload([property: JsonPropertyName("Value")] string? Value = null);

public sealed record EmailRequest(string Email, string Mode = Words.Root, string Customid = "", string CodeGiven = "", string Code = "");

public sealed record BoardRequest(string Version, string Leaderboard);

/// <param name="Text">The ten rows, the best first.</param>
/// <param name="DailyChangeTime">The time of day, in UTC, at which today's board becomes yesterday's.</param>
public sealed record BoardReply(string Text, TimeSpan DailyChangeTime = default);

/// <summary>The server takes the sender from the session and finds the place itself, whatever Index and Num say.</summary>
public sealed record ScoreRequest(
    string Version, string Leaderboard, string Name, string Flag, int Points, bool Claimed = false, string Index = "", string Num = "");

/// <param name="Path">Segments joined by "/".</param>
public sealed record NodeRequest(string Path);

/// <param name="Json">Null when nothing is stored there.</param>
public sealed record NodeReply(string? Json);

public sealed record NodeWrite(string Path, string Json);

/// <param name="Pfid">Tells players apart, and cannot be traced to an account.</param>
/// <param name="Jsondata">A <see cref="StatisticPacket"/>.</param>
public sealed record StatisticRequest(string Pfid, string Rootpath, string Jsondata);

/// <param name="Unique">Counts once for each player.</param>
public sealed record StatisticPacket(string Eventname, string Paramname, string Version, bool Unique, bool Istracked, string Firstparamname);

public sealed record AnalyticsHit(string Category, string Event, string Value);

/// <param name="CountryCode">Empty when the server cannot tell.</param>
public sealed record GeoReply(string CountryCode);
