namespace Vantorra.Game.LevelUi.HardLevels;

/// <summary>Describes the selected hard level, and starts it.</summary>
public sealed class UIHardLevels_PlayButtonView : Component
{
    public required Button Button { get; init; }

    public required Text TitleLabel { get; init; }

    public required Text GemsLabel { get; init; }

    public required Color LevelNameTextColor { get; init; }

    /// <summary>Finishing, the time and driving without a crash. They are lit by the count of stars.</summary>
    public required IReadOnlyList<UIStarRequirementView> StarRequirements { get; init; }

    public required Animator Animator { get; init; }

    public void SetData(HardLevelData data, Action<HardLevelData> onClick)
    {
        TitleLabel.Value = $"{data.LevelNumber} {Helpers.GetColoredRichTextString($"\"{data.LevelName}\"", LevelNameTextColor)}";
        GemsLabel.Value = $"{data.GemReward}";
        foreach (var (i, requirement) in StarRequirements.Index())
            requirement.SetCompleted(LevelDataManager.Instance.GetStarsForHardLevel(data.Index) > i);
        StarRequirements[1].Label.Value = $"{data.TargetTime} sec target time";
        Button.SetListener(() => onClick(data));
        Animator.SetTrigger("appear");
    }
}
