namespace Plinthwick.Platform;

/// <summary>
/// An event whose listeners can all be dropped from outside, as a screen does before it wires a widget. A listener that
/// throws is logged and the others are still told. Listeners are neither stored nor copied.
/// </summary>
[Transient]
public sealed class Signal
{
    private Action? _listeners;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    /// <summary>Makes this the only listener.</summary>
    public void Bind(Action listener) => _listeners = listener;

    public void Raise()
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(_listeners)) Guarded.Run(static call => call(), listener);
    }
}

/// <inheritdoc cref="Signal"/>
[Transient]
public sealed class Signal<T>
{
    private Action<T>? _listeners;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    /// <summary>Makes this the only listener.</summary>
    public void Bind(Action<T> listener) => _listeners = listener;

    public void Raise(T value)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(_listeners)) Guarded.Run(listener, value);
    }
}
