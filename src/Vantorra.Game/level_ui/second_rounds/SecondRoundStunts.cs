using Vantorra.Game.Endless.Challenges;

namespace Vantorra.Game.LevelUi.SecondRounds;

/// <summary>A second round's flips are shown as the endless road's tricks of the same kind.</summary>
internal static class SecondRoundStunts
{
    public static challengeType TrickOf(FlipKind kind) => kind switch
    {
        FlipKind.Front => challengeType.frontFlip,
        FlipKind.Back => challengeType.backFlip,
        FlipKind.Double => challengeType.doubleFlip,
        _ => challengeType.tripleFlip,
    };
}
