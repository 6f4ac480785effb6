using Microsoft.Data.Sqlite;

namespace Vantorra.Server.Hosting;

/// <summary>
/// A SQLite file that the server inside the game cannot open. It is kept aside, with its journal, so that the server can
/// start on a new one: on the player's own machine there is nobody else to mend it.
/// </summary>
internal static class DamagedDatabase
{
    private const int Corrupt = 11; // SQLITE_CORRUPT
    private const int NotADatabase = 26; // SQLITE_NOTADB

    public static bool IsDamage(Exception exception) =>
        exception.GetBaseException() is SqliteException { SqliteErrorCode: Corrupt or NotADatabase };

    /// <returns>Where the file is kept now.</returns>
    public static string SetAside(string path)
    {
        SqliteConnection.ClearAllPools();
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
        File.Move(path, aside);
        foreach (var journal in (string[])["-wal", "-shm"])
        {
            if (File.Exists(path + journal))
                File.Move(path + journal, aside + journal);
        }

        return aside;
    }
}
