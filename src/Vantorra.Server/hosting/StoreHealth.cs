using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Vantorra.Server.Hosting;

/// <summary>
/// Turns a failing database into a refusal that says so. The operator hears of it once, and again only if it still fails
/// after a quiet while, however many calls fail in between.
/// </summary>
internal sealed class StoreHealth(ILogger log)
{
    private const int SqliteFull = 13;
    private const string PostgreSqlFull = "53100";
    private const long QuietWhile = 10 * 60_000; // ms

    private long lastTold = -QuietWhile;

    public RefusedException Failed(DbException failure)
    {
        var isFull = failure is SqliteException { SqliteErrorCode: SqliteFull } or PostgresException { SqlState: PostgreSqlFull };
        var reason = isFull ? "its disk is full" : "its database is failing";
        var (now, told) = (Environment.TickCount64, Interlocked.Read(ref lastTold));
        if (now - told >= QuietWhile && Interlocked.CompareExchange(ref lastTold, now, told) == told)
            log.LogError("The database fails, so calls that need it are refused: {Reason}", failure.Message);
        return new RefusedException(ErrorCode.Unavailable, $"The server cannot do this now, as {reason}. Try again later.");
    }
}
