using Dapper;
using Npgsql;

namespace Vantorra.Tests.Server;

/// <summary>Each test gets a schema of its own in the PostgreSQL that ./test starts, where that is installed.</summary>
public sealed class OnPostgreSql : ServerTests
{
    private static readonly string? Cluster = Environment.GetEnvironmentVariable("VANTORRA_TEST_POSTGRESQL");

    public OnPostgreSql()
        : base(NewSchema())
    {
    }

    internal static string NewSchema()
    {
        var schema = $"test_{Guid.NewGuid():N}";
        using var connection = new NpgsqlConnection(Cluster ?? throw new InvalidOperationException("Run these through ./test."));
        connection.Execute($"CREATE SCHEMA {schema}");
        return $"{Cluster};Search Path={schema}";
    }
}
