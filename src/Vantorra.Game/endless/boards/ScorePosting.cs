namespace Vantorra.Game.Endless.Boards;

/// <summary>Enters the player's scores on the boards, under the name and the flag that the player has at the time.</summary>
internal sealed class ScorePosting(LeaderboardData boards)
{
    private static LocalDataManager Saved => LocalDataManager.Instance;

    // The player's own row is known by the account's id, which only a login tells.
    public void Post(Board board, int points)
    {
        if (PlayfabLoginManager.PlayfabID.Length > 0)
            AddDataToLeaderboard(board, points);
        else if (board.WouldPlace(points))
            PlayfabLoginManager.AfterLogin(() => AddDataToLeaderboard(board, points));
    }

    /// <summary>Posts the bests again, so that the boards show the name that the player has just chosen.</summary>
    public void PostUnderNewName()
    {
        Post(boards[LeaderboardType.ALL_TIME], Saved.EndlessPointsPersonalHighScore);
        Post(boards[LeaderboardType.TODAY], Saved.EndlessPointsDailyPersonalHighScore);
        if (boards[LeaderboardType.YESTERDAY] is { OwnRow: { } own } yesterday)
            Post(yesterday, own.Points);
    }

    private static string WithoutSeparators(string name) =>
        name.Replace(Words.FieldSeparator, "").Replace(Words.RowSeparator, "");

    private void AddDataToLeaderboard(Board board, int points)
    {
        var (name, flag) = (WithoutSeparators(PlayfabDataManager.Instance.PlayerName), PlayfabDataManager.Instance.Flag);
        if (PlayfabLoginManager.PlayfabID.Length == 0 || name.Length == 0)
        {
            Log.Warning("Data had null values, so no data was send to leaderboard");
            return;
        }

        if (board.Enter(points, name, flag.Length > 0 ? flag : leaderboardScore.NoFlag) is not { } row)
            return;
        var request = new ScoreRequest(
            Words.Root, board.Name, row.Name, row.Flag, points, Index: row.UserID, Num: $"{row.IndexInLeaderboard}");
        Backend.SendInSession(Calls.UpdateLeaderboard, request, _ => boards.FetchAllTimeIfBeaten(), LeaderboardData.LogFault);
        boards.OnChanged.Raise();
    }
}
