namespace Vantorra.Game.Track.Ramps;

/// <summary>Holds the coins that a level's ramps have laid, and remembers whose they are.</summary>
public sealed class RampCoins : Component
{
    private readonly Dictionary<RampCreator, List<SceneObject>> coinsByRamp = [];

    /// <summary>The registry of the ramp's level, made on first use.</summary>
    internal static RampCoins Of(RampCreator ramp)
    {
        var level = ramp.Object.GetInParents<LevelMetaData>()?.Object ?? ramp.Object.Root;
        return ramp.CoinRegistry ??= level.GetInChildren<RampCoins>() ?? level.AddChild("RampCoins").Add(new RampCoins());
    }

    internal void AddCoins(RampCreator ramp, List<SceneObject> coins)
    {
        coinsByRamp[ramp] = coins;
        if (LevelController.InstanceOrNull is { IsSecondRoundLevel: true })
            coins.ForEach(coin => coin.SetActive(false));
    }

    internal void RemoveCoins(RampCreator ramp)
    {
        if (coinsByRamp.Remove(ramp, out var coins))
            coins.ForEach(coin => coin.DestroyNow());
    }
}
