/*
 * Stores one JSON object per account in the accounts table and hands it back on request; a sync is
 * answered from the shared TitleData node without touching the stored copy.
 */
namespace Vantorra.Server.Accounts;

/// <summary>Keeps a copy of each player's progress. The game's own copy is the master, so nothing is ever merged.</summary>
internal sealed class DataScripts(Database database)
{
    private static readonly ScriptReply Invalid = new(Error: PlayfabCloudScriptErrorCode.InvalidArgumets);

    public async Task<ScriptReply> Upload(ScriptRequest request, string account)
    {
        if (!JsonText.IsObject(request.Json))
            return Invalid;
        await database.Execute("UPDATE accounts SET upload = @Json WHERE id = @account", new { request.Json, account });
        return new ScriptReply(Words.Success);
    }

    /// <summary>
    /// A null from Find becomes the plain word NoData, not a StoredUpload around nothing.
    /// </summary>
    public async Task<ScriptReply> Download(string account) =>
        new(await database.Find("SELECT upload FROM accounts WHERE id = @account", new { account }) is { } upload
            ? Wire.Write(new StoredUpload(upload))
            : Words.NoData);

    public async Task<ScriptReply> Sync(ScriptRequest request)
    {
        if (!JsonText.IsObject(request.Json))
            return Invalid;
        // Without a TitleData node the reply carries an empty string. The request's own JSON goes
        // back as it came.
        var titleData = await database.Find("SELECT json FROM nodes WHERE path = @path", new { path = "TitleData" });
        return new ScriptReply(Wire.Write(new SyncResult(titleData ?? "", request.Json, DataChanged: "false")));
    }
}
