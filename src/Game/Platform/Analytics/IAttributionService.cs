namespace Duvo.Game.Platform.Analytics;

/// <summary>Tracks sessions and where installs come from, on platforms that offer it. The desktop has none.</summary>
public interface IAttributionService
{
    void Start(AttributionSettings settings);
}

/// <summary>What the attribution service is started with.</summary>
public sealed record AttributionSettings(string AppToken, Action<string> Log, Action<EAttributionReport> Report)
{
    public bool Sandbox { get; init; } = true;
    public LogKind LogLevel { get; init; } = LogKind.Info;
    public bool SendInBackground { get; init; } = true;
    public bool LaunchDeferredDeepLink { get; init; } = true;
}

/// <summary>What the attribution service tells the game.</summary>
public enum EAttributionReport
{
    AttributionChanged,
    EventTracked,
    EventFailed,
    SessionTracked,
    SessionFailed,
}
