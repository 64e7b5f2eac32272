namespace Duvo.Harness;

/// <summary>A clock that moves only when told to, and fires its timers inside <see cref="Advance"/>, in time order.</summary>
public sealed class SteppedClock(DateTimeOffset? start = null) : TimeProvider
{
    private readonly Lock gate = new();
    private readonly List<SteppedTimer> timers = [];
    private long ticks = (start ?? new DateTimeOffset(2027, 3, 3, 12, 0, 0, TimeSpan.Zero)).UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SteppedTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>
    /// How many timers fall due exactly that long from now. A test that must step the clock only once the code it drives has armed a
    /// time-out waits for this to grow: the code may reach the arming a moment after the test has sent what arms it.
    /// </summary>
    public int CountDue(TimeSpan fromNow)
    {
        lock (gate)
        {
            var due = GetTimestamp() + fromNow.Ticks;
            return timers.Count(timer => timer.Due == due);
        }
    }

    public void Advance(TimeSpan span)
    {
        var end = GetTimestamp() + span.Ticks;
        while (TakeNextDue(end) is { } callback)
        {
            callback();
        }

        Interlocked.Exchange(ref ticks, end);
    }

    private Action? TakeNextDue(long end)
    {
        lock (gate)
        {
            if (timers.MinBy(timer => timer.Due) is not { } timer || timer.Due > end)
            {
                return null;
            }

            Interlocked.Exchange(ref ticks, Math.Max(timer.Due, GetTimestamp()));
            timer.Change(timer.Period > TimeSpan.Zero ? timer.Period : Timeout.InfiniteTimeSpan, timer.Period);
            return timer.Callback;
        }
    }

    private sealed class SteppedTimer(SteppedClock clock, Action callback) : ITimer
    {
        public Action Callback => callback;

        public long Due { get; private set; }

        public TimeSpan Period { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.gate)
            {
                clock.timers.Remove(this);
                if (dueTime != Timeout.InfiniteTimeSpan)
                {
                    (Due, Period) = (clock.GetTimestamp() + dueTime.Ticks, period);
                    clock.timers.Add(this);
                }
            }

            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, TimeSpan.Zero);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
