/*
 * Builds and runs the server from its configuration, and returns 0 after a normal end or 1 when an
 * I/O, invalid-operation or database exception stops it.
 */
using Microsoft.Extensions.Configuration;

var builder = WebApplication.CreateSlimBuilder(args);
builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
try
{
    var settings = builder.Configuration.GetSection("Vantorra").Get<ServerSettings>() ?? new ServerSettings();
    // The general connection string fills in only when the Vantorra section sets none.
    settings.PostgreSql ??= builder.Configuration.GetConnectionString("PostgreSql");
    await GameServer.Build(builder, settings, TimeProvider.System).RunAsync();
    return 0;
}
catch (Exception exception) when (exception is IOException or InvalidOperationException or System.Data.Common.DbException)
{
    await Console.Error.WriteLineAsync($"The server cannot start: {exception.Message}");
    return 1;
}
