namespace Vantorra.Dev.Headless;

/// <summary>
/// A long stretch of <see cref="RandomPlay"/> on a simulated clock, against a server of its own. An error does not end it:
/// it is kept, and the game is started again.
/// </summary>
public sealed class Soak(TimeSpan length, int seed, TimeSpan sampleEvery, Func<TimeSpan, MemorySample> measure)
{
    private const int Plenty = 1_000_000;

    public List<string> Errors { get; } = [];

    public List<MemorySample> Samples { get; } = [];

    public IReadOnlyList<string> Detours => play?.Detours ?? [];

    /// <summary>The simulated minutes spent in each kind of outing.</summary>
    public Dictionary<string, double> MinutesIn =>
        play?.SecondsIn.ToDictionary(pair => pair.Key, pair => pair.Value / 60.0) ?? [];

    public TimeSpan Played { get; private set; }

    /// <summary>When memory is meant to stop growing: after ten minutes, and after everything has been seen once.</summary>
    public TimeSpan SettledAt { get; private set; } = MemoryTrend.Settling;

    public event Action<MemorySample>? OnSample;

    private RandomPlay? play;
    private DateTimeOffset start;
    private TimeSpan nextSample;

    /// <summary>Plays until the time is up, or until the game cannot even be started again.</summary>
    public void Run()
    {
        using var server = new TestServer();
        var rich = RacingSteps.Racer(server) with { Tickets = Plenty, Coins = Plenty, Gems = Plenty, Seed = seed };
        var player = Player.InMenu(rich);
        (play, start) = (new RandomPlay(player, seed), player.Device.Clock.UtcNow);
        TakeSamplesDue(player);

        var isRunning = Attempt(play.SeeEverything) || Attempt(() => player.QuitAndStartAgain());
        SettledAt = TakeSamplesDue(player) > MemoryTrend.Settling ? Played : MemoryTrend.Settling;
        while (isRunning && Played < length)
        {
            isRunning = Attempt(play.PlayOnce) || Attempt(() => player.QuitAndStartAgain());
            TakeSamplesDue(player);
        }

        Attempt(player.Dispose);
    }

    /// <returns>The time played.</returns>
    private TimeSpan TakeSamplesDue(Player player)
    {
        Played = player.Device.Clock.UtcNow - start;
        if (Played < nextSample)
            return Played;

        Samples.Add(measure(Played));
        OnSample?.Invoke(Samples[^1]);
        nextSample = sampleEvery * (Math.Floor(Played / sampleEvery) + 1);
        return Played;
    }

    /// <returns>Whether it went without an error.</returns>
    private bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            Errors.Add($"at {Played.TotalMinutes:0.0} min: {error.Message}");
            return false;
        }
    }
}
