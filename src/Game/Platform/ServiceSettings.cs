namespace Duvo.Game.Platform;

/// <summary>What start-up learns from the server about the chat and analytics services.</summary>
public sealed class ServiceSettings
{
    public static ServiceSettings Current => Host.Local<ServiceSettings>();

    public string ChatAppId { get; set; } = "";

    public string IosAnalyticsKey { get; set; } = "";

    public string AndroidAnalyticsKey { get; set; } = "";
}
