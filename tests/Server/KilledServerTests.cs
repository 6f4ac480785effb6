/*
 * Kills a server process in the middle of many logins and checks that each account it confirmed is
 * still there. The server runs as a separate process, so that Kill gives it no chance to finish
 * its writes. A second server then opens the same data folder and has to know each recorded
 * secret.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Http.Json;
using Vantorra.Server.Hosting;

namespace Vantorra.Tests.Server;

public sealed class KilledServerTests
{
    [Fact]
    public async Task The_stand_alone_server_killed_under_load_has_lost_no_account_that_it_answered_for()
    {
        using var device = new Device();
        string[] arguments = ["--urls=http://127.0.0.1:0", $"--Vantorra:DataFolder={device.DataFolder}", "--Vantorra:LoginsPerMinute=1000000", "--Vantorra:AccountsPerHour=1000000"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(LocalServer).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;
        var answered = new ConcurrentBag<string>();
        try
        {
            using var client = new HttpClient { BaseAddress = await AddressOf(process) };
            // Sixteen senders run at once. The kill breaks their open requests, and
            // Record.ExceptionAsync takes those errors so that WhenAll still completes.
            await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Record.ExceptionAsync(async () =>
            {
                for (var sent = 0; sent < 1000; sent++)
                {
                    var secret = TestServer.NewSecret();
                    (await client.PostAsJsonAsync(Calls.Login.Path, new LoginRequest(Words.DefaultTitleId, secret, Create: true))).EnsureSuccessStatusCode();
                    // Recorded only after a success status: a login without an answer may be lost.
                    answered.Add(secret);
                    if (answered.Count >= 300)
                        process.Kill();
                }
            })));
        }
        finally
        {
            // Also ends the process when the test fails early. Waiting for its exit keeps two
            // servers from using the folder at once.
            process.Kill();
            await process.WaitForExitAsync();
        }

        using var restarted = new TestServer(settings => settings.DataFolder = device.DataFolder);
        Assert.True(answered.Count >= 300);
        foreach (var secret in answered)
            await restarted.Ask(Calls.Login, new LoginRequest(Words.DefaultTitleId, secret, Create: false));
    }

    private static async Task<Uri> AddressOf(Process server)
    {
        while (await server.StandardOutput.ReadLineAsync() is { } line)
        {
            // Port 0 lets the system choose, so the address comes from the output; only a line
            // with that text splits into two parts.
            if (line.Split("Now listening on: ") is [_, var address])
                return new Uri(address);
        }

        throw new InvalidOperationException("The server ended without listening.");
    }
}
