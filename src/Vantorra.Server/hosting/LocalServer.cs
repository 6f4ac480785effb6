using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Hosting;

namespace Vantorra.Server.Hosting;

/// <summary>The server inside another program, on a free loopback port. It starts in the background.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly Task<WebApplication> app;
    private string? damagedCopy;

    public LocalServer(ServerSettings settings, TimeProvider clock, ILoggerProvider? log = null)
    {
        app = Task.Run(() => Start(settings, clock, log));
        Address = AddressOnceStarted();
        DamagedCopy = DamagedCopyOnceStarted();
    }

    /// <summary>Completes when the server answers, and fails if it cannot start.</summary>
    public Task<Uri> Address { get; }

    /// <summary>
    /// Once the server has started: where it kept the database that it could not open before it began a new one, or
    /// null if it opened its own.
    /// </summary>
    public Task<string?> DamagedCopy { get; }

    public void Dispose() => Task.Run(Stop).Wait();

    private async Task<WebApplication> Start(ServerSettings settings, TimeProvider clock, ILoggerProvider? log)
    {
        try
        {
            return await StartOnce(settings, clock, log);
        }
        catch (Exception exception) when (settings.PostgreSql is not { Length: > 0 } && DamagedDatabase.IsDamage(exception))
        {
            damagedCopy = DamagedDatabase.SetAside(Database.SqliteFile(settings));
            return await StartOnce(settings, clock, log);
        }
    }

    private static async Task<WebApplication> StartOnce(ServerSettings settings, TimeProvider clock, ILoggerProvider? log)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        if (log is not null)
            builder.Logging.AddProvider(log);

        var started = GameServer.Build(builder, settings, clock);
        await started.StartAsync();
        return started;
    }

    private async Task<Uri> AddressOnceStarted() => new((await app.ConfigureAwait(false)).Urls.Single());

    private async Task<string?> DamagedCopyOnceStarted()
    {
        await app.ConfigureAwait(false);
        return damagedCopy;
    }

    private async Task Stop()
    {
        await Task.WhenAny(app);
        if (!app.IsCompletedSuccessfully)
            return;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await app.Result.StopAsync(patience.Token);
        await app.Result.DisposeAsync();
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that the server lives in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
