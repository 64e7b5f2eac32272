namespace Duvo.Game.Foundation.Diagnostics;

/// <summary>One output of <see cref="Debug"/>. An output needs only the first operation; the others come down to it.</summary>
public interface ILogSink
{
    void Log(LogKind kind, object? message);

    void Log(LogKind kind, object? message, Node? context) => Log(kind, message);

    void Log(LogKind kind, string tag, object? message) => Log(kind, $"{tag}: {message}");

    void Log(object? message) => Log(LogKind.Info, message);

    void LogFormat(LogKind kind, string format, params object?[] args) => Log(kind, string.Format(format, args));

    void LogException(Exception exception) => Log(LogKind.Exception, exception);

    void LogFormat(LogKind kind, Node? context, string format, params object?[] args) => LogFormat(kind, format, args);

    void LogException(Exception exception, Node? context) => LogException(exception);
}
