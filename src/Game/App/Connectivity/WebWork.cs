using Duvo.Game.Platform.Net;

namespace Duvo.Game.App.Connectivity;

/// <summary>Runs the probes and the downloads off the main thread, and cuts them short when the host closes.</summary>
internal sealed class WebWork : IDisposable
{
    private readonly CancellationTokenSource closing = new();

    public static HttpClient Client => Host.Local<Connections>().Http;

    public static WebWork<T> Start<T>(Func<HttpClient, CancellationToken, Task<T>> work)
    {
        var host = Host.Current;
        var http = Client;
        var closing = Host.Local<WebWork>().closing.Token;
        var pending = new WebWork<T>();
        var io = host.BeginIo();
        Task.Run(() => work(http, closing)).ContinueWith(
            outcome =>
            {
                host.Post(() => pending.Finish(outcome));
                io.Dispose();
            },
            TaskScheduler.Default);
        return pending;
    }

    public void Dispose() => closing.Cancel();
}

/// <summary>Work on another thread that a task can wait on. It ends at the start of a frame.</summary>
internal sealed class WebWork<T> : IEnumerator
{
    private Task<T>? outcome;

    public bool IsDone => outcome is not null;

    /// <summary>The work's result, or its error raised again.</summary>
    public T Result => (outcome ?? throw new InvalidOperationException("The work is still running.")).GetAwaiter().GetResult();

    public object? Current => null;

    public void Finish(Task<T> finished) => outcome = finished;

    public bool MoveNext() => !IsDone;

    public void Reset()
    {
    }
}
