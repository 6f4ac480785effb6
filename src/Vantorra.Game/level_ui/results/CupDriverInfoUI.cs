using Vantorra.Game.UiShell.Channels;

namespace Vantorra.Game.LevelUi.Results;

/// <summary>One driver's row in the standings of a cup.</summary>
public sealed class CupDriverInfoUI : Component
{
    public required ColorSO ActiveRoundTextColorSO { get; init; }

    public required ColorSO InactiveRoundTextColorSO { get; init; }

    public required Text DriverNameText { get; init; }

    /// <summary>One for each round of the longest cup.</summary>
    public required IReadOnlyList<Text> PointsFromRounds { get; init; }

    public required Text PointsTotalText { get; init; }

    public required SceneObject DisqualifiedParent { get; init; }

    public required SceneObject VisibleIfIsPlayer { get; init; }

    /// <summary>Its state "Reveal" turns the row over.</summary>
    public required Animator TotalPointsRevealAnimation { get; init; }

    /// <param name="rounds">From the first to the one just driven.</param>
    /// <param name="isCounted">The total includes the latest round.</param>
    internal void SetDriverInfoUI(IReadOnlyList<DriverInfo> rounds, bool isCounted)
    {
        var latest = rounds[^1];
        DriverNameText.Value = latest.DriverName;
        foreach (var (round, text) in PointsFromRounds.Index())
        {
            text.Value = round < rounds.Count ? $"+{rounds[round].PointsGainedInRound}" : "";
            text.Color = (round == rounds.Count - 1 ? ActiveRoundTextColorSO : InactiveRoundTextColorSO).Color;
        }

        UpdatePoints(latest.CumulativePointsGainedInCupUntilThisRound - (isCounted ? 0 : latest.PointsGainedInRound));
        DisqualifiedParent.SetActive(!isCounted && latest.IsDisqualified);
        VisibleIfIsPlayer.SetActive(latest.IsPlayer);
    }

    internal void UpdatePoints(int total) => PointsTotalText.Set($"{total}");
}
