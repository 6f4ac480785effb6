/*
 * Colours two thumbs by the vote stored for the current level and records a new vote on a click.
 * The votes are one dictionary, read from LocalDataManager's JSON text on first use and then kept
 * by the component. OnVoted changes that dictionary, writes the whole of it back and recolours the
 * thumbs.
 */
using System.Text.Json;

namespace Vantorra.Game.LevelUi.Results;

/// <summary>Lets the player rate a level. Its hard variant and its second round are rated on their own.</summary>
public sealed class ThumbsUpOrDownLevelRating : Component
{
    private const int Up = 1;
    private const int Down = -1;

    public required Image ThumbsUp { get; init; }

    public required Image ThumbsDown { get; init; }

    public required Color PositiveVoteColor { get; init; }

    public required Color NegativeVoteColor { get; init; }

    public required Color VotedOtherColor { get; init; }

    public required Color NotVotedColor { get; init; }

    private static LevelController Drive => LevelController.Instance;

    private static bool IsHardLevel => GameManager.Instance.IsHardLevel;

    /// <summary>
    /// Keeps votes apart that share an index: index 5 gives "5", as a hard level "h5" and as a
    /// second round "s5". The second round is tested first, so it wins over the hard flag.
    /// </summary>
    private static string CurrentId => $"{(Drive.IsSecondRoundLevel ? "s" : IsHardLevel ? "h" : "")}{Drive.CurrentLevelIndex}";

    private Dictionary<string, int> ThumbsData => field ??= ReadVotes();

    public void OnThumbsUpClick() => OnVoted(Up);

    public void OnThumbsDownClick() => OnVoted(Down);

    protected override void OnEnable() => SetThumbColors(ThumbsData.GetValueOrDefault(CurrentId));

    private static Dictionary<string, int> ReadVotes()
    {
        var text = LocalDataManager.Instance.ThumbsUpDownData;
        try
        {
            return (text == "" ? null : JsonSerializer.Deserialize<Dictionary<string, int>>(text)) ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The level ratings cannot be read, and begin anew: {error.Message}");
            return [];
        }
    }

    private void OnVoted(int vote)
    {
        // Must run before the vote is stored, since the missing key marks a first vote; a changed
        // vote is saved but not counted again.
        if (!ThumbsData.ContainsKey(CurrentId))
            FirebaseAnalytics.SetLevelRatingTracked(Drive.CurrentLevelIndex, vote == Up, IsHardLevel);
        ThumbsData[CurrentId] = vote;
        LocalDataManager.Instance.ThumbsUpDownData = JsonSerializer.Serialize(ThumbsData);
        SetThumbColors(vote);
    }

    private void SetThumbColors(int vote) => (ThumbsUp.Color, ThumbsDown.Color) = vote switch
    {
        Up => (PositiveVoteColor, VotedOtherColor),
        Down => (VotedOtherColor, NegativeVoteColor),
        _ => (NotVotedColor, NotVotedColor),
    };
}
