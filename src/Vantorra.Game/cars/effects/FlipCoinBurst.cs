namespace Vantorra.Game.Cars.Effects;

/// <summary>The coins that spring from a car after a flip. They are only for show: the level counts the reward.</summary>
internal sealed class FlipCoinBurst(SceneObject anchor)
{
    private const float FlipCoinEffectDuration = 0.4f;
    private const int MostCoins = 16;
    private const int CoinObjects = 4;

    private readonly List<ParticleEmitter> glitter = anchor.GetAllInChildren<ParticleEmitter>(includeInactive: true);
    private readonly Coin[] coins = [.. Enumerable.Range(0, CoinObjects).Select(_ => CreateCoin(anchor))];

    public void Hide()
    {
        foreach (var coin in coins)
            coin.Object.SetActive(false);
    }

    /// <summary>The burst travels with the car, but must not turn with it.</summary>
    public void KeepUpright() => anchor.Transform.Rotation = Quaternion.Identity;

    public IEnumerator<Wait> Burst(int degree)
    {
        var count = Math.Min(CarFlips.GetCoinRewardFromFlip(degree), MostCoins);
        for (var i = 0; i < count; i++)
        {
            coins[i % CoinObjects].TriggerFromOutside();
            foreach (var emitter in glitter)
                emitter.Emit(1);
            SoundController.Instance.PlayCoinSound(resetPitch: i == 0);
            yield return Wait.Seconds(FlipCoinEffectDuration / count);
        }
    }

    private static Coin CreateCoin(SceneObject anchor)
    {
        var coin = GameData.Instance.CarEffects.Coin.Instantiate(anchor);
        coin.Get<Collider>()?.DestroyNow();
        coin.Object.SetActive(false);
        return coin;
    }
}
