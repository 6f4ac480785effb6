namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>Raises a signal each time that it is switched on.</summary>
public sealed class BoundEventOnEnable : Component
{
    public Signal EventTriggeredAtOnEnable { get; } = new();

    protected override void OnEnable() => EventTriggeredAtOnEnable.Raise();
}
