/*
 * Lays out one button for each cup on the first enable, then centres the strip on the selected cup
 * at every enable.
 */
namespace Vantorra.Game.LevelUi.Map;

/// <summary>The strip of cups, which opens on the one raced last.</summary>
public sealed class CupSelectionHandler : MapStrip<CupButtonUI>
{
    private static CupDataHandlerSO Cups => GameManager.Instance.CupDataHandler;

    /// <summary>
    /// A stored number of 10 with 8 cups gives 7, the last cup.
    /// </summary>
    private static int SelectedCup => Math.Min(PlayerPrefsHelper.CurrentCupOrderNumber, Cups.CupsAmount - 1);

    protected override void OnEnable()
    {
        if (!LevelsHaveBeenInitialized)
            LayOut(Layout.ArrangeCups(Cups.CupsAmount));
        CentreOn(SelectedCup);
    }

    protected override void Show(int position, CupButtonUI button, LevelButtonConnector connector)
    {
        button.InitCupRaceButton(Cups, position, isSelected: position == SelectedCup);
        // The last cup has no road leading on from it.
        connector.Object.SetActive(position < Cups.CupsAmount - 1);
        connector.SetPathIsOpen(Cups.IsCupOpen(position));
    }
}
