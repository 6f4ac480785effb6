using System.Globalization;
using System.Threading.RateLimiting;

namespace Vantorra.Server.Services;

/// <summary>Each player's best endless score, of all time and of each day. A day's board is named by its date, so nothing rolls.</summary>
internal sealed class Leaderboards(Database database, ServerSettings settings, TimeProvider clock)
{
    private const int Rows = 10;
    private const int LongestText = 25;

    /// <summary>
    /// The most that the boards take. At the highest multiplier of 10 and at 100 m/s, faster than any car drives, an endless
    /// run earns 10 000 points a second, so this is over a quarter of an hour of driving that no player can keep up.
    /// </summary>
    public const int MostPoints = 10_000_000;

    private static readonly Row Filler = new("Default", "none", 0, Words.NobodysId, 0);

    // A run posts to two boards, and a new name posts again to three; a run takes tens of seconds.
    private readonly PartitionedRateLimiter<string> posts = PartitionedRateLimiter.Create<string, string>(account =>
        RateLimitPartition.GetFixedWindowLimiter(
            account, _ => new FixedWindowRateLimiterOptions { PermitLimit = settings.ScoresPerMinute, Window = TimeSpan.FromMinutes(1) }));

    public async Task<BoardReply> Read(BoardRequest request)
    {
        var best = await database.Query<Row>(
            """
            SELECT name, flag, points, account, claimed FROM scores WHERE version = @Version AND board = @board
            ORDER BY points DESC, posted LIMIT @Rows
            """,
            new { request.Version, board = BoardKey(request.Leaderboard), Rows });
        var rows = best.Concat(Enumerable.Repeat(Filler, Rows - best.Count))
            .Select((row, i) => string.Join(Words.FieldSeparator, i + 1, row.Name, row.Flag, row.Points, row.Account, row.Claimed != 0));
        return new BoardReply(string.Join(Words.RowSeparator, rows), settings.DailyChangeTime);
    }

    /// <summary>A lower score, and any post to yesterday's board, only renames its sender.</summary>
    public async Task<TextReply> Post(ScoreRequest request, string account)
    {
        using (var lease = posts.AttemptAcquire(account))
        {
            if (!lease.IsAcquired)
                throw new RefusedException(ErrorCode.TooManyRequests, $"A player posts at most {settings.ScoresPerMinute} scores a minute.");
        }

        RefusedException.Unless(
            request.Points is >= 0 and <= MostPoints && request.Index != Words.NobodysId,
            $"That is not a player's score: an endless run scores from 0 to {MostPoints} points.");
        request = request with { Name = Names.Cleaned(request.Name), Flag = Names.Cleaned(request.Flag) };
        RefusedException.Unless(
            IsPlain(request.Name) && IsPlain(request.Flag),
            $"A name or flag has 1 to {LongestText} characters and no separator.");
        RefusedException.Unless(request.Version == Words.Root, $"The boards are those of the version \"{Words.Root}\".");

        const string Rename = "UPDATE scores SET name = @Name WHERE version = @Version AND board = @board AND account = @account";
        const string KeepBest = """
            INSERT INTO scores VALUES (@Version, @board, @account, @Name, @Flag, @Points, @posted, @claimed)
            ON CONFLICT (version, board, account) DO UPDATE SET flag = @Flag, points = @Points, posted = @posted, claimed = @claimed
            WHERE scores.points < @Points
            """;
        await database.Execute(request.Leaderboard == Words.YesterdayBoard ? Rename : $"{KeepBest}; {Rename}", new
        {
            request.Version,
            request.Name,
            request.Flag,
            request.Points,
            account,
            board = BoardKey(request.Leaderboard),
            posted = clock.GetUtcNow().ToUnixTimeMilliseconds(),
            claimed = request.Claimed ? 1 : 0,
        });
        return new TextReply(Words.Success);
    }

    private static bool IsPlain(string text) =>
        text.Length is > 0 and <= LongestText && !text.Contains(Words.FieldSeparator) && !text.Contains(Words.RowSeparator);

    private string BoardKey(string board) => board switch
    {
        Words.AlltimeBoard => board,
        Words.DailyBoard => Day(0),
        Words.YesterdayBoard => Day(-1),
        _ => throw new RefusedException(ErrorCode.InvalidRequest, "There is no such leaderboard."),
    };

    private string Day(int fromToday) =>
        (clock.GetUtcNow() - settings.DailyChangeTime).AddDays(fromToday).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private sealed record Row(string Name, string Flag, long Points, string Account, long Claimed);
}
