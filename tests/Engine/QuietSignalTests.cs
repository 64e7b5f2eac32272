using Duvo.Contracts.Sockets;

namespace Duvo.Tests;

/// <summary>
/// A frame that waits for other threads sleeps once it has looked for a while, and only what it watches wakes it: each case ends the
/// work on another thread only after the wait has found it unfinished, and lets the sleep last as long as anything may be in flight,
/// so a wake-up that never comes fails the case rather than being covered by a later look.
/// </summary>
public sealed class QuietSignalTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    private static QuietSignal Sleeper() => new() { Eager = TimeSpan.Zero, Recheck = Sandbox.InFlightLimit };

    [Fact]
    public void A_sleeping_wait_wakes_when_the_host_ends_its_input_or_output()
    {
        using var host = new Host(new HostOptions { DataFolder = folder.Path, ContentFolder = folder.Path });
        var signal = Sleeper();
        signal.Watch(host);
        var reads = new[] { host.BeginIo(), host.BeginIo() };

        // The host is quiet only once both pieces have ended, whichever wakes the wait.
        WaitWhile(signal, () => host.HasIoInFlight, () => Array.ForEach(reads, read => read.Dispose()));
        Assert.False(host.HasIoInFlight);
    }

    [Fact]
    public void A_sleeping_wait_wakes_when_a_message_on_its_way_arrives()
    {
        var traffic = new TrafficMeter();
        var signal = Sleeper();
        signal.Watch(traffic);
        var (client, server) = (traffic.Attach("a", 1), traffic.Attach("a", 1));
        client.Sent();

        WaitWhile(signal, () => !traffic.IsQuiet, server.Handled);
        Assert.True(traffic.IsQuiet);
    }

    [Fact]
    public void A_host_says_once_that_a_piece_of_work_ended_however_often_its_end_is_told()
    {
        using var host = new Host(new HostOptions { DataFolder = folder.Path, ContentFolder = folder.Path });
        var ended = 0;
        host.IoEnded += () => ended++;

        var read = host.BeginIo();
        Assert.Equal(0, ended);
        read.Dispose();
        read.Dispose();
        Assert.Equal(1, ended);
    }

    /// <summary>Waits until <paramref name="isBusy"/> stops holding, which <paramref name="finish"/>, run on another thread once the wait has looked, makes happen.</summary>
    private static void WaitWhile(QuietSignal signal, Func<bool> isBusy, Action finish)
    {
        Thread? finisher = null;
        signal.WaitUntil(() =>
        {
            var busy = isBusy();
            if (busy && finisher is null)
            {
                finisher = new Thread(() => finish());
                finisher.Start();
            }

            return !busy;
        });
        finisher?.Join();
    }
}
