namespace Duvo.Server;

/// <summary>
/// A timer on the server's clock that takes its turn like a request, in a transaction of its own unless told otherwise, and never
/// fires once disposed of.
/// </summary>
internal sealed class ServerTimer : IDisposable
{
    private readonly ITimer timer;
    private readonly CancellationTokenRegistration onStop;
    private volatile bool cancelled;

    public ServerTimer(DuvoServer server, TimeSpan delay, TimeSpan period, Action action, bool inTransaction = true)
    {
        timer = server.Options.Clock.CreateTimer(_ => server.RunUnattended(Fire, inTransaction), null, Timeout.InfiniteTimeSpan, period);
        timer.Change(delay < TimeSpan.Zero ? TimeSpan.Zero : delay, period);
        onStop = server.Stopping.Register(timer.Dispose);

        void Fire()
        {
            if (cancelled)
            {
                return;
            }

            if (period == Timeout.InfiniteTimeSpan)
            {
                Dispose();
            }

            action();
        }
    }

    public void Dispose()
    {
        cancelled = true;
        timer.Dispose();
        onStop.Unregister();
    }
}
