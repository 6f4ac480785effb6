/*
 * Fills one cup button from the cup's data, the player's stored result and whether the cup is
 * open. InitCupRaceButton sets every look again on each call, since a pooled button may have shown
 * another cup before. It also replaces the click listener, which either enters the cup directly or
 * first asks for a ticket, and both ways end in the main menu's cup handler.
 */
using Vantorra.Game.Rewards.Offers;
using Vantorra.Game.UiShell.Gadgets;
using Vantorra.Game.UiShell.Menu;
using Vantorra.Game.UiShell.Tables;

namespace Vantorra.Game.LevelUi.Map;

/// <summary>A pooled button of the cup strip. A cup costs a ticket until it has been won.</summary>
public sealed class CupButtonUI : Component
{
    public required Button ButtonScript { get; init; }

    public required ButtonActiveAndInactiveController Looks { get; init; }

    public required SceneObject Highlight { get; init; }

    public required Text LevelNumberText { get; init; }

    public required Text LevelNameText { get; init; }

    public required Text CupRoundsText { get; init; }

    public required Text GemsFromLevelText { get; init; }

    /// <summary>The prize and the price, which a cup that has been won has no more.</summary>
    public required SceneObject GemRewardObject { get; init; }

    /// <summary>From the first place to the last.</summary>
    public required IReadOnlyList<SceneObject> CupPositionAchievedParents { get; init; }

    public required IReadOnlyList<Image> ThemeImages { get; init; }

    public required LevelThemeIconsHandlerSO LevelThemeIconsHandlerSO { get; init; }

    public void InitCupRaceButton(CupDataHandlerSO cups, int cupIndex, bool isSelected)
    {
        var cup = cups.GetCupData(cupIndex);
        var place = PlayfabDataManager.Instance.GetCupResult(cup.CupID);
        // A cup whose levels are not all present counts as closed, even if the player's progress
        // has opened it.
        var isOpen = cups.IsCupOpen(cupIndex) && !cup.MissingLevels.Any();
        foreach (var image in ThemeImages)
            image.Sprite = LevelThemeIconsHandlerSO.GetLargeLevelSpriteByTheme(cup.Theme);
        Looks.SetButtonIsActive(isOpen);
        Highlight.SetActive(isOpen && isSelected);
        // Places count from 1 and the list from 0, so place 2 lights the entry at index 1. A place
        // outside the list lights none.
        foreach (var (i, medal) in CupPositionAchievedParents.Index())
            medal.SetActive(place == i + 1);

        (LevelNumberText.Value, LevelNameText.Value) = ($"#{cupIndex + 1}", $"\"{cup.CupName}\"");
        (CupRoundsText.Value, GemsFromLevelText.Value) = ($"{cup.LevelIDsInCup.Count} rounds", $"{cup.GemReward} X");
        // Only first place removes the reward; a second or third place keeps it on show.
        GemRewardObject.SetActive(place != 1);
        ButtonScript.SetListener(() => OnCupLevelButtonClicked(cup, cupIndex));
    }

    private static void OnCupLevelButtonClicked(CupDataSO cup, int cupIndex)
    {
        // The ticket question depends on the cup being finished. Otherwise Go is handed over as
        // the callback, and nothing is started here.
        if (PlayfabDataManager.Instance.GetIsCupFinished(cup.CupID))
            Go();
        else
            TicketOfferController.Instance.AskForEntryTicket("Join the cup?", Go);

        void Go() => MainMenuUI.Instance.OnCupRaceButtonClicked(cup, cupIndex);
    }
}
