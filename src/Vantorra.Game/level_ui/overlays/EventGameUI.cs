
/*
 * SetEvent fills both driver cards, offers either the free or the gem button, and freezes the
 * drive by setting the time scale to 0. From there OnRaceButtonPressed starts the race and hands
 * over to the controls, or refuses when gems are needed and there are none. OnExitButtonPressed
 * returns to the menu without starting it.
 */
using Vantorra.Game.Competition.DailyRaces;
using Vantorra.Game.LevelUi.Display;

namespace Vantorra.Game.LevelUi.Overlays;

/// <summary>
/// Introduces both drivers before a daily race, which costs gems after its first attempt.
/// The drive stands still behind it until the race is started.
/// </summary>
public sealed class EventGameUI : Component
{
    private static readonly Color NoGems = new(1f, 0f, 0f);

    public required Text LevelNameText { get; init; }

    public required DriverCard Player { get; init; }

    public required DriverCard Opponent { get; init; }

    public required SceneObject RaceButton { get; init; }

    public required Button RaceGemButton { get; init; }

    private static EventManager Events => EventManager.Instance;

    private static bool HasGems => PlayfabDataManager.Instance.Gems > 0;

    public void SetEvent()
    {
        Events.TakeCarSprites();
        var race = Events.GetCurrentLevelInfo();
        LevelNameText.Value = LevelCaptions.Name;
        Player.ShowPlayer();
        Opponent.ShowOpponent(race);
        RaceButton.SetActive(race.IsFree);
        RaceGemButton.Object.SetActive(!race.IsFree);
        // Red is just a warning: the button can still be pressed, and OnRaceButtonPressed then
        // answers with a notice. A button without a label is passed over.
        RaceGemButton.Label?.Color = HasGems ? Color.White : NoGems;
        Object.SetActive(true);
        GameManager.Instance.SetTimeScale(0f);
    }

    public void OnRaceButtonPressed()
    {
        // SetEvent shows RaceButton just for a free attempt, so its being active stands for "free"
        // here, and gems matter only when it is hidden.
        if (!RaceButton.IsActive && !HasGems)
        {
            ObjectPool.Instance.SetAnimatedUiInfoText("Not enough gems", RaceGemButton.Rect.ScreenPosition);
            return;
        }

        Events.StartRace();
        Object.SetActive(false);
        GameUI.Instance.SetStatus(GameUI.GameUIStatus.Controls);
    }

    /// <summary>Back to the day's races, with no attempt spent.</summary>
    public void OnExitButtonPressed()
    {
        Object.SetActive(false);
        GameUI.Instance.OnMenuClicked();
        GameManager.Instance.SetEventRaceFinished();
    }

    /// <summary>
    /// The car's picture can change after SetEvent has drawn the card, so the card is drawn again
    /// each time that happens while the overlay is enabled.
    /// </summary>
    protected override void OnEnable() => Events.OnPlayerCarSpriteChanged.ListenWhileEnabled(this, () => Player.ShowPlayer());
}
