using System.Diagnostics;

namespace Vantorra.Dev.Benchmarks;

/// <summary>How long the heaviest level takes to build, and how the cost of a ramp grows with its length.</summary>
internal sealed class TrackBenchmark : IBenchmark
{
    private const int LevelRuns = 7;
    private const int RampRuns = 41;
    private const float ShortRamp = 100f; // m

    public string Name => "track";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        yield return ("build_ms_worst", LevelFiles().Max(LevelMilliseconds));
        yield return ("build_ms_tour", LevelMilliseconds(TrackTour.File));
        yield return ("cost_ratio", RampMilliseconds(10f * ShortRamp) / RampMilliseconds(ShortRamp));
    }

    private static List<LevelFile> LevelFiles()
    {
        using var simulation = new Simulation();
        return [.. LevelFile.Indexes.Select(index => LevelFile.Find($"{index}")!)];
    }

    /// <summary>Whatever else the machine is doing can only make a run slower.</summary>
    private static double BestOf(int runs, Action run) => Enumerable.Range(0, runs).Select(_ =>
    {
        var watch = Stopwatch.StartNew();
        run();
        return watch.Elapsed.TotalMilliseconds;
    }).Min();

    /// <summary>The whole load in the real game, land and props included, until the last ramp stands.</summary>
    private static double LevelMilliseconds(LevelFile file)
    {
        using var player = Player.InLevel(SceneController.FirstLevelIndex, file.InPlaceOfFirstLevel());
        return BestOf(LevelRuns, () =>
        {
            var ramps = player.Enter(SceneController.FirstLevelIndex).Single<LevelPath>().Object.GetAllInChildren<RampCreator>();
            player.WaitUntil(() => ramps.TrueForAll(ramp => ramp.IsRampCreated));
        });
    }

    private static double RampMilliseconds(float length)
    {
        using var simulation = new Simulation();
        var ramp = new SceneObject("Ramp").Add(new RampCreator
        {
            RampData = RampKit.Data,
            RampParams = new() { RampType = RampType.ListItem, Length = length },
            SupportBeamParams = new() { NumberOfOfStands = (int)(length / 20f) },
        });
        return BestOf(RampRuns, ramp.CreateRamp);
    }
}
