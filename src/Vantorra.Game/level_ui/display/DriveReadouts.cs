
using Vantorra.Game.Competition.DailyRaces;
using Vantorra.Game.LevelUi.Info;
using Vantorra.Game.Rewards.Keys;

namespace Vantorra.Game.LevelUi.Display;

/// <summary>The numbers along the top of a drive: coins, keys, the clock, the time to beat and the place in a race.</summary>
public sealed class DriveReadouts : Component
{
    public required Text GameTimeText { get; init; }

    public required Text RacingPositionText { get; init; }

    /// <summary>Holds the coin counter, and pops for each coin.</summary>
    public required Animator CoinsCollectedParent { get; init; }

    public required Text CoinsText { get; init; }

    public required Text TimeToBeatTitleText { get; init; }

    public required Text TimeToBeatTimeText { get; init; }

    public required KeysCollectedInLevelUI KeysCollectedInLevelUI { get; init; }

    public required IReadOnlyList<PersonalBestTimeUI> PersonalBestTimeUIs { get; init; }

    /// <summary>Coins and keys count only in a level of the map that is driven alone and not in its hard variant.</summary>
    internal static bool IsCollecting => !Drive.IsRacingLevel
        && Game is { IsTournament: false, IsCup: false, IsHardLevel: false, IsEvent: false, IsEndless: false };

    private static GameManager Game => GameManager.Instance;

    private static LevelController Drive => LevelController.Instance;

    protected override void OnCreate()
    {
        Drive.OnLevelLoaded.Listen(this, OnLevelLoaded);
        Drive.OnCoinCollected.Listen(this, OnCoinCollected);
        SecretCollectibleManager.Instance.OnSecretCollectibleCollected.Listen(this, OnKeysCounted);
        SecretCollectibleManager.Instance.OnSecretCollectibleFound.Listen(this, OnSecretCollectableCollected);
    }

    protected override void OnFrame()
    {
        if (Drive.GameState.IsRunning())
            ShowProgress();
    }

    private void OnLevelLoaded()
    {
        // A second round has no coins on its track.
        CoinsCollectedParent.Object.SetActive(IsCollecting && !Drive.IsSecondRoundLevel);
        ShowCoins();
        ShowProgress();
        ShowTimeToBeat();
        KeysCollectedInLevelUI.SetKeysAndVisibility(Drive.Level);
        foreach (var label in PersonalBestTimeUIs)
            label.SetPersonalBest();
    }

    private void OnCoinCollected()
    {
        ShowCoins();
        CoinsCollectedParent.SetTrigger("Pop");
    }

    private void OnSecretCollectableCollected()
    {
        if (Drive.GameState != GameState.Null)
            GameUI.Instance.ShowText("Hidden key found!");
    }

    // Also after a sync has taken the server's progress, which announces nothing.
    private void OnKeysCounted()
    {
        if (Drive.GameState != GameState.Null)
            KeysCollectedInLevelUI.SetKeysAndVisibility(Drive.Level);
    }

    private void ShowCoins() => CoinsText.Set($"{Drive.Tally.CoinsCollected}/{Drive.TotalCoinsInLevel}");

    private void ShowProgress()
    {
        GameTimeText.Set($"{Drive.GameTime:00.00}");
        if (Drive.IsRacingLevel)
            RacingPositionText.Set($"{Drive.Field.PlayerPositionInRacingLevel}/{RaceField.Places}");
    }

    private void ShowTimeToBeat()
    {
        TimeToBeatTitleText.Value = Game.IsEndless ? "High score" : "Time to beat";
        if (Game.IsEndless)
            TimeToBeatTimeText.Set($"{LocalDataManager.Instance.EndlessPointsPersonalHighScore}");
        else if (Game.IsEvent)
            TimeToBeatTimeText.Set($"{EventManager.Instance.GetCurrentLevelInfo().OpponentTime:00.00}");
        else if (Drive.IsTrainRacing)
            TimeToBeatTimeText.Value = "-";
        else
            TimeToBeatTimeText.Set($"{Drive.TargetTimeInLevel:00.00}");
    }
}
