/*
 * Keeps the running counts that Scoring raises, and LevelController.ResetData replaces the whole
 * object instead of zeroing it. FlipsOf turns a flip kind into its count, by which a second
 * round's missions are checked.
 */
namespace Vantorra.Game.Core.Drive;

/// <summary>The coins and flips of one drive.</summary>
public sealed class DriveTally
{
    /// <summary>Those picked up in the level.</summary>
    public int CoinsCollected { get; internal set; }

    public int FlipCoins { get; internal set; }

    public int CoinsCombined => CoinsCollected + FlipCoins;

    public int NumberOfBackflipsDone { get; private set; }

    public int NumberOfFrontflipsDone { get; private set; }

    public int NumberOfDoubleflipsDone { get; private set; }

    public int NumberOfTripleflipsDone { get; private set; }

    /// <summary>
    /// A level that asks for no flips passes at once, because All is true for an empty sequence.
    /// </summary>
    public bool AreSecondRoundMissionsCompleted(LevelMetaData.SecondRoundLevelMissions missions) =>
        missions.RequiredFlips().All(flips => FlipsOf(flips.Kind) >= flips.Count);

    internal int FlipsOf(FlipKind kind) => kind switch
    {
        FlipKind.Front => NumberOfFrontflipsDone,
        FlipKind.Back => NumberOfBackflipsDone,
        FlipKind.Double => NumberOfDoubleflipsDone,
        FlipKind.Triple => NumberOfTripleflipsDone,
        _ => 0,
    };

    /// <summary>
    /// Direction and turns are counted separately: a backflip of two turns adds one to the
    /// backflips and one to the doubles.
    /// </summary>
    internal void AddFlip(bool wasBackflip, int turns)
    {
        if (wasBackflip)
            NumberOfBackflipsDone++;
        else
            NumberOfFrontflipsDone++;

        if (turns == 2)
            NumberOfDoubleflipsDone++;
        else if (turns == 3)
            NumberOfTripleflipsDone++;
    }
}
