namespace Vantorra.Dev.Benchmarks;

/// <summary>A group of figures for <c>./dev bench</c>, which finds every class that implements this.</summary>
internal interface IBenchmark
{
    string Name { get; }

    IEnumerable<(string Figure, double Value)> Measure();
}
