
/*
 * SetEventUI puts the player on the winner's or the loser's card and the opponent on the other,
 * from the race data of EventManager and the time of the drive, and then shows the screen. If the
 * event is over by then, it fills nothing in and schedules the exit instead. The button handlers
 * lead on from there, to the menu or into the same race again.
 */
using Vantorra.Game.Competition.DailyRaces;
using Vantorra.Game.LevelUi.Display;

namespace Vantorra.Game.LevelUi.Overlays;

/// <summary>Sets the winner of a daily race beside its loser.</summary>
public sealed class EventFinishedUI : Component
{
    public required Text LevelNameText { get; init; }

    public required DriverCard Winner { get; init; }

    public required DriverCard Loser { get; init; }

    public required IReadOnlyList<SceneObject> ActiveOnlyAfterWin { get; init; }

    public required IReadOnlyList<SceneObject> ActiveOnlyAfterLoss { get; init; }

    private static EventManager Events => EventManager.Instance;

    private static GameManager Game => GameManager.Instance;

    public void OnExitButtonPressed()
    {
        Game.SetEventRaceFinished();
        GameUI.Instance.OnMenuClicked();
    }

    /// <summary>Leads to the day's other races.</summary>
    public void OnContinueButtonPressed()
    {
        // These are the same two calls as in OnExitButtonPressed, in reverse order; nothing else
        // sets the two buttons apart.
        GameUI.Instance.OnMenuClicked();
        Game.SetEventRaceFinished();
    }

    public void OnRetryButtonPressed() =>
        Events.OnEventLevelButtonPressed(LevelController.Instance.CurrentLevelIndex, Game.CurrentEventIndex, openGarage: false);

    internal void SetEventUI()
    {
        if (Events.IsEventEnded)
        {
            // Not at once: others have yet to hear of the drive's end, and leaving throws the drive away.
            GameUI.Instance.CallLater(0f, OnExitButtonPressed);
            return;
        }

        var (race, hasWon, time) = (Events.GetCurrentLevelInfo(), Events.WasEventVictory, LevelController.Instance.GameTime);
        // The difference is the player's time minus the opponent's, so 31.5 s against 30 s gives
        // 1.5 s; on a loss the plus sign is added below.
        var (timeText, deltaText) = (DriverCard.FormatTime(time), DriverCard.FormatTime(time - race.OpponentTime));
        LevelNameText.Value = LevelCaptions.Name;
        (hasWon ? Loser : Winner).ShowOpponent(race);
        // A lost drive may have a time no longer than the opponent's, say 12 s against 30 s. It
        // gets a dash, since its time would read as the faster one.
        if (hasWon)
            Winner.ShowPlayer(timeText, deltaText);
        else if (time > race.OpponentTime)
            Loser.ShowPlayer(timeText, $"+{deltaText}");
        else
            Loser.ShowPlayer("-");
        ActiveOnlyAfterWin.SetActive(hasWon);
        ActiveOnlyAfterLoss.SetActive(!hasWon);
        Object.SetActive(true);
    }
}
