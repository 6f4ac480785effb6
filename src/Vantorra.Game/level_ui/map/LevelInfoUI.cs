/*
 * Describes one level in the corner of the map: code and name, difficulty, hidden keys, gems and
 * three objectives. Describe overwrites all of it on each call and triggers the corner's
 * animation, so it is called whenever the selection changes. The objective texts come from
 * ObjectivesOf, which needs nothing but the level and can be used without this view.
 */
using Vantorra.Game.UiShell.Tables;

namespace Vantorra.Game.LevelUi.Map;

/// <summary>The corner of the map that describes the selected level.</summary>
public sealed class LevelInfoUI
{
    /// <summary>
    /// Added to the label's own font size, so a label of size 40 shows the code at 55.
    /// </summary>
    private const int CodeSizeGain = 15;
    private const string ReachFinish = "Reach the finish line";
    private const string CollectCoins = "Collect all coins";

    public required Text ChosenLevelNameText { get; init; }

    public required Text DifficultyLevelText { get; init; }

    public required Image DifficultyLevelIcon { get; init; }

    public required LevelDIfficultyIconHandlerSO Difficulties { get; init; }

    public required Animator LevelInfoCornerAnimator { get; init; }

    public required IReadOnlyList<SceneObject> LevelObjectiveFinishedGOs { get; init; }

    public required IReadOnlyList<Text> LevelObjectiveTexts { get; init; }

    public required SceneObject SecretsFoundParent { get; init; }

    public required Text SecretsFoundText { get; init; }

    public required Text GemsRewardText { get; init; }

    /// <summary>
    /// The order of the cases matters: a second-round level, known by its index, gets three times
    /// even if it is also a racing level. A one-star time below 1 counts as not set, and the times
    /// then step down from the target: 30 gives under 30, 29 and 28 seconds. Each case gives three
    /// texts, easiest first where they are places or times.
    /// </summary>
    public static string[] ObjectivesOf(LevelData level) => level switch
    {
        { Index: >= LevelDataManager.SecondRoundLevelIndexOffset, Missions: var times } => times.OneStarTime < 1f
            ? [Under(level.TargetTime), Under(level.TargetTime - 1f), Under(level.TargetTime - 2f)]
            : [Under(times.OneStarTime), Under(times.TwoStarTime), Under(times.ThreeStarTime)],
        { IsRacingLevel: true } => ["Finish 3rd or better", "Finish 2nd or better", "Finish 1st"],
        { IsTrainRacing: true } => [ReachFinish, "Beat the train", CollectCoins],
        _ => [ReachFinish, Under(level.TargetTime), CollectCoins],
    };

    internal void Describe(LevelData level)
    {
        var code = $"<color=#FFFFFF><size={ChosenLevelNameText.FontSize + CodeSizeGain}>{level.LevelCode}</size></color>";
        // Upper-casing comes last and so covers the tags as well as the name. A missing name
        // leaves an empty pair of quotes.
        ChosenLevelNameText.Value = $"{code} \"{level.NameOrNull}\"".ToUpperInvariant();
        LevelInfoCornerAnimator.SetTrigger("appear");

        var keys = level.NumberOfSecretCollectibles;
        SecretsFoundText.Value = $"{keys - level.KeysLeft}/{keys}";
        SecretsFoundParent.SetActive(keys > 0);
        GemsRewardText.Value = $"{level.GemReward}";

        DifficultyLevelText.Value = Difficulties.GetTextByDifficulty(level.Difficulty);
        DifficultyLevelText.Color = Difficulties.GetColorByDifficulty(level.Difficulty);
        DifficultyLevelIcon.Sprite = Difficulties.GetSpriteByDifficulty(level.Difficulty);

        // A count of stars does not say which were earned: two may be the finish and the coins without the time. So the
        // lines are ticked only once all three are.
        foreach (var mark in LevelObjectiveFinishedGOs)
            mark.SetActive(level.NormalRecord is { Stars: StarRating.Best });
        // Zip stops at the shorter list, so a label beyond the third would keep its old text.
        foreach (var (label, objective) in LevelObjectiveTexts.Zip(ObjectivesOf(level)))
            label.Value = objective;
    }

    /// <summary>
    /// Pads to two digits before the decimal separator, so 9.5 seconds are written as 09.50.
    /// </summary>
    private static string Under(float seconds) => $"Finish under {seconds:00.00}";
}
