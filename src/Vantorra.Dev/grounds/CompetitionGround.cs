namespace Vantorra.Dev.Grounds;

/// <summary>
/// A flat level with buttons that undo the day's tournament prizes, forget the endless boards and log the friend invite link.
/// </summary>
public sealed class CompetitionGround : IProvingGround
{
    public void Build(LevelMetaData level)
    {
        level.Flat();
        var column = level.Object.AddChild("Workbench").AsScreen(SortOrders.Effects).Column(6f).At(Anchor.Top, 0f, -90f)
            .Sized(220f, 360f);
        (string Name, Action Run)[] tricks =
        [
            ("Free ticket again", () => TournamentManager.Instance.CHEAT_ResetFreeTicketReceived()),
            ("Daily gems again", () => TournamentManager.Instance.CHEAT_ResetDailyReward()),
            ("Forget boards", () => LeaderboardData.Instance.ClearLocalDataOfLeaderboards()),
            ("Log boards", LogBoards),
            ("Log invite link", () => Log.Info(DeepLinkHandler.GetDeepLink(DeepLinkType.FriendRequest))),
        ];
        foreach (var (name, run) in tricks)
            column.Button(name, Palette.Steel, run).Sized(220f, 44f);
    }

    private static void LogBoards()
    {
        foreach (var type in Enum.GetValues<LeaderboardType>())
            LeaderboardData.Instance.DebugLeaderboard(type);
    }
}
