namespace Vantorra.Engine.Signals;

/// <summary>
/// An event whose listeners leave with the component that they belong to. Listeners are called at once, in the order in
/// which they came; one that joins or leaves meanwhile takes effect at the next raise, unless it was destroyed. One
/// listener's exception is logged and does not keep the others from hearing.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    private Subscription[] listeners = [];

    public bool HasListeners => listeners.Length > 0;

    /// <summary>Listens until the owner is destroyed.</summary>
    public Subscription Listen(Component owner, THandler handler) => Add(handler, owner, endsOnDisable: false);

    /// <summary>Listens until the owner is disabled. Call it from <c>OnEnable</c>.</summary>
    public Subscription ListenWhileEnabled(Component owner, THandler handler) => Add(handler, owner, endsOnDisable: true);

    /// <summary>Listens for as long as the signal lives: for the wiring that a builder does once.</summary>
    public Subscription Bind(THandler handler) => Add(handler, owner: null, endsOnDisable: false);

    /// <summary>Drops everything that one component listens for here.</summary>
    public void Forget(Component owner)
    {
        foreach (var listener in listeners)
        {
            if (listener.Owner == owner)
                listener.Cancel();
        }
    }

    private protected void Raise<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        foreach (var listener in listeners)
        {
            if (listener.Owner is not { IsDestroyed: true })
                Guard.Run((call, handler: (THandler)listener.Handler, arguments), static s => s.call(s.handler, s.arguments), listener.Owner);
        }
    }

    private Subscription Add(THandler handler, Component? owner, bool endsOnDisable)
    {
        var subscription = new Subscription(handler, owner, endsOnDisable, Remove);
        listeners = [.. listeners, subscription];
        owner?.Remember(subscription);
        return subscription;
    }

    private void Remove(Subscription subscription) => listeners = Array.FindAll(listeners, other => other != subscription);
}
