namespace Duvo.Game.App;

/// <summary>Stops a task. Stopping none, or one that has ended, does nothing.</summary>
public delegate void TaskStopper(TaskHandle? task);
