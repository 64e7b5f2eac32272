namespace Duvo.Game.Foundation;

/// <summary>Listeners that are added one by one and removed together.</summary>
public sealed class Subscriptions : IDisposable
{
    private readonly List<Action> releases = [];

    public Subscriptions On(UEventHandler hub, Action listener) => Add(hub, listener);

    public Subscriptions On<T>(UEventHandler<T> hub, Action<T> listener) => Add(hub, listener);

    /// <summary>For a listener that does not care what the event carries.</summary>
    public Subscriptions On<T>(UEventHandler<T> hub, Action listener) => Add(hub, _ => listener());

    public void Dispose()
    {
        releases.ForEach(release => release());
        releases.Clear();
    }

    private Subscriptions Add<TListener>(EventHub<TListener> hub, TListener listener) where TListener : Delegate
    {
        hub.AddListener(listener);
        releases.Add(() => hub.RemoveListener(listener));
        return this;
    }
}
