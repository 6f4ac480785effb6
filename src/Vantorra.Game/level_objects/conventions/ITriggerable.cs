namespace Vantorra.Game.LevelObjects.Conventions;

/// <summary>Hears from a <see cref="TriggerForward"/> on another object.</summary>
public interface ITriggerable
{
    void OnEntered(Collider other);

    void OnLeft(Collider other);
}
