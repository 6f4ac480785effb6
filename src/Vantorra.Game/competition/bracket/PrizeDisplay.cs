namespace Vantorra.Game.Competition.Bracket;

/// <summary>A prize of coins, with gems beside them when there are any.</summary>
public sealed record PrizeDisplay(Text Coins, SceneObject GemsRoot, Text Gems)
{
    public void Show(int coins, int gems)
    {
        (Coins.Value, Gems.Value) = ($"{coins}", $"{gems}");
        GemsRoot.SetActive(gems > 0);
    }
}
