namespace Duvo.Game.Foundation;

/// <summary>The listener bookkeeping that every form of <see cref="UEventHandler"/> shares.</summary>
public abstract class EventHub<TListener> where TListener : Delegate
{
    private readonly List<TListener?> consumableSubscribers = [];
    private readonly List<TListener?> subscribers = [];

    /// <summary>Every listener in the order of registration, or null when nobody listens.</summary>
    protected TListener? OnTrigger { get; private set; }

    /// <summary>Compares the listeners, not the hub: <c>hub == null</c> asks whether nobody listens.</summary>
    public static bool operator ==(EventHub<TListener> hub, TListener? listener) => hub.Equals(listener);

    public static bool operator !=(EventHub<TListener> hub, TListener? listener) => !hub.Equals(listener);

    public void AddListener(TListener? listener) => Add(subscribers, listener);

    /// <summary>Removes one registration of the listener, whether it was persistent or one-shot.</summary>
    public void RemoveListener(TListener? listener)
    {
        consumableSubscribers.Remove(listener);
        RemovePersistent(listener);
    }

    public void Clear()
    {
        Drop(subscribers);
        Drop(consumableSubscribers);
    }

    public override bool Equals(object? obj) => Equals(OnTrigger, obj);

    public override int GetHashCode() => base.GetHashCode();

    protected void AddConsumable(TListener? listener) => Add(consumableSubscribers, listener);

    protected void DropConsumables() => Drop(consumableSubscribers);

    protected void RemovePersistent(TListener? listener)
    {
        OnTrigger = (TListener?)Delegate.Remove(OnTrigger, listener);
        subscribers.Remove(listener);
    }

    private void Add(List<TListener?> kind, TListener? listener)
    {
        OnTrigger = (TListener?)Delegate.Combine(OnTrigger, listener);
        kind.Add(listener);
    }

    private void Drop(List<TListener?> kind)
    {
        foreach (var listener in kind)
        {
            OnTrigger = (TListener?)Delegate.Remove(OnTrigger, listener);
        }

        kind.Clear();
    }
}
