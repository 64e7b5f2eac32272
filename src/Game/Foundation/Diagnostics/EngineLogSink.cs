namespace Duvo.Game.Foundation.Diagnostics;

/// <summary>The output that writes to the engine's log.</summary>
public sealed class EngineLogSink : ILogSink
{
    public void Log(LogKind kind, object? message) => Engine.Log.Write(kind, message?.ToString() ?? "null");

    public void LogException(Exception exception) => Engine.Log.Exception(exception);
}
