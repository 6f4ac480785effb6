/*
 * Judges the places from third up to first as the stars fall, and offers to skip the race when no
 * star was won.
 */
namespace Vantorra.Game.LevelUi.Results;

/// <summary>The result of a race: a star for each place above the last.</summary>
public sealed class RacingLevelSuccess : LevelSuccess
{
    public required IReadOnlyList<GoalLine> Places3rdTo1st { get; init; }

    internal override void OnGameSuccessStart()
    {
        base.OnGameSuccessStart();
        Frame.TitleText.Value = "Race over";
        // Open would blank the figure by default, so each place is handed back the text it already
        // shows.
        foreach (var place in Places3rdTo1st)
            place.Open(place.Figure.Value);
    }

    protected override void OnStarAppears(int star)
    {
        base.OnStarAppears(star);
        // Star 1 stands for third place and star 3 for first, so the list needs an entry for each
        // star.
        Places3rdTo1st[star - 1].Judge(IsStarEarned);
    }

    protected override void ShowNavigation()
    {
        base.ShowNavigation();
        Frame.SkipLevelParent.SetActive(Drive.StarResult == 0);
    }
}
