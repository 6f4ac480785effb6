
using Vantorra.Game.Competition.DailyRaces;
using Vantorra.Game.Endless.Challenges;
using Vantorra.Game.Rewards.Offers;
using Vantorra.Game.Rewards.Tasks;

namespace Vantorra.Game.Garage;

/// <summary>Names the drive that the player has chosen, and leaves the garage for it.</summary>
public sealed class DriveStarter : Component
{
    public required Text ChosenLevelNameText { get; init; }

    public required EndlessChallengeDataSO EndlessChallengeDataSO { get; init; }

    public required SceneObject LoadingPanel { get; init; }

    /// <summary>The play button was pressed, whether or not the car could be driven.</summary>
    public Signal OnPlayChosen { get; } = new();

    private static GameManager Game => GameManager.Instance;

    private static LevelDataManager Levels => LevelDataManager.Instance;

    /// <summary>The number on the hard list, which differs from the code of the level that it is made from.</summary>
    private static string HardLevelNumber =>
        Levels.GetHardLevelDataFromGlobalOrderNumber(Game.SelectedGlobalOrderNumber).LevelNumber;

    public void OnPlayClicked()
    {
        var garage = GarageUI.Instance;
        Game.StartLevelFromGarage = true;
        if (garage.IsCarOwned)
        {
            LocalDataManager.Instance.CurrentCar = garage.CarType;
            NitroOfferController.Instance.AmountOfLevelStartsSinceLastNitroPopup++;
            FirebaseAnalytics.SetLevelStartedWithCar(garage.CarType);
            ReportToDailyTasks(garage.CarType);
            Start();
        }
        else
        {
            garage.Purchase.OnSelectedCarNotOwnedAtStart();
        }
        OnPlayChosen.Raise();
        if (Game.IsEvent)
            EventManager.Instance.TakeNewOwnCarPhoto();
    }

    internal void ShowChosenDrive()
    {
        LoadingPanel.SetActive(false);
        ChosenLevelNameText.Value =
            Game.IsCup ? $"\"{Game.CupDataHandler.GetCupData(Game.SelectedCupIndex).CupName}\""
            : Game.IsEvent ? "Daily challenge"
            : Game.IsEndless ? $"{EndlessChallengeDataSO.EndlessGameModeLevelNumber} {EndlessChallengeDataSO.EndlessGameModeName}"
            : Game.IsHardLevel ? $"Hard level {HardLevelNumber}"
            : $"Level {Levels.GetLevelData().LevelCode}";
    }

    internal void Start()
    {
        SoundController.Instance.PlayCarStartSound();
        StartRoutine(Leave());
    }

    private static void ReportToDailyTasks(Car car)
    {
        DailyTaskUI.Instance.CompleteDailyTask(DailyTaskType.PlayWithSpecificCar, 1, (int)car);
        GameModeTypesForDaily? mode = Game.IsCup ? GameModeTypesForDaily.Cups
            : Game.IsEndless ? GameModeTypesForDaily.Adventure
            : Game.IsEvent ? GameModeTypesForDaily.Challenges
            : null;
        if (mode is not null)
            DailyTaskUI.Instance.CompleteDailyTask(DailyTaskType.PlayGameMode, 1, (int)mode);
    }

    private IEnumerator<Wait> Leave()
    {
        LoadingPanel.SetActive(true);
        yield return Wait.EndOfFrame;

        // A daily race's photo of the car needs the menu's scenery for a frame or two.
        while (TakeCarPhoto.InstanceOrNull is { IsBusy: true })
            yield return Wait.Frame;
        Game.CloseMenuAndGarage();
        Game.LoadLevel();
    }
}
