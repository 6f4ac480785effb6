namespace Vantorra.Game.Endless.Boards;

/// <summary>The local copy of one leaderboard: empty until it is first read, and ten rows from then on, the best first.</summary>
public sealed class Board(LeaderboardType type)
{
    public const int RowCount = 10;

    private List<leaderboardScore> rows = [];

    public IReadOnlyList<leaderboardScore> Rows => rows;
    public bool IsEmpty => rows.Count == 0;
    public leaderboardScore? OwnRow => rows.Find(row => row.IsOwn);

    /// <summary>From 1, or 0 for a player who is not on it.</summary>
    internal int OwnPlace => rows.FindIndex(row => row.IsOwn) + 1;

    /// <summary>False while it is being fetched together with others.</summary>
    internal bool IsFetched { get; set; } = true;

    internal string Name => type switch
    {
        LeaderboardType.TODAY => Words.DailyBoard,
        LeaderboardType.YESTERDAY => Words.YesterdayBoard,
        _ => Words.AlltimeBoard,
    };

    internal (string? Text, string? Time) Cache
    {
        get => type switch
        {
            LeaderboardType.TODAY => (Saved.DailyLeaderboardLocal, Saved.DailyLeaderboardTime),
            LeaderboardType.YESTERDAY => (Saved.YesterdayLeaderboardLocal, Saved.YesterdayLeaderboardTime),
            _ => (Saved.AlltimeLeaderboardLocal, Saved.AlltimeLeaderboardTime),
        };
        set
        {
            if (type == LeaderboardType.TODAY)
                (Saved.DailyLeaderboardLocal, Saved.DailyLeaderboardTime) = value;
            else if (type == LeaderboardType.YESTERDAY)
                (Saved.YesterdayLeaderboardLocal, Saved.YesterdayLeaderboardTime) = value;
            else
                (Saved.AlltimeLeaderboardLocal, Saved.AlltimeLeaderboardTime) = value;
        }
    }

    private static LocalDataManager Saved => LocalDataManager.Instance;

    /// <summary>False, with the rows left as they were, for a text that is no board.</summary>
    public bool TryRead(string? text)
    {
        var read = (text ?? "").Split(Words.RowSeparator).Select(leaderboardScore.Parse).ToList();
        if (read.Contains(null))
            return false;
        Rank(read.OfType<leaderboardScore>());
        return true;
    }

    /// <summary>Whether a score beats the player's own row or, without one, the last.</summary>
    public bool WouldPlace(int points) => !IsEmpty && (OwnRow ?? rows[^1]).Points < points;

    /// <summary>Whether another board holds a score that belongs on this one and is not there yet.</summary>
    public bool IsBeatenBy(Board other) => !IsEmpty && other.rows.Exists(theirs => theirs.Points > rows[^1].Points
        && rows.Find(ours => ours.Points <= theirs.Points) is { } match
        && (match.UserID != theirs.UserID || match.Points < theirs.Points));

    /// <summary>Writes the player's row, and returns it. Null when the score neither places nor renames a row.</summary>
    internal leaderboardScore? Enter(int points, string name, string flag)
    {
        if (!WouldPlace(points) && (OwnRow is not { } own || own.Points != points || own.Name == name))
            return null;
        var replaced = OwnRow ?? rows[^1];
        var row = new leaderboardScore(replaced.IndexInLeaderboard, name, flag, points, PlayfabLoginManager.PlayfabID);
        Rank(rows.Select(old => ReferenceEquals(old, replaced) ? row : old));
        Cache = Cache with { Text = string.Join(Words.RowSeparator, rows.Select(each => each.ParseToString())) };
        return row;
    }

    private void Rank(IEnumerable<leaderboardScore> scores)
    {
        rows = [.. scores.OrderByDescending(row => row.Points).Take(RowCount)];
        while (rows.Count < RowCount)
            rows.Add(leaderboardScore.Default(rows.Count + 1));
    }
}
