namespace Duvo.Engine;

/// <summary>An event that content can wire to components' methods, and that code can listen to as well.</summary>
[Content]
public abstract class SignalBase
{
    [Stored]
    private readonly List<MethodBinding> bindings = [];

    private protected SignalBase()
    {
    }

    public IReadOnlyList<MethodBinding> Bindings => bindings;

    /// <summary>Wires the signal to a method of a component in the same template. Unlike a listener, this survives copying.</summary>
    public void Bind(Action method) => bindings.Add(MethodBinding.To(method));

    private protected void BindMethod(Delegate method) => bindings.Add(MethodBinding.To(method));

    private protected void InvokeBindings(object? argument)
    {
        for (var i = 0; i < bindings.Count; i++)
        {
            bindings[i].Invoke(argument);
        }
    }
}

/// <inheritdoc cref="SignalBase"/>
public sealed class Signal : SignalBase
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    /// <summary>Drops the listeners that code added; what content wired stays.</summary>
    public void Clear() => listeners = null;

    public void Invoke()
    {
        InvokeBindings(null);
        listeners?.Invoke();
    }
}

/// <inheritdoc cref="SignalBase"/>
public sealed class Signal<T> : SignalBase
{
    private Action<T>? listeners;

    public void Bind(Action<T> method) => BindMethod(method);

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    /// <summary>Drops the listeners that code added; what content wired stays.</summary>
    public void Clear() => listeners = null;

    public void Invoke(T value)
    {
        InvokeBindings(value);
        listeners?.Invoke(value);
    }
}
