/*
 * Shows the progress of a single trick as an icon with text, an optional bar and a mark for
 * completion. SetUpForNewChallenge picks the icon's data and wipes what the previous trick left
 * behind, so it has to run first. After that the row refreshes the amount and the completed state
 * together, and the bar separately. The icon data chosen at set-up decides whether the bar is used
 * at all.
 */
using Vantorra.Game.Endless.Challenges;

namespace Vantorra.Game.Endless.Screens;

/// <summary>One trick on the display: its picture, its count and a bar.</summary>
public sealed class EndlessChallengeIconSlider : Component
{
    public const string DefaultClip = "IconSliderDefaultAnimation";
    public const string CompleteClip = "SingleStuntComplete";

    /// <summary>
    /// Null until the first set-up; until then the bar ignores updates.
    /// </summary>
    private EndlessChallengeIconSliderDataSO? icon;

    public required EndlessChallengeDataSO Data { get; init; }
    public required Animator Animator { get; init; }
    public required Image IconImage { get; init; }
    public required Slider Slider { get; init; }

    /// <summary>The bar's fill while it holds or falls.</summary>
    public required Sprite SliderSpriteNormally { get; init; }

    /// <summary>The bar's fill while it rises.</summary>
    public required Sprite SliderSpriteWhenIncreasing { get; init; }

    public required SceneObject ChallengeCompleteMark { get; init; }
    public required Text IconMultiplierText { get; init; }
    public required Text AmountText { get; init; }

    public void SetUpForNewChallenge(EndlessTrick trick)
    {
        // The local hides the field of the same name, and both are set here because later updates
        // need the field.
        var icon = this.icon = Data.GetEndlessChallengeIconSliderDataArrayByChallengeType(trick.Type);
        (IconImage.Sprite, IconImage.Color) = (icon.IconSprite, Data.ChallengeActiveColor);
        // Other tricks are set to zero explicitly, since the same image may still be tilted from
        // an angle trick.
        IconImage.Tilted(trick.Type == challengeType.holdAngle ? trick.AimedAngle : 0f);
        // Only a picture that stands for two or more gets a label, such as 2X.
        IconMultiplierText.Value = icon.AmountInSingleInstance < 2 ? "" : $"{icon.AmountInSingleInstance}X";
        (Slider.Value, Slider.FillImage.Color) = (0f, Data.ChallengeFinishedColor);
        Slider.Object.SetActive(icon.UsesSlider);
        ChallengeCompleteMark.SetActive(false);
        AmountText.Object.SetActive(true);
        IconMultiplierText.Object.SetActive(true);
        Animator.Play(DefaultClip);
    }

    public void UpdateSlider(float value)
    {
        if (icon is not { UsesSlider: true })
            return;
        // Has to be compared before the new value is stored, or the bar would never seem to fall.
        Slider.FillImage.Sprite = value >= Slider.Value ? SliderSpriteWhenIncreasing : SliderSpriteNormally;
        Slider.Value = value;
    }

    /// <summary>
    /// Metres are cut off rather than rounded, so 99.9 of 100 m reads 99/100m and does not look
    /// finished early.
    /// </summary>
    public void ShowAmount(EndlessTrick trick)
    {
        if (trick.IsTimeChallenge)
            AmountText.Set($"{trick.CurrTime:0.0}/{trick.GoalTime:0.0}s");
        else if (trick.IsDistanceChallenge)
            AmountText.Set($"{(int)trick.CurrDistance}/{(int)trick.GoalDistance}m");
        else
            AmountText.Set($"{trick.CurrCount}/{trick.GoalCount}");
    }

    /// <summary>
    /// Sets every part both ways, so a trick that is no longer complete gets its active look back.
    /// </summary>
    public void SetIsComplete(bool isCompleted, bool hideText)
    {
        // The row stops sending bar values once a trick is complete, so the bar is filled here.
        if (isCompleted && icon is { UsesSlider: true })
            Slider.Value = 1f;
        // As often as a done trick is shown again, though a pop that is under way is not begun anew.
        if (isCompleted && !(Animator.IsPlaying && Animator.CurrentState == CompleteClip))
            Animator.Play(CompleteClip);
        IconImage.Color = isCompleted ? Data.ChallengeFinishedColor : Data.ChallengeActiveColor;
        AmountText.Object.SetActive(!(isCompleted && hideText));
        IconMultiplierText.Object.SetActive(!isCompleted);
        ChallengeCompleteMark.SetActive(isCompleted);
    }
}
