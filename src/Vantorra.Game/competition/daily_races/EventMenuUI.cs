/*
 * Shows the daily races page as locked, as waiting for the opponents, or with the cards.
 * OpenEvents chooses the state from EventManager and switches the screens to match, and Fill then
 * hands each card its race. OnFrame opens the page again when the opponents have arrived, and
 * leaves it when the day ends.
 */
namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>The menu's page of today's three races, each of which opens when the one before has been won.</summary>
public sealed class EventMenuUI : Component, ISingle
{
    private EventMenuState state;

    private enum EventMenuState
    {
        Closed,
        Waiting,
        Events,
        Locked,
    }

    public static EventMenuUI? InstanceOrNull => World.Current.SingleOrNull<EventMenuUI>();

    public required SceneObject ContentAvailableScreen { get; init; }

    public required SceneObject EventsLockedScreen { get; init; }

    public required SceneObject EventsOfflineScreen { get; init; }

    public required Text TimeLeftText { get; init; }

    public required IReadOnlyList<EventLevelInfoUI> Cards { get; init; }

    private static EventManager Events => EventManager.Instance;

    public void OpenEvents()
    {
        // Set before Refresh and GetEventInfo, as both depend on it: while it is false,
        // ReloadEvent fetches no opponents and GetEventInfo returns null.
        Events.AreEventsUnlocked = GameModeUnlockData.IsUnlocked(GameMode.Challenge);
        Events.Refresh();
        var races = Events.GetEventInfo();
        state = !Events.AreEventsUnlocked ? EventMenuState.Locked
            : races is null ? EventMenuState.Waiting : EventMenuState.Events;
        EventsLockedScreen.SetActive(state == EventMenuState.Locked);
        EventsOfflineScreen.SetActive(state == EventMenuState.Waiting);
        ContentAvailableScreen.SetActive(state == EventMenuState.Events);
        if (races is not null)
            Fill(races);
    }

    public void CloseEvents()
    {
        state = EventMenuState.Closed;
        GameManager.Instance.SetEventRaceFinished();
    }

    protected override void OnEnable()
    {
        OpenEvents();
        if (state != EventMenuState.Locked && LocalDataManager.Instance.PlayerName == "")
            GameManager.Instance.Screens.AskPlayerName();
    }

    protected override void OnFrame()
    {
        if (state == EventMenuState.Waiting && Events.IsReady)
        {
            OpenEvents();
        }
        else if (state == EventMenuState.Events && Events.IsEventEnded)
        {
            Events.ReloadEvent();
            GameManager.Instance.Screens.OpenMenuSection(MainMenuSection.RACING_MODE_SELECTION);
        }

        // Not an else, so the time is written in the same frame in which waiting turns to the
        // cards.
        if (state == EventMenuState.Events)
            TimeLeftText.Value = $"EVENT ENDS {(Events.EventEnds - Calendar.Now).GetTimeRemaingString()}";
    }

    private void Fill(EventLevelInfo[] races)
    {
        bool IsOpen(int position) => position == 0 || races[position - 1].HasWon;

        foreach (var (position, card) in Cards.Index())
            card.SetLevel(races[position], IsOpen(position));
        // With only the first race won, positions 0 and 1 are open and latest is 1. If
        // LatestOpenedEventIndex is 0, card 1 plays its animation and 1 is stored, so the next
        // opening does not play it again.
        var latest = Enumerable.Range(0, races.Length).Last(IsOpen);
        if (latest > PlayerPrefsHelper.LatestOpenedEventIndex)
        {
            Cards[latest].StartButtonUnlocksAnimation();
            PlayerPrefsHelper.LatestOpenedEventIndex = latest;
        }

        // The day counts as seen only once its cards are filled, which puts out the new-event
        // marker.
        PlayerPrefsHelper.LatestSeenEventID = Events.EventID;
        Events.TakeCarSprites();
    }
}
