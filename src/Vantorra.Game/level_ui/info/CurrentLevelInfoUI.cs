/*
 * Fills the pause card each time it is enabled, reading the mode from GameManager and the drive
 * from LevelController. Cups and endless runs lose the designer's name and the additional line.
 * Objectives picks three texts by mode, and ShowObjectives pairs them by position with the labels
 * and the finished and unfinished marks. Nothing is refreshed while the card stays open.
 */
using Vantorra.Game.LevelUi.Display;

namespace Vantorra.Game.LevelUi.Info;

/// <summary>The pause screen's card about the level: its name, its three objectives and its hidden keys.</summary>
public sealed class CurrentLevelInfoUI : Component
{
    public required Text LevelNameText { get; init; }

    public required Text LevelNumberText { get; init; }

    public required Text LevelDesignerNameText { get; init; }

    public required IReadOnlyList<Text> LevelObjectiveTexts { get; init; }

    public required IReadOnlyList<SceneObject> LevelObjectiveFinishedGOs { get; init; }

    public required IReadOnlyList<SceneObject> LevelObjectiveNotFinishedGOs { get; init; }

    /// <summary>The line about records and keys, which cups and the endless road do not have.</summary>
    public required SceneObject AdditionalTextParent { get; init; }

    public required SceneObject KeysFoundParent { get; init; }

    public required Text KeysFoundText { get; init; }

    private static GameManager Game => GameManager.Instance;

    private static LevelController Drive => LevelController.Instance;

    protected override void OnEnable()
    {
        var (level, isOnMap) = (Drive.Level, !Game.IsCup && !Game.IsEndless);
        // The cup's level index counts from zero, so index 0 is shown as "1".
        LevelNumberText.Value = Game.IsCup ? $"{Game.CurrentCupLevelIndex + 1}" : LevelCaptions.Number;
        LevelNameText.Value = LevelCaptions.Name;
        LevelDesignerNameText.Value = isOnMap ? LevelCaptions.Byline : "";
        // An endless run, or a level without a record, counts as zero stars and leaves all three
        // objectives unfinished.
        ShowObjectives(stars: Game.IsEndless ? 0 : level.CurrentRecord?.Stars ?? 0);
        AdditionalTextParent.SetActive(isOnMap);
        KeysFoundParent.SetActive(level.NumberOfSecretCollectibles > 0);
        KeysFoundText.Value = KeysCollectedInLevelUI.FoundOfTotal(level);
    }

    private static string[] Objectives()
    {
        const string finish = "Reach the finish line";
        var inTime = $"Finish in under {Drive.TargetTimeInLevel:00.00} s";
        // The first matching mode wins, so a cup shows its own texts even on a racing level. Each
        // branch must give three entries, because the position also indexes the labels and marks;
        // an empty one hides its row.
        return Game.IsCup ? ["Finish ahead of your rivals to score", "The most points win the cup", ""]
            : Game.IsEndless ? ["Drive as far as you can", "Challenges give extra points", "How many points can you get?"]
            : Drive.IsRacingLevel ? ["Finish third or better", "Finish second or better", "Finish first"]
            : Game.IsHardLevel ? [finish, inTime, "Don't fall"]
            : [finish, Drive.IsTrainRacing ? "Beat the train" : inTime, $"Collect all {Drive.TotalCoinsInLevel} coins"];
    }

    private void ShowObjectives(int stars)
    {
        foreach (var (i, objective) in Objectives().Index())
        {
            LevelObjectiveTexts[i].Value = objective;
            LevelObjectiveTexts[i].Object.Parent?.SetActive(objective != "");
            // Marks go by the count of stars: with 2 stars, rows 0 and 1 show as finished and row
            // 2 as unfinished.
            LevelObjectiveFinishedGOs[i].SetActive(i < stars);
            LevelObjectiveNotFinishedGOs[i].SetActive(i >= stars);
        }
    }
}
