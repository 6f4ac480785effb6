/*
 * Records bot drives for the planned levels and stores them as seed files in the source content
 * folder. Run reads the stored files and the plans, deletes files that no plan covers, and selects
 * the plans that are due. It then makes one job per margin, passes the jobs to Record through
 * Lanes, and hands each plan's results to Save, which writes the file and prints a line.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vantorra.Dev.Commands;

/// <summary><c>./dev seeds [--all]</c></summary>
internal sealed class SeedsCommand : Command
{
    private readonly Option<bool> all =
        new("--all") { Description = "Record the unchanged levels too, as after retuning the cars." };

    public SeedsCommand()
        : base("seeds", "Records the bot as a new server's opponents, on every daily-race and tournament level that has changed.")
    {
        Add(all);
        SetAction(Run);
    }

    // One broken level must not cost the others their drives.
    private static (TrackData? Drive, string? Fault) Record(SeedPlan plan, int number)
    {
        try
        {
            var drive = SeedRecorder.Record(plan.Level, plan.Level.TargetTime + plan.Margins[number], number);
            // A drive that reaches the goal is returned even when the plan finds fault with its
            // time, so both values can be non-null.
            return (drive, drive is null ? "the bot does not reach the goal" : plan.FaultOf(drive.Time));
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            return (null, error.Message);
        }
    }

    private static bool Save(string folder, SeedPlan plan, (TrackData? Drive, string? Fault)[] results)
    {
        var drives = results.Select(result => result.Drive).OfType<TrackData>().ToList();
        var faults = results.Select(result => result.Fault).OfType<string>().Distinct().ToList();
        // The file is written only if no margin lacks a drive. A drive with a fault still counts
        // here, so a file can be written although the method returns false.
        if (drives.Count == results.Length)
        {
            JsonElement[] packed = [.. drives.Select(drive => JsonElement.Parse(JsonHelpers.Serialize(drive.GetCompressed())))];
            new SeedFile(plan.Fingerprint, plan.Rounds, packed).Write(folder, plan.Level.Index);
        }

        Console.WriteLine($"{plan.Level.Index,7} {plan.Level.NameOrNull,-22} target {plan.Level.TargetTime,5:0.0} s:"
            + string.Concat(drives.Select(drive => $" {drive.Time:0.0}"))
            + string.Concat(faults.Select(fault => $"; FAILED {fault}")));
        return faults.Count == 0;
    }

    private int Run(ParseResult request)
    {
        if (SourceContent.Folder is not { } content)
            return ExitCode.Fail("Seed drives can only be recorded inside the game's sources.");

        var folder = Path.Combine(content, "seeds");
        var (stored, plans) = (SeedFile.ReadAll(folder), SeedPlan.ForAllLevels());
        foreach (var unused in stored.Keys.Except(plans.Select(plan => plan.Level.Index)))
            File.Delete(SeedFile.PathOf(folder, unused));

        var due = plans.Where(plan => request.GetValue(all) || SeedsCheck.FaultOf(plan, stored) is not null).ToList();
        // A plan with three margins becomes three jobs, numbered 0 to 2, so Lanes is given single
        // drives rather than whole plans.
        var jobs = due.SelectMany(plan => plan.Margins.Select((_, number) => (Plan: plan, Number: number))).ToList();
        var results = Lanes.Select(jobs, job => Record(job.Plan, job.Number)).ToList();

        // Results are matched to their plans by position, so they must stay in the order of the
        // jobs. Count also does the saving, by calling Save once for each due plan.
        var recorded = due.Count(plan => Save(folder, plan, [.. results.Where((_, i) => jobs[i].Plan == plan)]));
        Console.WriteLine($"levels: {plans.Count}\nchanged: {due.Count}\nrecorded: {recorded}");
        return recorded == due.Count ? ExitCode.Success : ExitCode.Failure;
    }
}
