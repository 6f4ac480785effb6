/*
 * Gives a tab its label and click action through SetAtStart, then swaps its selected and
 * unselected looks through SetActive.
 */
namespace Vantorra.Game.Endless.Screens;

/// <summary>The tab of one leaderboard.</summary>
public sealed class LeaderBoardTab : Component
{
    public required IReadOnlyList<Text> TabNameTexts { get; init; }
    public required SceneObject ActiveTabParent { get; init; }
    public required SceneObject InactiveTabParent { get; init; }
    public required Button TabButton { get; init; }

    public void SetAtStart(string name, Action onClick)
    {
        foreach (var text in TabNameTexts)
            text.Value = name;
        TabButton.SetListener(onClick);
    }

    public void SetActive(bool isSelected)
    {
        // The two parents are set to opposite values, so one look replaces the other.
        ActiveTabParent.SetActive(isSelected);
        InactiveTabParent.SetActive(!isSelected);
    }
}
