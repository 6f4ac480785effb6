using System.Diagnostics;

namespace Vantorra.Dev.Benchmarks;

/// <summary>How long a car takes to appear, the first time that it is modelled and every time after.</summary>
internal sealed class CarBenchmark : IBenchmark
{
    public string Name => "cars";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var simulation = new Simulation();

        // The first car also pays for compiling the code and for the parts that all share.
        CarStand.Show(Car.Charger).SetVisuals();
        var others = CarDataManager.AllCars.Except([Car.Charger]).ToList();
        return [("first_build_ms", others.Average(MillisecondsToShow)), ("rebuild_ms", others.Average(MillisecondsToShow))];
    }

    private static double MillisecondsToShow(Car car)
    {
        var start = Stopwatch.GetTimestamp();
        CarStand.Show(car).SetVisuals();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
