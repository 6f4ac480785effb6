/*
 * Draws one row per stunt of a second round, comparing the flips in the drive's tally with the
 * number required. ShowMissions is the way in for the result screens: it matches rows to missions
 * by index and calls Show on each row in use. TripleTimeExtremeLevelSuccess leaves the amounts
 * out, while SecondRunFailedUI asks for them.
 */
using Vantorra.Game.Endless.Challenges;

namespace Vantorra.Game.LevelUi.SecondRounds;

/// <summary>How one of a second round's stunts went.</summary>
public sealed class SecondRunChallengeIconSlider : Component
{
    public required EndlessChallengeDataSO EndlessChallengeDataSO { get; init; }

    public required Text NameText { get; init; }

    public required Image IconImage { get; init; }

    public required Text IconMultiplierText { get; init; }

    public required Text AmountText { get; init; }

    public required Slider Slider { get; init; }

    public required SceneObject CompletedMark { get; init; }

    public required SceneObject FailedMark { get; init; }

    /// <summary>Gives each stunt of the drive a row, and hides the rows that are left over.</summary>
    internal static void ShowMissions(IReadOnlyList<SecondRunChallengeIconSlider> rows, bool withAmounts)
    {
        var drive = LevelController.Instance;
        var missions = drive.Missions.RequiredFlips().ToList();
        foreach (var (i, row) in rows.Index())
        {
            // The loop runs over the rows, so missions beyond the last row are left out.
            row.Object.SetActive(i < missions.Count);
            if (i < missions.Count)
                row.Show(
                    SecondRoundStunts.TrickOf(missions[i].Kind), drive.Tally.FlipsOf(missions[i].Kind), missions[i].Count, withAmounts);
        }
    }

    private void Show(challengeType type, int done, int required, bool withAmounts)
    {
        var icon = EndlessChallengeDataSO.GetEndlessChallengeIconSliderDataArrayByChallengeType(type);
        (NameText.Value, IconImage.Sprite) = (EndlessChallengeDataSO.GetNameByChallengeType(type), icon.IconSprite);
        IconMultiplierText.Value = icon.AmountInSingleInstance > 1 ? $"X{icon.AmountInSingleInstance}" : "";
        AmountText.Value = withAmounts ? $"{done}/{required}" : "";
        // The cast keeps the fraction: 1 of 2 gives 0.5, where whole numbers would give 0. The
        // required count must not be zero.
        Slider.Value = (float)done / required;
        CompletedMark.SetActive(done >= required);
        FailedMark.SetActive(done < required);
    }
}
