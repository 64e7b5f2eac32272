namespace Duvo.Game.Match;

/// <summary>Tasks on the shared runner that must not outlive whatever started them.</summary>
public sealed class MatchTasks
{
    private readonly List<TaskHandle> running = [];

    public TaskHandle Start(IEnumerator task)
    {
        running.RemoveAll(handle => handle.IsDone);
        var started = GamePlayEngine.TaskRunner(task);
        running.Add(started);
        return started;
    }

    public void StopAll()
    {
        TaskHandle[] stopping = [.. running];
        running.Clear();
        foreach (var handle in stopping)
            handle.Stop();
    }
}
