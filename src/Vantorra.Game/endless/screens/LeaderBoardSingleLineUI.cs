/*
 * Redraws one row from a score that may be null, setting every widget on each call, so nothing is
 * left over when another board's row is shown.
 */
using Vantorra.Game.Endless.Boards;

namespace Vantorra.Game.Endless.Screens;

/// <summary>One line of the leaderboard.</summary>
public sealed class LeaderBoardSingleLineUI : Component
{
    public required Text PositionText { get; init; }
    public required Image FlagImage { get; init; }
    public required Text PlayerNameText { get; init; }
    public required Text PointsAmountText { get; init; }
    public required SceneObject OwnLineMark { get; init; }

    /// <param name="position">From 0.</param>
    public void SetUpLeaderBoardSingleLineUI(int position, leaderboardScore? row)
    {
        PositionText.Set($"{position + 1}");
        // Null and default rows differ: at position 0, null gives "1", "UNAVAILABLE" and 0 points,
        // while a default row gives a dash.
        PlayerNameText.Value = row is null ? "UNAVAILABLE" : row.IsDefault ? "-" : row.ShownName;
        PointsAmountText.Set($"{row?.Points ?? 0:N0}");
        FlagImage.Sprite = GameData.Instance.GetFlagSprite(row?.Flag ?? leaderboardScore.NoFlag);
        OwnLineMark.SetActive(row is { IsOwn: true });
    }
}
