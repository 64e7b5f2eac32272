namespace Duvo.Game.Backend;

/// <summary>A backend operation that a screen waits on: yield <see cref="task"/>, then look at <see cref="data"/>.</summary>
public abstract class BackendProcess<T> where T : class
{
    /// <summary>Started by the constructor of each process.</summary>
    public TaskHandle task = null!;

    public T? data;
    public WebRequestException? error;

    /// <summary>Waits for a call and keeps its outcome.</summary>
    protected IEnumerator Await(IServerCall<T> call)
    {
        yield return call;
        data = call.Response;
        error = call.Error;
    }
}
