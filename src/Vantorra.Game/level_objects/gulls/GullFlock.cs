/*
 * When it starts, it collects the gulls among its children and disables a collider on each; the
 * first player car to enter then sets them all off, and a checkpoint restore arms it again.
 */
namespace Vantorra.Game.LevelObjects.Gulls;

/// <summary>Startles the gulls below it together, each a little differently, when the player enters.</summary>
public sealed class GullFlock : Component
{
    private List<GullController> gulls = [];
    private bool hasTriggered;

    public float MaxDelayTime { get; init; } = 0.7f; // s

    public float MaxVelocityChangePercentage01 { get; init; } = 0.05f;

    protected override void OnStart()
    {
        gulls = Object.GetAllInChildren<GullController>();
        foreach (var gull in gulls)
            gull.Object.GetInChildren<Collider>()?.Enabled = false;
        this.RestoreAtCheckpoints(() => hasTriggered = false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasTriggered || !Helpers.IsPlayerCar(other))
            return;
        hasTriggered = true;
        var change = MaxVelocityChangePercentage01;
        // With the defaults, each gull draws its own delay from 0 to 0.7 s and its own factor from
        // 0.95 to 1.05.
        foreach (var gull in gulls)
            gull.FloggTrigger(Rng.Range(0f, MaxDelayTime), 1f + Rng.Range(-change, change));
    }
}
