namespace Vantorra.Dev.Checks;

/// <summary>Every level that is raced against recorded drives has seed drives, recorded on that level as it is now.</summary>
internal sealed class SeedsCheck : ICheck
{
    /// <summary>Why a level's seed drives must be recorded, or null.</summary>
    public static string? FaultOf(SeedPlan plan, Dictionary<int, SeedFile> stored) =>
        stored.GetValueOrDefault(plan.Level.Index) is not { } seeds ? "it has no seed drives"
        : seeds.Fingerprint != plan.Fingerprint ? "it has changed since its seed drives were recorded"
        : seeds.Rounds.Length != plan.Rounds.Length ? "its seed drives were recorded for another mode"
        : seeds.Drives.Select(drive => plan.FaultOf(drive.GetProperty("T").GetInt32() / 1000f))
            .FirstOrDefault(f => f is not null);

    public void Run(Inspector inspector) => inspector.Try("Seed drives", () =>
    {
        var stored = SeedFile.ReadAll(Path.Combine(AppContext.BaseDirectory, "content", "seeds"));
        foreach (var plan in SeedPlan.ForAllLevels())
        {
            if (FaultOf(plan, stored) is { } fault)
                inspector.Report($"Level {plan.Level.Index}: {fault}. Run ./dev seeds.");
        }
    });
}
