/*
 * Passes messages to the InternalLogger obtained from Host.Local, tagged as info, warning or
 * error, while exceptions take a separate path. The logger is looked up at each call and holds the
 * outputs added through AddLogger; nothing is stored here.
 */
using Duvo.Game.Foundation.Diagnostics;

namespace Duvo.Game.Foundation;

/// <summary>Hands each message to every registered output, the engine's log first.</summary>
public static class Debug
{
    private static InternalLogger InternalLogger => Host.Local<InternalLogger>();

    public static void AddLogger(ILogSink output) => InternalLogger.Add(output);

    public static void Log(object? message) => InternalLogger.Log(LogKind.Info, message);

    public static void LogWarning(object? message) => InternalLogger.Log(LogKind.Warning, message);

    public static void LogError(object? message) => InternalLogger.Log(LogKind.Error, message);

    public static void LogException(Exception exception) => InternalLogger.LogException(exception);
}
