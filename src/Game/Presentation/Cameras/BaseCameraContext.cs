namespace Duvo.Game.Presentation.Cameras;

/// <summary>One short behaviour of the camera. It is spawned with arguments, executed, and in the end disposed.</summary>
public abstract class BaseCameraContext : Component, IDisposable
{
    private TaskHandle? executionRoutine;

    /// <summary>Told whether the behaviour was cancelled.</summary>
    public event Action<bool>? Completed;

    /// <summary>The point that the main shot looks at.</summary>
    protected static Node MainCameraFollow => Battle.Camera.MainVirtualCamera.follow!;

    /// <summary>Reads the arguments by position.</summary>
    public abstract void Init(object?[] args);

    public TaskHandle Execute() => executionRoutine = StartTask(Execute_Internal());

    public void CancelExecution()
    {
        SendComplete(wasCanceled: true);
        StopExecuteRoutine();
    }

    public void StopExecuteRoutine() => executionRoutine?.Stop();

    public virtual void Dispose()
    {
        StopExecuteRoutine();
        Node.SetActive(false);
        Node.Destroy();
    }

    protected abstract IEnumerator Execute_Internal();

    protected void SendComplete(bool wasCanceled) => Completed?.Invoke(wasCanceled);
}
