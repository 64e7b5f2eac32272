namespace Duvo.Engine;

/// <summary>The current host's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public static float DeltaTime => Host.Current.Time.Delta;

    public static float UnscaledDeltaTime => Host.Current.Time.UnscaledDelta;

    /// <summary>Game time since the host started.</summary>
    public static float Now => (float)Host.Current.Time.Now;

    /// <summary>Real time since the host started, as of this frame.</summary>
    public static float RealTime => (float)Host.Current.Time.Real;

    /// <summary><see cref="RealTime"/> at full precision, for clocks that must keep milliseconds over hours.</summary>
    public static double PreciseRealTime => Host.Current.Time.Real;

    public static float Scale
    {
        get => Host.Current.Time.Scale;
        set => Host.Current.Time.Scale = value;
    }

    public static int FrameCount => Host.Current.Time.Frame;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static TimeProvider Clock => Host.Current.Options.Clock;
}

internal sealed class FrameTime
{
    // After a stall the game resumes where it was instead of leaping ahead.
    private const double LongestGameFrame = 1.0 / 3;

    public int Frame { get; private set; }

    public double Now { get; private set; }

    public double Real { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public void Advance(double seconds)
    {
        var gameSeconds = Math.Min(seconds, LongestGameFrame) * Scale;
        Frame++;
        Now += gameSeconds;
        Real += seconds;
        Delta = (float)gameSeconds;
        UnscaledDelta = (float)seconds;
    }
}
