namespace Vantorra.Dev.Seeds;

/// <summary>Has the bot drive a level in the real game, and takes the drive from the game's own recorder.</summary>
internal static class SeedRecorder
{
    private const float CloseEnough = 1.2f; // s
    private const int CarsToTry = 4;

    private static readonly (string Name, string Flag)[] Drivers =
    [
        ("Mirela", "ro"), ("Torque7", "us"), ("Kaito", "jp"), ("DustyJo", "au"), ("Ingrid", "no"), ("Pablito", "mx"),
        ("Zanele", "za"), ("FlipVik", "se"), ("Amara", "ng"), ("Luca88", "it"), ("Noor", "nl"), ("Bruno", "br"),
        ("Aino", "fi"), ("RaviR", "in"), ("Skiddy", "gb"), ("Camille", "fr"), ("MinJun", "kr"), ("Jonas", "de"), ("Maple", "ca"),
    ];

    /// <summary>The drive that came closest to the wanted time, or null if the bot never reached the goal.</summary>
    /// <param name="number">Tells the drives of one level apart, by driver and car.</param>
    public static TrackData? Record(LevelData level, float wantedTime, int number)
    {
        var random = new RandomSource(level.Index * 100 + number);
        var (name, flag) = Drivers[(level.Index * 7 + number) % Drivers.Length];
        var allowed = TestDrives.CarsAllowedIn(level).Intersect(CarDataManager.PlayerCars).ToList();

        // Every level is proved with the starting car, so it is the last resort.
        TrackData? best = null;
        foreach (var drive in Enumerable.Range(1, CarsToTry).Select(n => n < CarsToTry ? random.Pick(allowed) : allowed[0])
            .SelectMany(car => Attempts(level, car, wantedTime)).OfType<TrackData>())
        {
            if (best is null || Miss(drive, wantedTime) < Miss(best, wantedTime))
                best = drive;
            if (Miss(best, wantedTime) < CloseEnough)
                break;
        }

        return best is null ? null : best with { Profile = best.Profile with { Name = name, Flag = flag } };
    }

    // A crash makes a poorer opponent than a second too many.
    private static float Miss(TrackData drive, float wantedTime) =>
        MathF.Abs(drive.Time - wantedTime) + (drive.DeathData is [_, ..] ? CloseEnough : 0f);

    private static IEnumerable<TrackData?> Attempts(LevelData level, Car car, float wantedTime)
    {
        var pacer = new Pacer();
        var flatOut = Drive(level, car, (player, _) => player.Game.FrameEnded += () => pacer.Learn(player.Drive));
        yield return flatOut;
        if (flatOut is null || flatOut.Time >= wantedTime)
            yield break;

        var spare = wantedTime - flatOut.Time;
        var paced = Drive(level, car, (player, bot) => bot.SpeedLimit = pacer.Losing(spare, player.Drive));
        yield return paced;

        // A level without calm stretches leaves only a late start.
        yield return Drive(level, car, (player, _) => player.Press(Key.S).Wait(spare));
    }

    private static TrackData? Drive(LevelData level, Car car, Action<Player, Autopilot> prepare)
    {
        // A map of this level alone, which a bonus level could not begin.
        var map = LevelTable.Arrange(level with { IsBonusLevel = false });
        using var player = Player.InLevel(level.Index, new Scenario { Cars = [car], Table = map });
        TrackData? recorded = null;
        player.Single<TrackDataManager>().OnDriveRecorded.Bind(drive => recorded = drive);
        var bot = new Autopilot(player.WaitForTrack().Game);
        prepare(player, bot);
        bot.DriveToGoal();
        player.Wait(2f * Time.PhysicsStep);
        return recorded;
    }
}
