using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Vantorra.Server.Storage;

/// <summary>SQLite or PostgreSQL behind one face. All SQL in the server is written to suit both.</summary>
internal sealed class Database : IDisposable
{
    private const long MigrationLock = 8_268_772; // any number that all servers agree on

    private readonly NpgsqlDataSource? postgres;
    private readonly string sqlite = "";

    // SQLite takes one writer at a time, and a queue here is far quicker than its own polling.
    private readonly SemaphoreSlim sqliteWriter = new(1);

    public Database(ServerSettings settings)
    {
        if (settings.PostgreSql is { Length: > 0 } connectionString)
        {
            postgres = NpgsqlDataSource.Create(connectionString);
        }
        else
        {
            Directory.CreateDirectory(settings.DataFolder);
            sqlite = new SqliteConnectionStringBuilder { DataSource = SqliteFile(settings) }.ToString();
        }

        using var connection = Connect();
        connection.Open();
        if (postgres is null)
            connection.Execute("PRAGMA journal_mode = WAL");
        using var transaction = connection.BeginTransaction();
        if (postgres is not null)
            connection.Execute("SELECT pg_advisory_xact_lock(@MigrationLock)", new { MigrationLock }, transaction);
        Schema.Migrate(transaction);
        transaction.Commit();
    }

    public static string SqliteFile(ServerSettings settings) => Path.Combine(settings.DataFolder, "server.db");

    public async Task<List<T>> Query<T>(string sql, object parameters)
    {
        await using var connection = Connect();
        return (await connection.QueryAsync<T>(sql, parameters)).AsList();
    }

    /// <summary>The one text that a query finds, or null.</summary>
    public async Task<string?> Find(string sql, object parameters) => (await Query<string?>(sql, parameters)).SingleOrDefault();

    public Task<Nothing> Execute(string sql, object parameters) => Write(async transaction =>
    {
        await transaction.Execute(sql, parameters);
        return new Nothing();
    });

    /// <summary>Completes once everything is committed. If the work throws, nothing is.</summary>
    public async Task<T> Write<T>(Func<Transaction, Task<T>> work)
    {
        if (postgres is not null)
            return await Commit(work);

        await sqliteWriter.WaitAsync();
        try
        {
            return await Commit(work);
        }
        finally
        {
            sqliteWriter.Release();
        }
    }

    public void Dispose()
    {
        postgres?.Dispose();
        if (postgres is null)
            SqliteConnection.ClearPool(new SqliteConnection(sqlite));
    }

    private DbConnection Connect() => (DbConnection?)postgres?.CreateConnection() ?? new SqliteConnection(sqlite);

    private async Task<T> Commit<T>(Func<Transaction, Task<T>> work)
    {
        await using var connection = Connect();
        await connection.OpenAsync();

        // A commit then outlives a killed process without waiting for the disk; only a power cut can take the last ones.
        if (postgres is null)
            await connection.ExecuteAsync("PRAGMA synchronous = NORMAL");

        await using var transaction = await connection.BeginTransactionAsync();
        var result = await work(new Transaction(transaction));
        await transaction.CommitAsync();
        return result;
    }
}
