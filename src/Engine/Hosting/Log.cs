/*
 * Turns messages and exceptions into entries and hands each to the host whose loop the calling
 * thread runs, or to standard error where there is none. All the public logging methods end in the
 * private Write, and a host's listeners run inside the logging call, on the caller's thread.
 */
namespace Duvo.Engine;

public enum LogKind
{
    Error,
    Assert,
    Warning,
    Info,
    Exception,
}

public sealed record LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    /// <summary>
    /// Excludes kinds rather than listing them, so a kind added to LogKind counts as a failure
    /// until it is named here.
    /// </summary>
    public bool IsFailure => Kind is not (LogKind.Info or LogKind.Warning);

    public override string ToString() => $"[{Kind}] {Message}\n{StackTrace}".TrimEnd();
}

/// <summary>Writes to the current host's log; see <see cref="Host.Logged"/>.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogKind.Info, message);

    public static void Warning(string message) => Write(LogKind.Warning, message);

    public static void Error(string message) => Write(LogKind.Error, message);

    /// <summary>
    /// The exception's own text serves as the trace, so it shows where the error was thrown, not
    /// where it was logged.
    /// </summary>
    public static void Exception(Exception error) => Write(new LogEntry(LogKind.Exception, error.Message, error.ToString()));

    public static void Write(LogKind kind, string message)
    {
        var entry = new LogEntry(kind, message);
        // Capturing the stack is slow, so Info and Warning go without it.
        Write(entry.IsFailure ? entry with { StackTrace = Environment.StackTrace } : entry);
    }

    /// <summary>Runs a callback whose failure must not take the caller down with it, and logs that failure.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Host.CurrentOrNull is { } host)
        {
            host.Write(entry);
        }
        else
        {
            Console.Error.WriteLine(entry);
        }
    }
}
