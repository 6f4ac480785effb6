/*
 * Lets the bot drive the chosen levels in parallel and prints a line for each drive, then the
 * totals. Run turns the options into one drive style and a list of runs, one for each level,
 * variant and car; Describe performs a run and sorts it into won, lost or broken. In the novice
 * style the results are also held against NoviceBudget, and a broken promise fails the command
 * just as a failed TestDrives.IsPassed does.
 */
using System.CommandLine;

namespace Vantorra.Dev.Commands;

/// <summary><c>./dev drive [INDEX…]</c></summary>
internal sealed class DriveCommand : Command
{
    private readonly Argument<int[]> indexes =
        new("INDEX") { Description = "The levels to drive; all of them if none is named." };
    private readonly Option<bool> gasOnly =
        new("--gas-only") { Description = "Only hold the gas, and give up at the first death." };
    private readonly Option<bool> detours = new("--detours") { Description = "Follow the hints that lead to the hidden keys." };
    private readonly Option<bool> hard = new("--hard") { Description = "Drive the hard variants." };
    private readonly Option<Car?> car = new("--car") { Description = "Drive this car, and not the first that the level allows." };
    private readonly Option<bool> everyCar = new("--every-car") { Description = "Drive each level in each car that it allows." };
    private readonly Option<bool> jumps = new("--jumps") { Description = "List each jump under its level." };
    private readonly Option<bool> novice =
        new("--novice") { Description = "Drive as a newcomer would, and print each level's label and tries to the goal." };

    public DriveCommand()
        : base("drive", "Lets the bot drive levels by the four pedals, and prints a line for each.")
    {
        car.HelpName = "NAME";
        Add(indexes);
        foreach (var option in (Option[])[gasOnly, detours, hard, car, everyCar, jumps, novice])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult request)
    {
        var (known, wanted) = (TestDrives.Levels(), request.GetValue(indexes) ?? []);
        // Checked against all known levels, before the novice style narrows the list; only the
        // first unknown index is named.
        if (wanted.Except(known.Select(level => level.Index)).ToList() is [var unknown, ..])
            return ExitCode.Fail($"there is no level {unknown}.");
        // Without the option the value is null, which matches neither bound and passes.
        if (request.GetValue(car) is < 0 or >= Car.NumberOfCars)
            return ExitCode.Fail($"{request.GetValue(car)} is not a car.");

        // The first match wins, so novice outranks gas-only, and gas-only outranks detours.
        var style = request.GetValue(novice) ? DriveStyle.Novice
            : request.GetValue(gasOnly) ? DriveStyle.GasOnly
            : request.GetValue(detours) ? DriveStyle.Detours
            : DriveStyle.Direct;

        // A newcomer meets the hard variants only later, and asks for them by name.
        if (style == DriveStyle.Novice && wanted.Length == 0)
            known = [.. known.Where(level => level.GlobalOrderNumber >= 0 && level.Index < LevelDataManager.SecondRoundLevelIndexOffset)];
        // A level with two variants and three cars to drive gives six runs, and the totals below
        // count runs, not levels.
        var runs = TestDrives.Variants(known, wanted, request.GetValue(hard), withHard: style != DriveStyle.Novice)
            .SelectMany(run => CarsFor(run.Level, request), (run, kind) => (run.Level, Car: kind, run.IsHard))
            .ToList();

        var (won, broken) = (0, 0);
        var results = Lanes.Select(runs, run => Describe(
            run.Level,
            run.Car,
            run.IsHard,
            () => TestDrives.Drive(run.Level, run.Car, style, run.IsHard),
            request.GetValue(jumps),
            style));
        foreach (var (outcome, text, _) in results)
        {
            (won, broken) = (won + (outcome == Outcome.Won ? 1 : 0), broken + (outcome == Outcome.Broken ? 1 : 0));
            Console.WriteLine(text);
        }

        Console.WriteLine($"levels: {runs.Count}\nwon: {won}");
        // Results are matched to runs by position, so both lists must keep the same order. Hard
        // variants and broken drives, which have no report, are left out, while the first argument
        // holds all levels with an order number even if only a few were driven.
        var promises = style != DriveStyle.Novice ? [] : NoviceBudget.BrokenPromises(
            [.. TestDrives.Levels().Where(level => level.GlobalOrderNumber >= 0)],
            runs.Zip(results)
                .Where(drive => !drive.First.IsHard && drive.Second.Report is not null)
                .Select(drive => (drive.First.Level, drive.Second.Report!.IsWon, drive.Second.Report.Tries))).ToList();
        foreach (var promise in promises)
            Console.WriteLine(promise);
        return TestDrives.IsPassed(style, runs.Count, won, broken) && promises.Count == 0 ? ExitCode.Success : ExitCode.Failure;
    }

