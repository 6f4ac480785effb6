/*
 * Runs the hostile player tests on SQLite, chosen by null.
 */
namespace Vantorra.Tests.Server.Hostile;

public sealed class OnSqlite() : HostilePlayerTests(postgreSql: null);
