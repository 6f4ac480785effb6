using System.CommandLine;
using System.Diagnostics;

namespace Vantorra.Dev.Commands;

/// <summary><c>./dev bench [NAME…]</c></summary>
internal sealed class BenchCommand : Command
{
    private readonly List<IBenchmark> benchmarks = Discovery.All<IBenchmark>();
    private readonly Argument<string[]> names = new("NAME") { Description = "The groups to run; all of them if none is named." };

    public BenchCommand()
        : base("bench", "Measures the game and prints one figure a line.")
    {
        names.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);
        Add(names);
        SetAction(Run);
    }

    private int Run(ParseResult request)
    {
        var wanted = request.GetValue(names) ?? [];
        var chosen = benchmarks.Where(benchmark => wanted.Length == 0 || wanted.Contains(benchmark.Name)).ToList();
        if (chosen is [var only])
        {
            foreach (var (figure, value) in only.Measure())
                Console.WriteLine($"{only.Name}.{figure}: {value:0.##}");
            return 0;
        }

        return chosen.Select(benchmark => RunAlone(benchmark.Name)).Max();
    }

    /// <summary>
    /// Gives a group a process of its own, as a player's game has: what an earlier group left in memory, in the caches
    /// or in the graphics driver would otherwise count towards its peak and its slowest frames.
    /// </summary>
    private static int RunAlone(string name)
    {
        using var group = Process.Start(new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", name]))
            ?? throw new InvalidOperationException($"The benchmark group {name} could not be started.");
        group.WaitForExit();
        if (group.ExitCode != 0)
            Console.Error.WriteLine($"bench: the group {name} failed with exit code {group.ExitCode}.");
        return group.ExitCode;
    }
}
