
/*
 * OnGameSuccess picks one panel by the game's mode and the drive's level, switches the others off,
 * writes the captions and starts the panel, which then runs by itself. Beside it, the top bar is
 * given the coins and gems to count, and a routine releases the held currencies after a delay.
 * Leaving the screen releases them too. RacingResults and RecordLine are not filled here, but
 * Clear empties them.
 */
using Vantorra.Game.LevelUi.Display;
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.UiShell.TopBar;

namespace Vantorra.Game.LevelUi.Results;

/// <summary>The result screen. It starts the panel that suits the drive, and lets the top bar count what was won.</summary>
public sealed class GameSuccessUI : Component
{
    private const float ManualCountingSeconds = 2.5f;

    public required IReadOnlyDictionary<LevelSuccessUiType, LevelSuccess> LevelSuccesses { get; init; }

    public required LevelSuccess TripleTimeExtremeLevelSuccess { get; init; }

    public required MenuTopUI TopBar { get; init; }

    public required Text LevenNumberText { get; init; }

    public required Text LevelNameText { get; init; }

    public required RacingResults RacingResults { get; init; }

    public required RecordLine RecordLine { get; init; }

    /// <summary>The stars, the times and the rating, which a cup and the endless road do without.</summary>
    public required IReadOnlyList<SceneObject> LevelOnlyObjects { get; init; }

    /// <summary>Only a clip of the main animator brings them back.</summary>
    public required IReadOnlyList<SceneObject> NavigationButtons { get; init; }

    private static GameManager Game => GameManager.Instance;

    private static LevelController Drive => LevelController.Instance;

    /// <summary>
    /// The order decides: a cup round on a racing level counts as a cup, and a hard level that is
    /// also a race counts as a race.
    /// </summary>
    private static LevelSuccessUiType Kind =>
        Game.IsCup ? LevelSuccessUiType.CUP
        : Game.IsEndless ? LevelSuccessUiType.ENDLESS
        : Drive.IsRacingLevel ? LevelSuccessUiType.RACING
        : Drive.IsTrainRacing ? LevelSuccessUiType.TRAIN_RACING
        : Game.IsHardLevel ? LevelSuccessUiType.HARD_LEVEL
        : LevelSuccessUiType.COINS_AND_TIME;

    /// <summary>
    /// Worked out anew at each use, so a skip reaches the panel that was started only while mode
    /// and level stay the same. A second round within a cup keeps the cup's panel, and a kind
    /// without an entry in LevelSuccesses throws.
    /// </summary>
    private LevelSuccess Panel =>
        Drive.IsSecondRoundLevel && !Game.IsCup ? TripleTimeExtremeLevelSuccess : LevelSuccesses[Kind];

    public void OnSkipLevelSuccessPhase() => Panel.OnSkipToNextPhase();

    internal void OnGameSuccess()
    {
        var chosen = Panel;
        // The panel for second rounds has a property of its own, so it is appended to be switched
        // along with the others.
        foreach (var panel in LevelSuccesses.Values.Append(TripleTimeExtremeLevelSuccess))
            panel.Object.SetActive(panel == chosen);
        LevelOnlyObjects.SetActive(!Game.IsCup && !Game.IsEndless);
        NavigationButtons.SetActive(false);
        LevenNumberText.Value = LevelCaptions.Number;
        LevelNameText.Value = Game.IsEndless ? LevelCaptions.Name : LevelCaptions.QuotedName;
        chosen.OnGameSuccessStart();
        if (Drive.GameResult == GameResult.Victory && !Game.IsEndless)
            TopBar.Coins.CountIn(Drive.CoinsCombined);
        // The flag is still set at this point; LevelSuccessStarHandler clears it when the third
        // star starts the prize.
        if (GameUI.Instance.ShowThreeStarPrizeAnimation)
            TopBar.SetCurrencyTextWithReward(Drive.GemBonusFromLevel, Currency.Gem);
        StartRoutine(CountCurrencies());
    }

    /// <summary>
    /// Needed between races: RacingResults would otherwise keep its count of drivers who are out,
    /// and after two of them the next would land third from the bottom.
    /// </summary>
    internal void Clear()
    {
        RacingResults.Clear();
        RecordLine.Clear();
    }

    // A player who skips ahead and leaves early must not keep the top bar waiting.
    protected override void OnDisable() => EndManualCounting();

    private static void EndManualCounting()
    {
        // The screen can also be disabled when no GameManager is left, and then there is nothing
        // to release.
        if (GameManager.InstanceOrNull is not null)
            RewardRituals.Instance.HoldCurrencies(false);
    }

    private static IEnumerator<Wait> CountCurrencies()
    {
        yield return Wait.Frame;
        Game.CheckForUncountedCoins();
        Game.CheckForUncountedGems();
        yield return Wait.Seconds(ManualCountingSeconds);
        // OnDisable releases the hold as well, so it may be released twice for one result.
        EndManualCounting();
    }
}
