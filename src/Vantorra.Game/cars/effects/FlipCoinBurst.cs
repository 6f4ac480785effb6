namespace Vantorra.Game.Cars.Effects;

/// <summary>The coins that spring from a car after a flip. They are only for show: the level counts the reward.</summary>
internal sealed class FlipCoinBurst
{
    private const float FlipCoinEffectDuration = 0.4f;
    private const int MostCoins = 16;

    private readonly SceneObject effect;
    private readonly List<ParticleEmitter> spouts;

    public FlipCoinBurst(SceneObject anchor)
    {
        effect = GameData.Instance.CarEffects.Coin.Instantiate(anchor);
        spouts = effect.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        Hide();
    }

    public void Hide() => effect.SetActive(false);

    /// <summary>The coins travel with the car, but must not turn with it.</summary>
    public void KeepUpright() => effect.Transform.Rotation = Quaternion.Identity;

    public IEnumerator<Wait> Burst(int degree)
    {
        var count = Math.Min(CarFlips.GetCoinRewardFromFlip(degree), MostCoins);
        for (var coin = 0; coin < count; coin++)
        {
            effect.SetActive(true);
            foreach (var spout in spouts)
                spout.Emit(1);
            SoundController.Instance.PlayCoinSound(resetPitch: coin == 0);
            yield return Wait.Seconds(FlipCoinEffectDuration / count);
        }
    }
}
