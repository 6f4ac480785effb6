/*
 * Hands each card its tournament and acts on the card's clicks. The cards are refilled when the
 * page is enabled, when drive counts arrive and when a daily reward is claimed. Practice starts a
 * level directly or through the popup, while joining checks availability, asks for a ticket and
 * only then passes the tournament to the pyramid controller.
 */
using Vantorra.Game.Competition.Bracket;
using Vantorra.Game.Rewards.Offers;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Competition.Tournaments.Selection;

/// <summary>The menu's page of the two tournaments, from which one is joined or practised.</summary>
public sealed class UITournaments_SelectionViewController : Component
{
    public required IReadOnlyList<UITournaments_SelectionButtonView> SelectionButtons { get; init; }

    public required SceneObject ErrorJoiningWindow { get; init; }

    public required UITournaments_PracticeSelectionPopup PracticeSelectionPopup { get; init; }

    private static TournamentManager Tournaments => TournamentManager.Instance;

    public void OnRetry()
    {
        ErrorJoiningWindow.SetActive(false);
        // TournamentManager drops refreshes less than 2 s apart, so a quick second retry only
        // closes the window.
        Tournaments.RefreshTournament();
    }

    protected override void OnCreate()
    {
        Tournaments.Refreshed.Listen(this, RefreshTournaments);
        Tournaments.DailyRewardClaimed.Listen(this, RefreshTournaments);
        foreach (var card in SelectionButtons)
        {
            card.PracticeClicked.Listen(this, OnPractice);
            card.ParticipateClicked.Listen(this, OnParticipate);
        }
    }

    protected override void OnEnable() => RefreshTournaments();

    private void RefreshTournaments()
    {
        var tournaments = Tournaments.GetTournamentData();
        // A card beyond the last tournament gets null and shows itself as empty.
        for (var i = 0; i < SelectionButtons.Count; i++)
            SelectionButtons[i].SetContent(tournaments.ElementAtOrDefault(i));
    }

    private void OnPractice(TournamentData tournament)
    {
        // Only this tournament has different levels to choose from. The daily one repeats a single
        // level, so round 0 stands for all three.
        if (tournament.TournamentIndex == TournamentManager.Grand)
            PracticeSelectionPopup.Open(tournament);
        else
            Tournaments.StartTournamentLevel(tournament.TournamentIndex, tournament.LevelIndexes[0], isPractice: true, round: 0);
    }

    private void OnParticipate(TournamentData tournament)
    {
        // Checked before the ticket is asked for, so that nobody pays for a tournament without
        // drives to race against.
        if (!Tournaments.IsTournamentAvailable(tournament.TournamentIndex))
        {
            ErrorJoiningWindow.SetActive(true);
            BackStack.Instance.AddToBackStack(ErrorJoiningWindow);
            return;
        }

        TicketOfferController.Instance.AskForEntryTicket("Join Tournament", Join, "Buy entry to the tournament for ");

        void Join()
        {
            // The ticket is taken in the callback, not at the click, so an entry that is not
            // granted costs nothing.
            PlayfabDataManager.Instance.Tickets -= tournament.EntryFeeTicketAmount;
            UITournaments_PyramidController.Instance.JoinTournament(tournament);
        }
    }
}
