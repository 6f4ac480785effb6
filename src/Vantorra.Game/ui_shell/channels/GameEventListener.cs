namespace Vantorra.Game.UiShell.Channels;

/// <summary>Answers a channel while it is enabled. Put it outside whatever its response switches off.</summary>
public sealed class GameEventListener : Component
{
    public required GameEvent Event { get; init; }

    public required Action Response { get; init; }

    internal void OnEventRaised()
    {
        try
        {
            Response();
        }
        catch (Exception exception)
        {
            Log.Error($"Error: {Object.Name} | {exception}");
        }
    }

    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);
}
