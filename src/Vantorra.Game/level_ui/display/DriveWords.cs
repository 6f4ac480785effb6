/*
 * Composes the short notices that GameUI shows for checkpoints, train races and flips.
 */
using Vantorra.Game.Endless.Points;

namespace Vantorra.Game.LevelUi.Display;

/// <summary>The words that several parts of the display share.</summary>
internal static class DriveWords
{
    public const string Checkpoint = "Checkpoint";
    public const string BeatTheTrain = "Beat the train!";
    public const string FrontFlip = "Front flip";
    public const string BackFlip = "Back flip";
    public const string WatchAVideo = "Watch a video";

    public static string Flip(bool wasBackflip, int turns)
    {
        var word = wasBackflip ? BackFlip : FrontFlip;
        // With a point manager present the text carries the points and leaves out the turns;
        // without one, 1 turn gives "Front flip" and 3 give "Front flip X3".
        if (EndlessPointManager.InstanceOrNull is { } score)
            return $"{word} +{score.GetPointsWithCurrentMultiplier(EndlessPointManager.PointsForFlip(turns))}";
        return turns >= 2 ? $"{word} X{turns}" : word;
    }
}
