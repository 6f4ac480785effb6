
/*
 * Sets the title, play button and popups as the pyramid controller directs. ShowOpponentState
 * covers the time before each race and ShowRewardPopup the end, while ClosePopups hides all three
 * popups at once. The view decides one thing itself: while it is enabled, going back with nothing
 * left to close brings up the quit question.
 */
using Vantorra.Game.Competition.Tournaments;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Competition.Bracket;

/// <summary>The bracket's screen: its cards, title, play button, prize, car picker and three popups.</summary>
public sealed class UITournaments_PyramidView : Component
{
    private const string QuitWithReward =
        "Quit and forfeit this tournament? You will receive the reward for the placement you reached.";
    private const string QuitWithoutReward = "Forfeit tournament? You will not receive any rewards.";

    /// <summary>
    /// Indexed by the rounds won, from 0 to 3, so two wins give "You reached the final!". A number
    /// outside that range throws.
    /// </summary>
    private static readonly string[] RewardBodies =
    [
        "You finished in the top 8.", "You reached the semi-final!", "You reached the final!", "You won the tournament!",
    ];

    public required BracketCards Cards { get; init; }

    public required CarSelection CarSelection { get; init; }

    public required UIPlayButtonTournament PlayButton { get; init; }

    /// <summary>Comes on anew whenever it is switched on.</summary>
    public required Text TitleLabel { get; init; }

    public required PrizeDisplay Prize { get; init; }

    public required SceneObject QuitConfirmationPopup { get; init; }

    public required Text QuitConfirmationPopupBodyText { get; init; }

    public required SceneObject RetryServerFetchPopup { get; init; }

    public required SceneObject RewardPopup { get; init; }

    public required Text RewardPopupBodyText { get; init; }

    public required PrizeDisplay RewardPopupPrize { get; init; }

    private static TournamentManager Tournament => TournamentManager.Instance;

    public void ShowOpponentState(bool isFound)
    {
        PlayButton.SetEnabled(isFound);
        // Switched off before the text changes and on again after it, so that the title makes its
        // entrance even if it was already up.
        TitleLabel.Object.SetActive(false);
        // In round 0 the wait is presented as a search. From round 1 on the opponent is already
        // settled by the draw, so the title speaks of waiting and being ready.
        TitleLabel.Value = Tournament.CurrentRound == 0
            ? isFound ? "Opponent found" : "Looking for opponent"
            : isFound ? "Ready to race" : "Waiting for opponent";
        TitleLabel.Object.SetActive(true);
    }

    public void OnQuitClicked()
    {
        // The controller's TournamentOver makes the same test to choose between the reward popup
        // and leaving at once, so the two must stay in step for this promise to hold.
        QuitConfirmationPopupBodyText.Value = Tournament.HasPlayedOneRound ? QuitWithReward : QuitWithoutReward;
        QuitConfirmationPopup.SetActive(true);
        BackStack.Instance.AddToBackStack(QuitConfirmationPopup);
    }

    public void ShowRewardPopup(int roundsWon, int coins, int gems)
    {
        // The title and the play button would otherwise still offer a race behind the popup.
        TitleLabel.Object.SetActive(false);
        PlayButton.SetEnabled(false);
        RewardPopupBodyText.Value = RewardBodies[roundsWon];
        RewardPopupPrize.Show(coins, gems);
        RewardPopup.SetActive(true);
    }

    public void ClosePopups()
    {
        QuitConfirmationPopup.SetActive(false);
        RetryServerFetchPopup.SetActive(false);
        RewardPopup.SetActive(false);
    }

    protected override void OnEnable() => BackStack.Instance.OnNothingToClose.ListenWhileEnabled(this, () =>
    {
        // The reward and retry popups need an answer of their own, so going back does not put the
        // quit question on top of them.
        if (!RewardPopup.IsActive && !RetryServerFetchPopup.IsActive)
            OnQuitClicked();
    });
}
