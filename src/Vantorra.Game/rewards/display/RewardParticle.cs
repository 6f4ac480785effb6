/*
 * Moves one icon in two phases: out from the centre to its scattered spot during the grace period,
 * then at growing speed to the target. Launch supplies the path, Tumble optionally varies the
 * spin, and OnFrame does the rest until the icon deactivates itself.
 */
namespace Vantorra.Game.Rewards.Display;

/// <summary>One flying icon of a reward. Its places are in canvas units from where it was spawned.</summary>
public sealed class RewardParticle : Component
{
    private Vector2 startSpot;
    private Vector2 target;
    private float gracePeriod;
    private float elapsed;
    private float speed;
    private float acceleration;
    private int frames;

    /// <summary>Pictures to run through, for an icon that spins as it flies.</summary>
    public IReadOnlyList<Sprite> SpriteSheet { get; init; } = [];

    public int FramesToChangeSprite { get; init; } = 3;

    internal void Tumble(RandomSource dice)
    {
        if (SpriteSheet.Count == 0)
            return;
        this.Tilted(dice.Range(0f, 360f));
        // Starts at a random picture, so that the icons of a burst do not spin in step.
        frames = dice.Range(0, SpriteSheet.Count) * FramesToChangeSprite;
    }

    internal void Launch(Vector2 spot, Vector2 targetPos, float grace, float startSpeed, float speedGain) =>
        (startSpot, target, gracePeriod, speed, acceleration) = (spot, targetPos, grace, startSpeed, speedGain);

    protected override void OnFrame()
    {
        if (SpriteSheet.Count > 0)
            Require<Image>().Sprite = SpriteSheet[++frames / FramesToChangeSprite % SpriteSheet.Count];

        var rect = this.Rect;
        if (elapsed < gracePeriod)
        {
            // The spot is reached halfway through: with a grace of 0.5 s the icon spreads for 0.25
            // s and hangs for the rest.
            rect.AnchoredPosition = startSpot * MathF.Min(elapsed / (gracePeriod / 2f), 1f);
            elapsed += Time.Delta;
            return;
        }

        var (way, step) = (target - rect.AnchoredPosition, speed * Time.Delta);
        // Catches the last step before it can overshoot, and keeps a zero distance away from
        // Normalize.
        if (way.Length() <= step)
        {
            Object.SetActive(false);
            SoundController.Instance.PlayCoinsBeingCountedSound();
            return;
        }

        rect.AnchoredPosition += Vector2.Normalize(way) * step;
        speed += acceleration * Time.Delta;
    }
}
