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

    public bool AreSecondRoundMissionsCompleted(LevelMetaData.SecondRoundLevelMissions missions) =>
        NumberOfFrontflipsDone >= missions._FrontFlips
        && NumberOfBackflipsDone >= missions._BackFlips
        && NumberOfDoubleflipsDone >= missions._DoubleFlips
        && NumberOfTripleflipsDone >= missions._TripleFlips;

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
