using System.CommandLine;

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

    private void Run(ParseResult request)
    {
        var wanted = request.GetValue(names) ?? [];
        foreach (var benchmark in benchmarks.Where(benchmark => wanted.Length == 0 || wanted.Contains(benchmark.Name)))
        {
            foreach (var (figure, value) in benchmark.Measure())
                Console.WriteLine($"{benchmark.Name}.{figure}: {value:0.##}");
        }
    }
}
