/*
 * Fills one card from a tournament's data and passes clicks on, together with that data, to
 * whoever listens. SetContent may be called again at any time and reads availability, level name
 * and daily bonus afresh from TournamentManager and TournamentPrizes. The stored tournament
 * doubles as the switch for the buttons: while it is null, clicks raise nothing.
 */
using Vantorra.Game.UiShell.Tables;

namespace Vantorra.Game.Competition.Tournaments.Selection;

/// <summary>The card of one tournament: its first level, its prize, and the buttons to join and to practise.</summary>
public sealed class UITournaments_SelectionButtonView : Component
{
    private TournamentData? data;

    public required SceneObject AvailableContent { get; init; }

    /// <summary>Shown when the level table has no level for the tournament.</summary>
    public required SceneObject NoTournamentContent { get; init; }

    public required Text LevelNameLabel { get; init; }

    public required Image Theme { get; init; }

    public required SceneObject DailyBonusRoot { get; init; }

    public required SceneObject JoinButton { get; init; }

    public required SceneObject UnavailableJoinButton { get; init; }

    public required Text CoinReward { get; init; }

    public required Text GemReward { get; init; }

    public required LevelThemeIconsHandlerSO ThemePictures { get; init; }

    public Signal<TournamentData> PracticeClicked { get; } = new();

    public Signal<TournamentData> ParticipateClicked { get; } = new();

    /// <summary>With none, the card is empty and cannot be joined.</summary>
    public void SetContent(TournamentData? tournament)
    {
        var tournaments = TournamentManager.Instance;
        // A tournament with even one level missing from the table is treated as none, so it can be
        // neither joined nor practised.
        data = tournament is not null && tournaments.HasLevels(tournament) ? tournament : null;
        AvailableContent.SetActive(data is not null);
        NoTournamentContent.SetActive(data is null);
        if (tournament is null)
            return;

        var index = tournament.TournamentIndex;
        // Having levels is not enough to join: each of them also needs drives, which may become
        // known only after the card is first filled.
        JoinButton.SetActive(tournaments.IsTournamentAvailable(index));
        UnavailableJoinButton.SetActive(!JoinButton.IsActive);
        LevelNameLabel.Value = tournaments.GetLevelName(tournament.LevelIndexes[0]);
        Theme.Sprite = ThemePictures.GetTournamentSelectionSpriteByTheme(tournament.Theme);
        // Goes by the claim date, so the bonus shows again on the next calendar day.
        DailyBonusRoot.SetActive(TournamentPrizes.IsDailyTournamentWinRewardAvailable(index));
        (CoinReward.Value, GemReward.Value) =
            ($"{TournamentPrizes.Top1CoinReward}", $"{TournamentPrizes.GetDailyGemReward(index)}");
    }

    public void OnPracticeClicked() => Raise(PracticeClicked);

    public void OnParticipateClicked() => Raise(ParticipateClicked);

    private void Raise(Signal<TournamentData> clicked)
    {
        if (data is not null)
            clicked.Raise(data);
    }
}
