namespace Duvo.Game.Backend;

/// <summary>How every backend request is sent.</summary>
public static class NetworkComConfig
{
    public static bool DisableCache => true;

    public static bool KeepAlive => true;

    public static TimeSpan WebrequestTimeout => TimeSpan.FromSeconds(30);
}
