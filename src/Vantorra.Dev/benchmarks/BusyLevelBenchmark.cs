namespace Vantorra.Dev.Benchmarks;

/// <summary>The frame figures of a level with a crowd, a train and over 200 loose props.</summary>
internal sealed class BusyLevelBenchmark : IBenchmark
{
    // Five times 18 blocks, 14 crates and 10 cones.
    private const int Stretches = 5;
    private const string Stretch = "straight 40\ngrandstand\nwall 5 at=5\ncrates 4 at=18\ncones 10 at=30\n";

    public string Name => "busy";

    public IEnumerable<(string Figure, double Value)> Measure() => FrameBenchmark.Measure(
        () => Player.InLevelOf(
            $"speed 110\nstart 40\ntrainrace\n{string.Concat(Enumerable.Repeat(Stretch, Stretches))}straight 40\ngoal"),
        _ => SceneController.FirstLevelIndex);
}
