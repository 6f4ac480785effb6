/*
 * Plays a Soak of a given simulated length and seed, then judges it by its errors and its memory.
 * Soak receives Sample as the way to measure memory, and reports samples through OnSample, which
 * Run prints as they arrive. After the play, Run lists errors, detours and times, and MemoryTrend
 * judges the collected samples. The command succeeds only with no errors and a flat trend.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vantorra.Dev.Commands;

/// <summary><c>./dev soak [--minutes N] [--seed N]</c></summary>
internal sealed class SoakCommand : Command
{
    private const int SampleMinutes = 5;
    /// <summary>
    /// Turns bytes into megabytes: 52,428,800 bytes give 50.
    /// </summary>
    private const double Megabyte = 1024.0 * 1024.0;

    private readonly Option<int> minutes = new("--minutes")
    {
        Description = "How long to play, in simulated minutes. The first round of every theme, car and mode, about ten "
            + "minutes, is played whole.",
        DefaultValueFactory = _ => 120,
    };

    private readonly Option<int> seed = new("--seed")
    {
        Description = "Picks the outings and the monkey's clicks.",
        DefaultValueFactory = _ => 1,
    };

    public SoakCommand()
        : base("soak", "Plays every mode at random on a simulated clock, and fails on any error or on memory that keeps growing.")
    {
        Add(minutes);
        Add(seed);
        SetAction(Run);
    }

    private int Run(ParseResult request)
    {
        var (length, dice) = (request.GetValue(minutes), request.GetValue(seed));
        if (length <= 0)
            return ExitCode.Fail($"--minutes must be at least 1, not {length}.");

        // This measures real time, while the length and the sample interval below are simulated
        // time.
        var watch = Stopwatch.StartNew();
        var soak = new Soak(TimeSpan.FromMinutes(length), dice, TimeSpan.FromMinutes(SampleMinutes), Sample);
        // The handler must be attached before Run is called, or the samples taken during the play
        // would not be printed.
        soak.OnSample += sample =>
            Console.WriteLine($"{sample}   real {watch.Elapsed:hh\\:mm\\:ss}   errors {soak.Errors.Count}");
        soak.Run();

        foreach (var error in soak.Errors)
            Console.WriteLine($"error: {error}");
        foreach (var detour in soak.Detours)
            Console.WriteLine($"detour: {detour}");
        Console.WriteLine($"outings: {string.Join(", ", soak.MinutesIn.Select(pair => $"{pair.Key} {pair.Value:0.0} min"))}");
        Console.WriteLine($"simulated minutes: {soak.Played.TotalMinutes:0.0}");
        Console.WriteLine($"real time: {watch.Elapsed:hh\\:mm\\:ss}");
        Console.WriteLine($"errors: {soak.Errors.Count}");
        var verdict = MemoryTrend.Judge(soak.Samples, soak.SettledAt);
        Console.WriteLine($"memory: {verdict.Text}");
        return soak.Errors.Count == 0 && verdict.IsFlat ? ExitCode.Success : ExitCode.Failure;
    }

    private static MemorySample Sample(TimeSpan played)
    {
        // Waiting for finalizers between two collections lets the second one free what they
        // released. Without this, garbage not yet collected would look like growth in the managed
        // figure.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        // The working set covers the whole process, so it can show growth outside the managed heap
        // that the other figure misses.
        return new MemorySample(played.TotalMinutes, managed / Megabyte, process.WorkingSet64 / Megabyte);
    }
}
