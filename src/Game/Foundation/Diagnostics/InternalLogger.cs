/*
 * Sends each log call to a list of outputs that starts with the engine's log, so messages get
 * there before anything is added. Each method calls the same overload on the outputs rather than
 * the interface's default, so an output with its own tagged or context form still receives those
 * arguments. Outputs must not call Add while handling a message, because List.ForEach throws when
 * its list changes during the loop.
 */
namespace Duvo.Game.Foundation.Diagnostics;

/// <summary>Forwards every call to each registered output, in the order of registration.</summary>
public sealed class InternalLogger : ILogSink
{
    private readonly List<ILogSink> loggers = [new EngineLogSink()];

    public void Add(ILogSink output)
    {
        // Registering an output again changes nothing, so its lines are not doubled and its place
        // is kept.
        if (!loggers.Contains(output))
        {
            loggers.Add(output);
        }
    }

    public void Log(LogKind kind, object? message) => loggers.ForEach(output => output.Log(kind, message));

    public void Log(LogKind kind, object? message, Node? context) => loggers.ForEach(output => output.Log(kind, message, context));

    public void Log(LogKind kind, string tag, object? message) => loggers.ForEach(output => output.Log(kind, tag, message));

    public void Log(object? message) => loggers.ForEach(output => output.Log(message));

    public void LogFormat(LogKind kind, string format, params object?[] args) =>
        loggers.ForEach(output => output.LogFormat(kind, format, args));

    public void LogException(Exception exception) => loggers.ForEach(output => output.LogException(exception));

    public void LogFormat(LogKind kind, Node? context, string format, params object?[] args) =>
        loggers.ForEach(output => output.LogFormat(kind, context, format, args));

    public void LogException(Exception exception, Node? context) => loggers.ForEach(output => output.LogException(exception, context));
}
