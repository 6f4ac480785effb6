/*
 * Passes on trigger contacts that Helpers.IsPlayerCar accepts, as signals without arguments. It
 * keeps no count of who is inside, so each accepted contact raises its signal again.
 */
namespace Vantorra.Game.LevelObjects.Conventions;

/// <summary>Raises signals as the player's car enters and leaves its trigger.</summary>
public sealed class CarTriggerEventSender : Component
{
    public Signal OntriggerEnterEvent { get; } = new();

    public Signal OntriggerExitEvent { get; } = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            OntriggerEnterEvent.Raise();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            OntriggerExitEvent.Raise();
    }
}
