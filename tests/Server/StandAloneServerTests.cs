/*
 * Launches the server as a separate dotnet process with a file where its data folder should go,
 * then checks the exit code and the error output.
 */
using System.Diagnostics;
using Vantorra.Server.Hosting;

namespace Vantorra.Tests.Server;

public sealed class StandAloneServerTests
{
    [Fact]
    public async Task A_server_that_cannot_start_names_the_reason_in_one_line_and_fails()
    {
        using var device = new Device();
        var taken = Path.Combine(device.DataFolder, "server-data");
        await File.WriteAllTextAsync(taken, "not a folder");
        // Port 0 lets the system pick a free port, so a busy one cannot cause the failure.
        string[] arguments = ["--urls=http://127.0.0.1:0", $"--Vantorra:DataFolder={taken}"];
        var start = new ProcessStartInfo("dotnet", [typeof(LocalServer).Assembly.Location, .. arguments])
        {
            RedirectStandardError = true,
        };

        using var server = Process.Start(start)!;
        // Drained before the wait, since a full pipe would block the server and it would never
        // exit.
        var complaints = await server.StandardError.ReadToEndAsync();
        await server.WaitForExitAsync();

        Assert.Equal(1, server.ExitCode);
        Assert.Equal($"The server cannot start: The file '{taken}' already exists.", complaints.TrimEnd());
    }
}
