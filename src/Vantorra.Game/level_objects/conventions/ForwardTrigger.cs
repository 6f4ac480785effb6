/*
 * Hands the entering collider to its listeners, which judge what it is; by default only solid
 * colliders get through.
 */
namespace Vantorra.Game.LevelObjects.Conventions;

/// <summary>Raises a signal for whatever enters its trigger.</summary>
public sealed class ForwardTrigger : Component
{
    public bool IgnoreTriggers { get; init; } = true;

    public Signal<Collider> ForwardEvent { get; } = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!(IgnoreTriggers && other.IsTrigger))
            ForwardEvent.Raise(other);
    }
}
