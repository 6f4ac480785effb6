/*
 * Labels a button for each round with its level's name and starts the chosen round as practice
 * through TournamentManager. Open must come first: until it has stored a tournament, OnLevel only
 * closes the popup.
 */
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Competition.Tournaments.Selection;

/// <summary>Asks which of a tournament's three levels is to be practised.</summary>
public sealed class UITournaments_PracticeSelectionPopup : Component
{
    private TournamentData? data;

    /// <summary>By round.</summary>
    public required IReadOnlyList<Text> ButtonLabels { get; init; }

    public void Open(TournamentData tournament)
    {
        data = tournament;
        // Zip ends with the shorter list, so a surplus label keeps its text.
        foreach (var (label, level) in ButtonLabels.Zip(tournament.LevelIndexes))
            label.Value = TournamentManager.Instance.GetLevelName(level);
        Object.SetActive(true);
        BackStack.Instance.AddToBackStack(Object);
    }

    public void Close() => Object.SetActive(false);

    public void OnLevel(int round)
    {
        Close();
        if (data is not null)
            TournamentManager.Instance.StartTournamentLevel(
                data.TournamentIndex, data.LevelIndexes[round], isPractice: true, round);
    }
}
