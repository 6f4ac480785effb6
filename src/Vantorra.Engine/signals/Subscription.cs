/*
 * Ties a handler to the signal that holds it, until Cancel runs the signal's removal callback.
 */
namespace Vantorra.Engine.Signals;

/// <summary>One listener's place on a signal.</summary>
public sealed class Subscription
{
    private Action<Subscription>? remove;

    internal Subscription(Delegate handler, Component? owner, bool endsOnDisable, Action<Subscription> remove)
    {
        Handler = handler;
        Owner = owner;
        EndsOnDisable = endsOnDisable;
        this.remove = remove;
    }

    internal Delegate Handler { get; }

    internal Component? Owner { get; }

    internal bool EndsOnDisable { get; }

    internal bool IsListening => remove is not null;

    public void Cancel()
    {
        remove?.Invoke(this);
        // Clearing the callback makes a second Cancel do nothing and turns IsListening false.
        remove = null;
    }
}
