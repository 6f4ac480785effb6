
/*
 * Fills one card of the daily races page and starts its race when the button is pressed.
 * EventMenuUI calls SetLevel with a race and whether it is open; the card keeps that race in data,
 * which the button and the per-frame picture update both read. A press reaches EventManager
 * directly for a won race, and otherwise by way of the ticket offer. The opponent's car is
 * photographed after the card is filled, so OnFrame looks for the picture again each frame.
 */
using Vantorra.Game.Rewards.Offers;
using Vantorra.Game.UiShell.Tables;

namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>The card of one daily race: who is to be beaten, where, and in what time.</summary>
public sealed class EventLevelInfoUI : Component
{
    public const string UnlockState = "Unlock";

    /// <summary>
    /// Indexed by the race's OrderNumber, so 0 gives "Easy challenger" and 2 "Tough challenger". A
    /// number outside 0 to 2 makes SetLevel throw.
    /// </summary>
    private static readonly string[] Difficulties = ["Easy challenger", "Capable challenger", "Tough challenger"];

    private EventLevelInfo? data;

    public required Animator ButtonUnlocksAnimation { get; init; }

    public required SceneObject ButtonActiveGO { get; init; }

    public required SceneObject ButtonInactiveGO { get; init; }

    public required IReadOnlyList<SceneObject> EnabledIfHasWon { get; init; }

    public required IReadOnlyList<SceneObject> EnabledIfNotYetWon { get; init; }

    public required Image OpponentCarImage { get; init; }

    public required Image OpponentFlag { get; init; }

    public required Text OpponentName { get; init; }

    public required Text OpponentTime { get; init; }

    public required Text PlayerTime { get; init; }

    public required Text DifficultyText { get; init; }

    public required Text LevelName { get; init; }

    public required Image ThemeImage { get; init; }

    public required LevelThemeIconsHandlerSO ThemePictures { get; init; }

    public void SetLevel(EventLevelInfo race, bool isButtonActive)
    {
        data = race;
        var level = LevelDataManager.Instance.CurrentLevels.First(level => level.Index == race.LevelIndex);
        OpponentFlag.Sprite = GameData.Instance.GetFlagSprite(race.OpponentFlag);
        (OpponentName.Value, OpponentTime.Value) = (race.OpponentName, race.OpponentTime);
        PlayerTime.Value = $"{race.PlayerTime} <size=75%>{race.PlayerDeltaTimeOrNull}</size>";
        (DifficultyText.Value, LevelName.Value) = (Difficulties[race.OrderNumber], level.NameOrNull ?? "");
        ThemeImage.Sprite = ThemePictures.GetLargeLevelSpriteByTheme(level.Theme);
        foreach (var shown in EnabledIfHasWon)
            shown.SetActive(race.HasWon);
        foreach (var shown in EnabledIfNotYetWon)
            shown.SetActive(!race.HasWon);
        ButtonActiveGO.SetActive(isButtonActive);
        ButtonInactiveGO.SetActive(!isButtonActive);
    }

    public void StartButtonUnlocksAnimation() => ButtonUnlocksAnimation.Play(UnlockState);

    /// <summary>The ticket is only promised here: the garage takes it when the race starts.</summary>
    public void OnButtonPressed()
    {
        // Until the first SetLevel there is no race, and a press does nothing.
        if (data is not { } race)
            return;
        // Holds the race shown at the press, so that race starts even if the card is refilled
        // while the ticket offer is open.
        void Start() => EventManager.Instance.OnEventLevelButtonPressed(race.LevelIndex, race.OrderNumber, openGarage: true);

        if (race.HasWon)
            Start();
        else
            TicketOfferController.Instance.AskForEntryTicket("Daily race", Start, $"Challenge {race.OpponentName} for ");
    }

    protected override void OnFrame()
    {
        // The picture is null until its photo has been taken, and the image is switched off for
        // that time.
        OpponentCarImage.Sprite = data is null ? null : EventManager.Instance.OpponentCarSprites[data.OrderNumber];
        OpponentCarImage.Enabled = OpponentCarImage.Sprite is not null;
    }
}
