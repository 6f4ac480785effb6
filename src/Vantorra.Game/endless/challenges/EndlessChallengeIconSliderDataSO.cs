namespace Vantorra.Game.Endless.Challenges;

/// <summary>The picture of a kind of trick, and what the menu says about it.</summary>
public sealed record EndlessChallengeIconSliderDataSO(challengeType ChallengeType, Sprite IconSprite, string IconDescription)
{
    /// <summary>How many of the trick the picture stands for. From 2 on it is written beside it.</summary>
    public int AmountInSingleInstance { get; init; } = 1;

    /// <summary>Whether the picture has a bar under it that fills as the trick is done.</summary>
    public bool UsesSlider { get; init; } = true;
}
