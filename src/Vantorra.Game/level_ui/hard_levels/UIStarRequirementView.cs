namespace Vantorra.Game.LevelUi.HardLevels;

/// <summary>What one star asks for, faded until it has been earned.</summary>
public sealed record UIStarRequirementView(CanvasGroup Group, Text Label)
{
    private const float IncompleteAlpha = 0.6f;

    public void SetCompleted(bool isCompleted) => Group.Alpha = isCompleted ? 1f : IncompleteAlpha;
}
