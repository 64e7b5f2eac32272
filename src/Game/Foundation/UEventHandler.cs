/*
 * Offers events that carry no, one or two values, each a thin layer over EventHub, which holds the
 * listeners. The += and -= operators manage persistent listeners, and Invoke calls whatever
 * OnTrigger holds. In the first two classes Invoke then drops the one-shot listeners, so these run
 * for one raise only.
 */
namespace Duvo.Game.Foundation;

/// <summary>An event with persistent listeners and one-shot ("consumable") listeners, which the next raise drops.</summary>
public sealed class UEventHandler : EventHub<Action>
{
    /// <summary>
    /// Returns the same hub because += assigns the result back to the variable; the listeners
    /// already added are thus kept.
    /// </summary>
    public static UEventHandler operator +(UEventHandler hub, Action? listener)
    {
        hub.AddListener(listener);
        return hub;
    }

    public static UEventHandler operator -(UEventHandler hub, Action? listener)
    {
        hub.RemovePersistent(listener);
        return hub;
    }

    public void AddConsumableListener(Action? listener) => AddConsumable(listener);

    public void Invoke()
    {
        // The delegate is read once and is immutable, so a listener added during the raise is not
        // called by it.
        if (OnTrigger is { } listeners)
        {
            listeners();
            DropConsumables();
        }
    }
}

/// <summary>A <see cref="UEventHandler"/> that carries one value.</summary>
public sealed class UEventHandler<T> : EventHub<Action<T>>
{
    public static UEventHandler<T> operator +(UEventHandler<T> hub, Action<T>? listener)
    {
        hub.AddListener(listener);
        return hub;
    }

    public static UEventHandler<T> operator -(UEventHandler<T> hub, Action<T>? listener)
    {
        hub.RemovePersistent(listener);
        return hub;
    }

    public void AddConsumableListener(Action<T>? listener) => AddConsumable(listener);

    public void Invoke(T payload)
    {
        if (OnTrigger is { } listeners)
        {
            // If a listener throws, the raise ends here and the one-shot listeners are not
            // dropped.
            listeners(payload);
            DropConsumables();
        }
    }
}

/// <summary>A <see cref="UEventHandler"/> that carries two values. It has no one-shot listeners.</summary>
public sealed class UEventHandler<T1, T2> : EventHub<Action<T1, T2>>
{
    public static UEventHandler<T1, T2> operator +(UEventHandler<T1, T2> hub, Action<T1, T2>? listener)
    {
        hub.AddListener(listener);
        return hub;
    }

    public static UEventHandler<T1, T2> operator -(UEventHandler<T1, T2> hub, Action<T1, T2>? listener)
    {
        hub.RemovePersistent(listener);
        return hub;
    }

    public void Invoke(T1 first, T2 second) => OnTrigger?.Invoke(first, second);
}
