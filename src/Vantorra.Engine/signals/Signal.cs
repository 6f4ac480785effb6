/*
 * Fits signals of no, one or two values to the single-argument raise loop in SignalBase.
 */
namespace Vantorra.Engine.Signals;

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    /// <summary>
    /// The 0 only fills the argument slot; the lambda ignores it.
    /// </summary>
    public void Raise() => Raise(0, static (handler, _) => handler());
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, v) => handler(v));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Raise((first, second), static (handler, v) => handler(v.first, v.second));
}
