namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>A switch with a signal for each position. Forcing it raises the signal even when nothing changes.</summary>
public sealed class BoundEventToggle : Component
{
    private bool isOn;

    public Signal EventTriggeredAtToggleOn { get; } = new();

    public Signal EventTriggeredAtToggleOff { get; } = new();

    public void Toggle() => Set(!isOn);

    public void ForceToggleOn() => Set(true);

    public void ForceToggleOff() => Set(false);

    private void Set(bool on)
    {
        isOn = on;
        (on ? EventTriggeredAtToggleOn : EventTriggeredAtToggleOff).Raise();
    }
}
