/*
 * Spawns a burst of RewardParticle icons that fly to a counter on the screen.
 * SetParticleTargetAndType has to come before StartReward, which does nothing without a living
 * target. Each particle then moves by itself and switches itself off on arrival, and OnFrame
 * destroys them together once none is active.
 */
namespace Vantorra.Game.Rewards.Display;

/// <summary>Bursts into icons of a currency, which hang for a moment and then fly to a counter.</summary>
public sealed class RewardClaimUI : Component
{
    private readonly List<RewardParticle> particles = [];
    private RectTransform? target;
    private Currency currency;

    public required Func<Currency, Template<RewardParticle>> ParticleOf { get; init; }

    public int AmountOfParticles { get; init; } = 14;

    public int RandomSpawnOffset { get; init; } = 150; // canvas units

    public (float Min, float Max) Speed { get; init; } = (200f, 500f); // canvas units/s

    public (float Min, float Max) GracePeriod { get; init; } = (0.25f, 0.75f); // s

    public (float Min, float Max) Acceleration { get; init; } = (2200f, 3000f); // canvas units/s²

    public void SetParticleTargetAndType(RectTransform? particlesTarget, Currency type) =>
        (target, currency) = (particlesTarget, type);

    public void StartReward()
    {
        if (!target.Exists())
            return;

        var dice = SoundController.Instance.Random;
        for (var i = 0; i < AmountOfParticles; i++)
        {
            var particle = ParticleOf(currency).Instantiate(Object);
            // The target is given as an offset from this object. Screen distance is divided by the
            // canvas scale: 600 pixels at a scale of 2 become 300 canvas units.
            particle.Launch(
                new Vector2(dice.Range(-RandomSpawnOffset, RandomSpawnOffset), dice.Range(-RandomSpawnOffset, RandomSpawnOffset)),
                (target.ScreenPosition - this.Rect.ScreenPosition) / Canvas.Scale,
                dice.Range(GracePeriod.Min, GracePeriod.Max),
                dice.Range(Speed.Min, Speed.Max),
                dice.Range(Acceleration.Min, Acceleration.Max));
            particle.Tumble(dice);
            particles.Add(particle);
        }
    }

    protected override void OnFrame()
    {
        // One icon still in flight keeps the whole list, including icons of a later burst. An
        // empty list falls through harmlessly.
        if (particles.Exists(static particle => particle.Object.IsActive))
            return;

        particles.ForEach(static particle => particle.Object.Destroy());
        particles.Clear();
    }
}
