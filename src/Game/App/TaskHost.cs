namespace Duvo.Game.App;

/// <summary>The home of the tasks that must outlive every scene.</summary>
public sealed class TaskHost : Component
{
    public static TaskHost Instance =>
        Host.Local<State>().instance is { } host && host.IsAlive() ? host : Node.Create(nameof(TaskHost)).Add<TaskHost>();

    protected override void OnCreate()
    {
        Host.Local<State>().instance = this;
        Node.MakePersistent();
    }

    private sealed class State
    {
        public TaskHost? instance;
    }
}
