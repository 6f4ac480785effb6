/*
 * Brings a database up to the newest layout by running SQL scripts in order. Migrate counts the
 * rows of schema_versions to learn how many scripts have run, refuses a database that has more
 * than it knows, then runs each missing script and records its number. The work goes through the
 * transaction that the caller opened, and committing it is left to the caller.
 */
using System.Data.Common;

namespace Vantorra.Server.Storage;

/// <summary>The tables, version by version. Never change a version that has been released: add one. Times are Unix milliseconds.</summary>
internal static class Schema
{
    /// <summary>
    /// A script's version is its position plus one. New scripts go at the end: one put between
    /// these two would be skipped on a database at version 2, and the old second script would run
    /// again. The INSERTs into nodes give two values, which fits only while the table has two
    /// columns, before version 2 adds owner.
    /// </summary>
    private static readonly string[] Versions =
    [
        """
        CREATE TABLE accounts (id TEXT PRIMARY KEY, display_name TEXT, email TEXT UNIQUE, pending_email TEXT, upload TEXT);
        CREATE TABLE secrets (hash TEXT PRIMARY KEY, account TEXT NOT NULL);
        CREATE INDEX secrets_by_account ON secrets (account);
        CREATE TABLE sessions (hash TEXT PRIMARY KEY, account TEXT NOT NULL, expires BIGINT NOT NULL);
        CREATE INDEX sessions_by_expiry ON sessions (expires);
        CREATE TABLE codes (
            email TEXT NOT NULL, purpose TEXT NOT NULL, account TEXT NOT NULL, hash TEXT NOT NULL,
            expires BIGINT NOT NULL, tries INTEGER NOT NULL, PRIMARY KEY (email, purpose));
        CREATE TABLE nodes (path TEXT PRIMARY KEY, json TEXT NOT NULL);
        CREATE TABLE scores (
            version TEXT NOT NULL, board TEXT NOT NULL, account TEXT NOT NULL, name TEXT NOT NULL, flag TEXT NOT NULL,
            points BIGINT NOT NULL, posted BIGINT NOT NULL, claimed BIGINT NOT NULL, PRIMARY KEY (version, board, account));
        CREATE INDEX scores_by_rank ON scores (version, board, points DESC, posted);
        CREATE TABLE statistics (
            name TEXT NOT NULL, value TEXT NOT NULL, version TEXT NOT NULL, player TEXT NOT NULL, count BIGINT NOT NULL,
            PRIMARY KEY (name, value, version, player));
        CREATE TABLE analytics (
            category TEXT NOT NULL, event TEXT NOT NULL, value TEXT NOT NULL, count BIGINT NOT NULL,
            PRIMARY KEY (category, event, value));

        INSERT INTO nodes VALUES ('PROD/Stats/Settings', '{
            "FirstAdLevelOnFirstSession": 5, "IterstitialFrequencyInSeconds": 240, "NumberOfInterstitialsInSession": 10,
            "IterstitialFrequencyInSecondsSecondary": 240, "InterstitialFrequencyUK": 240,
            "AllLevelsStatsOn": 0, "AllLevelsStatsTrackedOn": 0, "NotificationOpenedDataOn": 0}');
        INSERT INTO nodes VALUES ('TitleData', '{"TitleDataVersion": 1, "VersionRequirements": {
            "PC": {"RequiredVersion": 1.0, "RecommendedVersion": 1.0},
            "Android": {"RequiredVersion": 1.0, "RecommendedVersion": 1.0},
            "iOS": {"RequiredVersion": 1.0, "RecommendedVersion": 1.0}}}');
        """,
        """
        ALTER TABLE nodes ADD COLUMN owner TEXT;
        CREATE INDEX nodes_by_owner ON nodes (owner);
        CREATE INDEX scores_by_account ON scores (account);
        CREATE TABLE guesses (
            email TEXT NOT NULL, purpose TEXT NOT NULL, guesser TEXT NOT NULL, tries INTEGER NOT NULL, expires BIGINT NOT NULL,
            PRIMARY KEY (email, purpose, guesser));
        """,
    ];

    public static void Migrate(DbTransaction transaction)
    {
        // A transaction loses its connection once it is committed or rolled back, so it must still
        // be open here.
        var connection = transaction.Connection!;
        connection.Execute("CREATE TABLE IF NOT EXISTS schema_versions (version INTEGER PRIMARY KEY)", null, transaction);
        // The count equals the highest version only because versions are recorded from 1 without
        // gaps. A new database gives 0.
        var current = connection.ExecuteScalar<int>("SELECT COUNT(*) FROM schema_versions", null, transaction);
        if (current > Versions.Length)
            throw new InvalidOperationException($"The database has schema version {current}, and this server knows only {Versions.Length}.");

        // A database at version 1 runs only Versions[1]; one at version 2 runs nothing.
        for (var version = current + 1; version <= Versions.Length; version++)
        {
            connection.Execute(Versions[version - 1], null, transaction);
            connection.Execute("INSERT INTO schema_versions VALUES (@version)", new { version }, transaction);
        }
    }
}