    private enum Outcome
    {
        Won,
        Lost,
        Broken,
    }

    // One broken level must not hide how the others went.
    private static (Outcome Outcome, string Text, DriveReport? Report) Describe(
        LevelData level, Car kind, bool isHard, Func<DriveReport> drive, bool listsJumps, DriveStyle style)
    {
        // Made before the drive, so that a failed one can still be named in its line.
        var title = $"{level.Index,7} {level.NameOrNull + (isHard ? " (hard)" : ""),-22} {kind,-19}";
        if (style == DriveStyle.Novice)
            title = $"{level.LevelCode,5} {level.Index,4} {level.NameOrNull + (isHard ? " (hard)" : ""),-22} {Label(level, isHard),-11}";
        try
        {
            var report = drive();
            var outcome = report.IsWon ? Outcome.Won : Outcome.Lost;
            // The filter ignores the jump itself: it keeps all of them or none.
            var details = string.Concat(report.Jumps.Where(_ => listsJumps).Select(jump => $"\n{"",8}{jump}"));
            if (style == DriveStyle.Novice)
                return (outcome, $"{title} {NoviceTries(report)}" + (listsJumps ? $"\n{"",8}{report}" : "") + details, report);
            return (outcome, $"{title} {report}{details}", report);
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            return (Outcome.Broken, $"{title} FAILED {error.Message}", null);
        }
    }

    // The place where most tries ended tells where a level is a wall.
    private static string NoviceTries(DriveReport report)
    {
        // A drive that was not won shows that the goal takes more than the tries before its last:
        // 8 tries without a win print as >7.
        var tries = report.IsWon ? $"tries {report.Tries,2}" : $"tries >{report.Tries - 1}";
        // Mishaps are grouped by reason and by the nearest ten in x, so crashes at 231 and 234
        // both count at 230, while one at 236 counts at 240.
        var worst = report.Mishaps.CountBy(mishap => (mishap.Reason, X: MathF.Round(mishap.Position.X / 10f) * 10f))
            .OrderByDescending(place => place.Value).FirstOrDefault();
        // With no mishaps FirstOrDefault gives a default pair whose count is 0, so only the tries
        // are shown. A mishap without a reason is printed as Stuck.
        return worst.Value == 0
            ? tries
            : $"{tries}  {report.Seconds,5:0} s  most at x={worst.Key.X:0}: {worst.Key.Reason?.ToString() ?? "Stuck"} x {worst.Value}";
    }

    private static string Label(LevelData level, bool isHard) =>
        isHard ? $"{level.HardLevelDifficulty}" : $"{level.Difficulty}";

    /// <summary>
    /// A car named with --car is used for each level without asking which cars the level allows,
    /// and --every-car then has no effect. Otherwise the first allowed car is taken, or all of
    /// them.
    /// </summary>
    private IEnumerable<Car> CarsFor(LevelData level, ParseResult request) =>
        request.GetValue(car) is { } chosen
            ? [chosen]
            : TestDrives.CarsAllowedIn(level).Take(request.GetValue(everyCar) ? int.MaxValue : 1);
}
