namespace Vantorra.Game.UiShell.Channels;

/// <summary>A channel that screens answer without knowing who raises it. The listener that came last answers first.</summary>
public sealed class GameEvent
{
    private readonly List<GameEventListener> listeners = [];

    public void Raise()
    {
        // A response may switch other listeners off, which shortens the list under us.
        foreach (var listener in Enumerable.Reverse(listeners.ToArray()))
        {
            if (listener.IsActiveAndEnabled)
                listener.OnEventRaised();
        }
    }

    internal void RegisterListener(GameEventListener listener) => listeners.Add(listener);

    internal void UnregisterListener(GameEventListener listener) => listeners.Remove(listener);
}
