using System.Diagnostics;
using Duvo.Contracts.Sockets;

namespace Duvo.Harness;

/// <summary>
/// Wakes a harness that waits, in real time, for other threads to finish what the game asked of them. The hosts and the traffic that it
/// watches say whenever what is in flight moved. A reply mostly comes back within a fraction of a millisecond, so a wait first keeps
/// looking, giving way to any thread that wants its core; past that it sleeps until something moves, and leaves its core to the
/// threads that do the work.
/// </summary>
public sealed class QuietSignal
{
    // Never disposed: a host's last piece of work may end after its harness is gone, and the event holds no handle of the system
    // unless someone asks it for one.
    private readonly ManualResetEventSlim moved = new(false, spinCount: 1);

    /// <summary>How long a wait keeps looking before it sleeps until something moves.</summary>
    public TimeSpan Eager { get; init; } = TimeSpan.FromMilliseconds(1);

    /// <summary>
    /// How long a sleep lasts at most before the wait looks again though nothing said it moved: what it waits for is all watched, so
    /// this only bounds a wake-up that was lost. Positive.
    /// </summary>
    public TimeSpan Recheck { get; init; } = TimeSpan.FromMilliseconds(20);

    public void Watch(Host host) => host.IoEnded += moved.Set;

    public void Watch(TrafficMeter traffic) => traffic.Moved += moved.Set;

    /// <summary>Returns once the condition holds, looking again whenever something watched moves.</summary>
    /// <exception cref="HarnessException">It did not hold within <see cref="Sandbox.InFlightLimit"/> of real time.</exception>
    public void WaitUntil(Func<bool> isQuiet)
    {
        var start = Stopwatch.GetTimestamp();
        for (var spinner = new SpinWait(); ;)
        {
            // Cleared before the look, so that a move after the look wakes the sleep below, and one before it is seen by the look.
            moved.Reset();
            if (isQuiet())
            {
                return;
            }

            var waited = Stopwatch.GetElapsedTime(start);
            if (waited < Eager)
            {
                spinner.SpinOnce(sleep1Threshold: -1);
            }

            // A sleep that nothing woke, once the limit has passed, says the work is lost, however it stands by now.
            else if (waited > Sandbox.InFlightLimit || (!moved.Wait(Recheck) && Stopwatch.GetElapsedTime(start) > Sandbox.InFlightLimit))
            {
                throw new HarnessException("Input or output has been in flight for a minute of real time.");
            }
        }
    }
}
