namespace Vantorra.Game.LevelUi.Results;

/// <summary>The parts of the result screen that all of its panels write to.</summary>
public sealed class ResultFrame
{
    /// <summary>Brings the navigation buttons.</summary>
    public required Animator MainAnimator { get; init; }

    public required LevelSuccessStarHandler LevelSuccessStarHandler { get; init; }

    public required Text TitleText { get; init; }

    public required Text TimeCounterGeneralText { get; init; }

    public required Text FlipCoinBonusAmountText { get; init; }

    public required Text NextButtonText { get; init; }

    /// <summary>Holds the offer to skip a lost race.</summary>
    public required SceneObject SkipLevelParent { get; init; }
}
