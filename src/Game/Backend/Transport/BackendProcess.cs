namespace Duvo.Game.Backend;

/// <summary>A backend operation that a screen waits on: yield <see cref="task"/>, then look at <see cref="data"/>.</summary>
public abstract class BackendProcess<T> where T : class
{
    /// <summary>Started by the constructor of each process.</summary>
    public TaskHandle task = null!;

    public T? data;
    public WebRequestException? error;

    /// <summary>Waits for a call and keeps its outcome: data or an error, never neither.</summary>
    protected IEnumerator Await(IServerCall<T> call)
    {
        yield return call;
        data = call.Response;
        error = data == null ? call.Error ?? new ResponseFormatException(typeof(T)) : null;
    }
}
