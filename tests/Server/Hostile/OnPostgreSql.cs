/*
 * Runs the hostile player tests, each in a new PostgreSQL schema.
 */
namespace Vantorra.Tests.Server.Hostile;

public sealed class OnPostgreSql() : HostilePlayerTests(Server.OnPostgreSql.NewSchema());
