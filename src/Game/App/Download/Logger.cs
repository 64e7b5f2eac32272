/*
 * Sends messages to one handler, with tag, level and handler kept together in the host's local
 * state. Each logging method asks HandlerFor for the handler and gets null when its level is off
 * or no handler is set, which makes the call do nothing.
 */
using Duvo.Game.Foundation.Diagnostics;

namespace Duvo.Game.App.Download;

/// <summary>
/// Levels are separate bits, so a filter is a sum: Default is 4 + 8 + 16 + 32 = 60, which leaves
/// out Debug.
/// </summary>
[Flags]
public enum LogLevel
{
    /// <summary>
    /// A bit of its own that no logging method asks for, so a filter of None alone silences them
    /// all.
    /// </summary>
    None = 1,
    Debug = 2,
    Info = 4,
    Warning = 8,
    Error = 16,
    Exception = 32,
    Default = Info | Warning | Error | Exception,
}

/// <summary>The file downloader's tagged log, filtered by level. It is silent until it is given a handler.</summary>
public static class Logger
{
    private const string LogFormat = "{0}: {1}";

    public static LogLevel ActiveLogLevel => Current.level;

    public static string Tag => Current.tag;

    private static State Current => Host.Local<State>();

    public static void Init(string tag, ILogSink handler) => (Current.tag, Current.handler) = (tag, handler);

    public static void SetLogLevel(LogLevel level) => Current.level = level;

    /// <summary>
    /// Debug messages reach the handler as Info; only the filter tells the two apart.
    /// </summary>
    public static void LogDebug(string message) => HandlerFor(LogLevel.Debug)?.LogFormat(LogKind.Info, LogFormat, Tag, message);

    public static void Log(string message) => HandlerFor(LogLevel.Info)?.LogFormat(LogKind.Info, LogFormat, Tag, message);

    public static void LogWarning(string message) => HandlerFor(LogLevel.Warning)?.LogFormat(LogKind.Warning, LogFormat, Tag, message);

    public static void LogError(string message) => HandlerFor(LogLevel.Error)?.LogFormat(LogKind.Error, LogFormat, Tag, message);

    /// <summary>
    /// Passes the exception on as it is, without the tag.
    /// </summary>
    public static void LogException(Exception exception) => HandlerFor(LogLevel.Exception)?.LogException(exception);

    /// <summary>
    /// With the default filter, 60 &amp; 2 is 0, so Debug gets null and the caller's ?. skips the
    /// handler.
    /// </summary>
    private static ILogSink? HandlerFor(LogLevel level) => ActiveLogLevel.HasFlag(level) ? Current.handler : null;

    private sealed class State
    {
        public LogLevel level = LogLevel.Default;
        public string tag = "NoTag";
        public ILogSink? handler;
    }
}
