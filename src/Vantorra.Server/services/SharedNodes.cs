namespace Vantorra.Server.Services;

/// <summary>
/// The records that players leave for each other. Each carries its writer, and the game's own rules decide when one
/// player's record may take the place of another's: the server applies them, and refuses whatever else a client tries.
/// </summary>
internal sealed class SharedNodes(Database database, SeedDrives seeds, DriveCheck drives, TimeProvider clock)
{
    public const int SlotsPerRound = 10;

    /// <summary>Six round nodes of ten slots: a level's pool is full then, and new drives take turns in its slots.</summary>
    public const int MostSlots = 60;

    /// <summary>
    /// Event days before and after the server's own that a daily race may be for: devices reckon the day by their own
    /// clocks, which can be wrong by days. Later races cannot be claimed in advance.
    /// </summary>
    public const int EventDaysAround = 7;

    /// <summary>A day has three races, in one version of the game; this leaves room for a change of version or clock.</summary>
    public const int MostDailyDrivesPerDay = 10;

    /// <summary>Every tournament drive that one player holds, in all versions: a full pool lets it hold six a level.</summary>
    public const int MostTournamentDrives = 1000;

    private const string Upsert = "INSERT INTO nodes (path, json, owner) VALUES (@path, @json, @account) ON CONFLICT (path) DO UPDATE SET json = @json, owner = @account";
    private const string CountQuery = @"SELECT COUNT(*) FROM nodes WHERE path LIKE @pattern ESCAPE '\'";
    private const string Profiles = "PROD/Multiplayer/Tournaments/Profiles/";
    private const string Tournaments = "PROD/Multiplayer/Tournaments/Versions/";
    private const string OwnedElsewhere = @"SELECT COUNT(*) FROM nodes WHERE owner = @account AND path LIKE @pattern ESCAPE '\' AND path <> @path";

    // A daily race's day starts at 07:00 on the player's clock.
    private static readonly DateTimeOffset EventDayZero = new(2021, 5, 1, 7, 0, 0, TimeSpan.Zero);

    public DriveCheck Drives => drives;

    public async Task<int> CountOf(string levelNode, int level) => seeds.TournamentCount(level)
        ?? (int)(await database.Query<long>(CountQuery, new { pattern = Pattern($"{levelNode}/R_") }))[0];

    /// <summary>A player may hold the drive of a daily race that has none, and replace only its own.</summary>
    public Task<Nothing> WriteDailyDrive(string path, int eventId, string json, string account)
    {
        var today = (int)Math.Floor((clock.GetUtcNow() - EventDayZero).TotalDays);
        RefusedException.Unless(
            Math.Abs(eventId - today) <= EventDaysAround, $"Daily races are run from day {today - EventDaysAround} to {today + EventDaysAround}.");
        return database.Write(async transaction =>
        {
            var held = await transaction.Number(OwnedElsewhere, new { account, path, pattern = Pattern($"PROD/Multiplayer/Challenges/e{eventId}/") });
            if (held >= MostDailyDrivesPerDay)
                throw new RefusedException(ErrorCode.NotAllowed, $"You hold {MostDailyDrivesPerDay} drives of this day's races already.");
            if (await transaction.Execute($"{Upsert} WHERE nodes.owner = @account", new { path, json, account }) == 0)
                throw new RefusedException(ErrorCode.NotAllowed, "Another player's drive is this race's opponent already.");
            return new Nothing();
        });
    }

    /// <summary>
    /// A level's first drives fill its slots in turn, and each player replaces only its own. Once the pool is full, a new
    /// drive takes the place of whichever it was sent to, but a player holds only one slot of each round.
    /// </summary>
    public Task<Nothing> WriteTournamentDrive(string path, string levelNode, int level, int position, string json, string account) =>
        database.Write(async transaction =>
        {
            var held = await transaction.Number(OwnedElsewhere, new { account, path, pattern = Pattern(Tournaments) });
            if (held >= MostTournamentDrives)
                throw new RefusedException(ErrorCode.NotAllowed, $"You hold {MostTournamentDrives} tournament drives already.");
            var count = await CountOf(transaction, levelNode, level);
            string sql;
            if (seeds.TournamentCount(level) is null && count < MostSlots)
            {
                RefusedException.Unless(position <= count, $"The slots of this level fill in turn, and the next is {count}.");
                sql = $"{Upsert} WHERE nodes.owner = @account";
            }
            else
            {
                var round = path[..(path.LastIndexOf('/') + 1)];
                var elsewhere = await transaction.Number(OwnedElsewhere, new { account, path, pattern = Pattern(round) });
                if (elsewhere > 0)
                    throw new RefusedException(ErrorCode.NotAllowed, "You hold another slot of this round already.");
                sql = Upsert;
            }

            if (await transaction.Execute(sql, new { path, json, account }) == 0)
                throw new RefusedException(ErrorCode.NotAllowed, "This slot holds another player's drive.");
            return new Nothing();
        });

    /// <summary>The server counts a level's drives itself. A client may tell it no more than it holds.</summary>
    public async Task<Nothing> ConfirmCount(string levelNode, int level, int? told)
    {
        var count = await CountOf(levelNode, level);
        RefusedException.Unless(told is >= 0 && told <= count, $"This level holds {count} drives.");
        return new Nothing();
    }

    /// <summary>A profile slot is its first writer's, and a player holds one: writing another gives up the earlier one.</summary>
    public Task<Nothing> WriteProfile(string path, string json, string account)
    {
        try
        {
            DriveCheck.CheckProfile(DriveText.Parse<string>(json));
        }
        catch (InvalidDataException problem)
        {
            throw new RefusedException(ErrorCode.InvalidRequest, $"That is not a profile. {problem.Message}");
        }

        return database.Write(async transaction =>
        {
            // Slots written before the server kept owners are anybody's.
            if (await transaction.Execute($"{Upsert} WHERE nodes.owner = @account OR nodes.owner IS NULL", new { path, json, account }) == 0)
                throw new RefusedException(ErrorCode.NotAllowed, "This profile slot is another player's.");
            await transaction.Execute(
                @"DELETE FROM nodes WHERE owner = @account AND path LIKE @pattern ESCAPE '\' AND path <> @path",
                new { account, path, pattern = Pattern(Profiles) });
            return new Nothing();
        });
    }

    /// <summary>Matches every path under the prefix.</summary>
    private static string Pattern(string prefix) =>
        prefix.Replace(@"\", @"\\").Replace("%", @"\%").Replace("_", @"\_") + "%";

    private async Task<int> CountOf(Transaction transaction, string levelNode, int level) => seeds.TournamentCount(level)
        ?? (int)await transaction.Number(CountQuery, new { pattern = Pattern($"{levelNode}/R_") });
}
