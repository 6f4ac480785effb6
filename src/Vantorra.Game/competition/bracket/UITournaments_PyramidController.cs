/*
 * Passes control between the bracket view, the versus screens and the TournamentManager.
 * JoinTournament fetches the opponents, SetupPyramidProfiles draws the whole bracket from them,
 * and OnOpponentFound opens a wait that OnStartTournamentRound ends, called by the versus screen
 * or forced by the manager. RoundEnded leads through the second versus screen back to the bracket,
 * where the next wait begins or TournamentOver takes over. The fields tournamentData and draw hold
 * the tournament until QuitTournament clears them.
 */
using Vantorra.Game.Competition.Drives;
using Vantorra.Game.Competition.Tournaments;
using Vantorra.Game.Competition.Versus;

namespace Vantorra.Game.Competition.Bracket;

/// <summary>
/// Leads one tournament from its entry to its reward: bracket, versus screen, race, versus screen, and round again.
/// </summary>
public sealed class UITournaments_PyramidController : Component, ISoleSingle
{
    private TournamentData? tournamentData;
    private BracketDraw? draw;
    /// <summary>
    /// Numbers the fetches so that only the newest one's opponents are used: if fetch 1 answers
    /// after fetch 2 has started, 1 is not 2 and its answer is dropped.
    /// </summary>
    private int latestFetch;
    /// <summary>
    /// Set when an opponent is shown and cleared by StopWaiting. Both the versus screen and the
    /// start of a race require it.
    /// </summary>
    private bool isOpponentWaiting;

    public static UITournaments_PyramidController Instance => World.Current.Single<UITournaments_PyramidController>();

    public required UITournaments_PyramidView View { get; init; }

    private static TournamentManager Tournament => TournamentManager.Instance;

    private static IScreenFlow Menu => GameManager.Instance.Screens;

    /// <summary>The day's gems, if the tournament is won now or yet to be won.</summary>
    private static int GemsOnOffer => TournamentPrizes.IsDailyTournamentWinRewardAvailable(Tournament.CurrentTournament)
        ? TournamentPrizes.GetDailyGemReward(Tournament.CurrentTournament)
        : 0;

    /// <summary>
    /// Worked out anew from the manager's state on each access. The coins follow the round reached,
    /// while the gems need the whole tournament to be won.
    /// </summary>
    private static (int Coins, int Gems) Reward =>
        (TournamentPrizes.GetCoinReward(Tournament.CurrentRound),
            Tournament.CurrentState == TournamentState.Won ? GemsOnOffer : 0);

    /// <summary>The entry has been paid.</summary>
    public void JoinTournament(TournamentData tournament)
    {
        tournamentData = tournament;
        Menu.ShowMenuSideBar(false);
        Tournament.JoinTournament(tournament.TournamentIndex);
        Menu.OpenMenuSection(MainMenuSection.TOURNAMENT_PYRAMID);
        View.Cards.SetAllLoading();
        View.ShowOpponentState(isFound: false);
        View.CarSelection.Hide();
        View.Prize.Show(TournamentPrizes.Top1CoinReward, GemsOnOffer);
        LoadTournamentData();
    }

    /// <summary>
    /// Closes the popups first, the retry popup among them, so that it can be called again after a
    /// failed fetch.
    /// </summary>
    public void LoadTournamentData()
    {
        View.ClosePopups();
        if (tournamentData is not { } joined)
            return;
        var fetch = ++latestFetch;
        Tournament.GetTournamentOpponentData(joined, others =>
        {
            // The player may have left, and even joined again, while the answers were on their way.
            if (fetch == latestFetch && tournamentData is not null)
                SetupPyramidProfiles(others);
        }, onError: () =>
        {
            Log.Warning("[TournamentPyramidController] LoadTournamentData Error");
            View.RetryServerFetchPopup.SetActive(true);
        });
    }

    public void OnCancelRetryServerFetch()
    {
        // The fee goes back before QuitTournament, which clears the data it is read from.
        PlayfabDataManager.Instance.Tickets += tournamentData?.EntryFeeTicketAmount ?? 0;
        QuitTournament();
    }

    public void ContinueToVersusView()
    {
        // This only opens the versus screen. The race starts from its callback, unless a forced
        // start comes first.
        if (isOpponentWaiting && draw is not null)
            VersusScenes.ShowBeforeRound(draw.Drives[Tournament.CurrentRound].Profile, OnStartTournamentRound);
    }

    public void OnQuitConfirmed()
    {
        View.ClosePopups();
        View.Cards.ResetAll();
        TournamentOver();
    }

