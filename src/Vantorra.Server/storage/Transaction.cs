using System.Data.Common;

namespace Vantorra.Server.Storage;

/// <summary>Statements that take effect together or not at all.</summary>
internal readonly struct Transaction(DbTransaction transaction)
{
    /// <summary>Gives the number of rows changed.</summary>
    public Task<int> Execute(string sql, object parameters) => transaction.Connection!.ExecuteAsync(sql, parameters, transaction);

    /// <inheritdoc cref="Database.Find"/>
    public Task<string?> Find(string sql, object parameters) =>
        transaction.Connection!.QuerySingleOrDefaultAsync<string?>(sql, parameters, transaction);

    /// <summary>The one number that a query finds, or 0.</summary>
    public Task<long> Number(string sql, object parameters) =>
        transaction.Connection!.ExecuteScalarAsync<long>(sql, parameters, transaction);
}
