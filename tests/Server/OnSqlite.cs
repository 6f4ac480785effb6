/*
 * Runs the general server tests on SQLite, chosen by null.
 */
namespace Vantorra.Tests.Server;

public sealed class OnSqlite() : ServerTests(postgreSql: null);
