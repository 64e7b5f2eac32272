namespace Duvo.Engine;

/// <summary>Tasks that belong to no component, and a view of all tasks for diagnostics.</summary>
public static class HostTasks
{
    public static IEnumerable<TaskHandle> Alive => Host.Current.Tasks.Alive;

    /// <summary>Starts a task that lives until it ends or is stopped. Its first step runs inside this call.</summary>
    public static TaskHandle Start(IEnumerator routine) => Host.Current.Tasks.Start(routine, owner: null);
}
