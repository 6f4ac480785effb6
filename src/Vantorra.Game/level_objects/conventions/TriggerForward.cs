namespace Vantorra.Game.LevelObjects.Conventions;

/// <summary>Passes what enters and leaves its trigger on to code on another object.</summary>
public sealed class TriggerForward : Component
{
    public required ITriggerable Triggerable { get; init; }

    protected override void OnTriggerEnter(Collider other) => Triggerable.OnEntered(other);

    protected override void OnTriggerExit(Collider other) => Triggerable.OnLeft(other);
}
