namespace Duvo.Game.Social;

/// <summary>
/// Keeps a module's state in step with the server. Whatever reloads that state runs alone, and the pushes that arrive meanwhile wait
/// for it, in order.
/// </summary>
internal sealed class PushGate(Func<IEnumerator> reload, Action onRefreshNeeded, Action onRefreshed)
{
    private readonly Queue<IEnumerator> changes = [];
    private readonly Queue<Action> pendingEvents = [];
    private TaskHandle? worker;

    public bool RefreshNeeded { get; private set; }

    private static INetworkModule Network => GameEngine.Module<INetworkModule>();

    private bool IsBusy => worker is { IsDone: false };

    /// <summary>From now on a push socket that opens makes a refresh due: pushes may have been lost while it was closed.</summary>
    public void WatchSocket() => Network.OnSocketOpened += MarkRefreshNeeded;

    public void Listen<T>(Action<T> handler) where T : class => Network.SocketEvents.AddListener<T>(record =>
    {
        if (IsBusy) pendingEvents.Enqueue(() => handler(record));
        else handler(record);
    });

    /// <summary>Runs a change of the state after those that are under way.</summary>
    public void Run(IEnumerator change)
    {
        changes.Enqueue(change);
        if (!IsBusy) worker = GameEngine.TaskRunner(Work());
    }

    /// <summary>Abandons whatever is under way and reloads. The task also waits for any refresh that replaces this one.</summary>
    public TaskHandle Refresh()
    {
        worker?.Stop();
        changes.Clear();
        Run(Reload());
        return GameEngine.TaskRunner(UntilIdle());
    }

    public void MarkRefreshNeeded()
    {
        if (RefreshNeeded) return;

        RefreshNeeded = true;
        onRefreshNeeded();
    }

    private IEnumerator Reload()
    {
        yield return reload();
        RefreshNeeded = false;
        onRefreshed();
    }

    private IEnumerator UntilIdle()
    {
        yield return Wait.While(() => IsBusy);
    }

    private IEnumerator Work()
    {
        // Nothing may run before the gate holds this task's handle, and so counts as busy.
        yield return null;
        while (changes.Count + pendingEvents.Count > 0)
        {
            if (changes.TryDequeue(out var change)) yield return change;
            else Log.Guard(pendingEvents.Dequeue());
        }
    }
}
