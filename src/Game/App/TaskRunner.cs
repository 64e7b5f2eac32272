namespace Duvo.Game.App;

/// <summary>Starts a task, running its first step at once, and returns a handle that other tasks can wait on.</summary>
public delegate TaskHandle TaskRunner(IEnumerator task);