    public void OnClaimRewards()
    {
        // Taken before the daily reward is claimed and the tournament is quit, because both calls
        // act on the manager that Reward reads from.
        var (coins, gems) = Reward;
        if (gems > 0)
            Tournament.ClaimDailyTournamentReward();
        QuitTournament();

        // Both are paid before either is shown, so that closing the game in between costs nothing.
        PlayfabDataManager.Instance.Gems += gems;
        PlayfabDataManager.Instance.Coins += coins;
        // When there are gems, the coins are shown from the gems' finished callback, so the two
        // displays follow each other.
        void ShowCoins() => GameData.Instance.ShowCurrencyReward(Menu.MenuObject, Currency.Coin, coins, "Tournament over");
        if (gems > 0)
            GameData.Instance.ShowCurrencyReward(
                Menu.MenuObject, Currency.Gem, gems, "Daily win bonus", onFinishedCallback: ShowCoins);
        else
            ShowCoins();
    }

    protected override void OnCreate()
    {
        Tournament.ForceStartTournamentRound.Listen(this, OnStartTournamentRound);
        Tournament.RoundEnded.Listen(this, OnRoundEnded);
        View.CarSelection.CarSelected.Listen(this, () => View.Cards.SetPlayer(PlayerProfile.Local));
    }

    private void SetupPyramidProfiles(TournamentOpponentsData others)
    {
        draw = BracketDraw.Make(PlayerProfile.Local, others);
        View.Cards.SetAllData(draw);
        View.Cards.StartLookingForPlayers(OnOpponentFound);
        View.CarSelection.Show();
    }

    private void OnOpponentFound()
    {
        isOpponentWaiting = true;
        View.ShowOpponentState(isFound: true);
        Tournament.OnOpponentFound();
        // The note is given as a function, so the seconds are read when the text is built and not
        // now.
        Menu.ShowMenuNote(() => $"Race starts in {Tournament.NextRoundStartsInSeconds}s");
    }

    private void StopWaiting()
    {
        isOpponentWaiting = false;
        Menu.ShowMenuNote(null);
    }

    private void OnStartTournamentRound()
    {
        // The versus screen and the manager can both ask for the same start. The first call clears
        // the flag below, and the second then ends here.
        if (!isOpponentWaiting || draw is null)
            return;
        StopWaiting();
        View.ClosePopups();
        VersusScenes.Close();
        // CurrentRound counts from 0 and so matches the order of the drives, whose first is the
        // opponent of the first round.
        TrackDataManager.Instance.SetOpponentData(draw.Drives[Tournament.CurrentRound]);
        Tournament.StartTournamentLevel(Tournament.CurrentTournament, Tournament.CurrentLevelIndex, isPractice: false, round: 0);
    }

    /// <summary>The level is still up: this prepares what the player finds on returning to the menu.</summary>
    private void OnRoundEnded(bool hasWon)
    {
        // A win has already moved CurrentRound on, a loss has not. After winning the first race it
        // is 1, and 1 - 1 = 0 is the opponent just raced; after losing that race it is still 0.
        var round = Tournament.CurrentRound - (hasWon ? 1 : 0);
        View.CarSelection.Hide();
        if (draw is not null)
            VersusScenes.ShowAfterRound(draw.Drives[round].Profile, round, hasWon, OnContinueFromVersusViewAfterTournamentRound);
    }

    private void OnContinueFromVersusViewAfterTournamentRound()
    {
        VersusScenes.Close();
        Menu.OpenMenuSection(MainMenuSection.TOURNAMENT_PYRAMID);
        // The new state was set while the level was up. Anything but OnGoing means that there is
        // no further opponent to wait for.
        if (Tournament.CurrentState != TournamentState.OnGoing)
        {
            TournamentOver();
            return;
        }

        View.ShowOpponentState(isFound: false);
        // The results belong to the row just raced, one before the current round. The cards get
        // OnOpponentFound as their callback, which opens the next wait.
        View.Cards.ShowResults(Tournament.CurrentRound - 1, OnOpponentFound);
    }

    /// <summary>
    /// With a round played, the reward popup comes up and the tournament stays open until
    /// OnClaimRewards quits it. Otherwise there is nothing to claim and it is quit at once.
    /// </summary>
    private void TournamentOver()
    {
        StopWaiting();
        if (Tournament.HasPlayedOneRound)
            View.ShowRewardPopup(Tournament.CurrentRound, Reward.Coins, Reward.Gems);
        else
            QuitTournament();
    }

    /// <summary>
    /// Clearing tournamentData also makes a fetch that is still under way drop its answer.
    /// </summary>
    private void QuitTournament()
    {
        (tournamentData, draw) = (null, null);
        View.ClosePopups();
        View.Cards.ResetAll();
        Tournament.QuitTournament();
        Menu.ShowMenuSideBar(true);
        Menu.OpenMenuSection(MainMenuSection.TOURNAMENT_SELECTION);
    }
}
