namespace Duvo.Game.Backend;

/// <summary>The analytics module's settings.</summary>
public sealed class AnalyticsModuleConfig : Asset
{
    public string AttributionAppToken { get; init; } = "";
}
