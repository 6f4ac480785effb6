/*
 * Tries two grounds made for working on the game: one with buttons that undo the day's competition
 * claims, and one that lays a chosen list of road pieces. The first test uses up a claim or fills
 * in saved values, then clicks the button and looks at the same state again. The second lets a
 * pilot drive and compares the pieces it met with the planner's lists.
 */
namespace Vantorra.Tests.Game.Competition;

public sealed class WorkbenchTests
{
    [Fact]
    public void The_workbench_gives_the_days_ticket_and_gems_again_and_forgets_the_endless_boards()
    {
        using var player = Player.On(new CompetitionGround(), new Scenario { LevelsWon = 20 });
        var tournaments = player.Single<TournamentManager>();
        tournaments.GetFreeTicket();
        tournaments.ClaimDailyTournamentReward();
        Assert.False(tournaments.IsFreeTicketAvailable);
        Assert.False(TournamentPrizes.IsDailyTournamentWinRewardAvailable(tournaments.CurrentTournament));

        player.Click("Free ticket again").Click("Daily gems again");
        Assert.True(tournaments.IsFreeTicketAvailable);
        Assert.True(TournamentPrizes.IsDailyTournamentWinRewardAvailable(tournaments.CurrentTournament));

        // The fields are filled first, since they could be empty from the start and the button
        // would then seem to work without doing anything.
        var saved = LocalDataManager.Instance;
        (saved.DailyLeaderboardLocal, saved.AlltimeLeaderboardTime, saved.TimePlayerLastPlayedEndless) = ("rows", "now", "now");
        (saved.PlayerPlayedEndlessLastPlayTime, saved.EndlessPointsDailyPersonalHighScore) = (true, 1200);
        player.Click("Forget boards");
        Assert.Equal(
            (null, null, null, false, 0),
            (saved.DailyLeaderboardLocal, saved.AlltimeLeaderboardTime, saved.TimePlayerLastPlayedEndless,
                saved.PlayerPlayedEndlessLastPlayTime, saved.EndlessPointsDailyPersonalHighScore));
    }

    [Fact]
    public void The_set_piece_ground_puts_only_the_pieces_being_tried_between_the_showpieces()
    {
        using var player = Player.On(new SetPieceGround());
        var planner = player.Single<SpecialLevelPartsHandler>();
        var pilot = new EndlessPilot(player);
        // The drive lasts until every piece under trial has been met, so the check for foreign
        // pieces below cannot pass on an empty road.
        pilot.DriveUntil(() => pilot.SetPieces.IsSupersetOf(planner.TestSpecialRoadPartsList.Select(piece => piece.Name)));

        var others = planner.SpecialRoadPartsLists.SelectMany(list => list).Except(planner.TestSpecialRoadPartsList);
        Assert.Empty(pilot.SetPieces.Intersect(others.Select(piece => piece.Name)));
    }
}
