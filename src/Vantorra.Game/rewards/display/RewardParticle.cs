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

    internal void Launch(Vector2 spot, Vector2 targetPos, float grace, float startSpeed, float speedGain) =>
        (startSpot, target, gracePeriod, speed, acceleration) = (spot, targetPos, grace, startSpeed, speedGain);

    protected override void OnFrame()
    {
        var rect = this.Rect;
        if (elapsed < gracePeriod)
        {
            rect.AnchoredPosition = startSpot * MathF.Min(elapsed / (gracePeriod / 2f), 1f);
            elapsed += Time.Delta;
            return;
        }

        var (way, step) = (target - rect.AnchoredPosition, speed * Time.Delta);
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
