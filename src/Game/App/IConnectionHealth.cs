namespace Duvo.Game.App;

/// <summary>How the latest few probes of the connection went.</summary>
public interface IConnectionHealth
{
    /// <summary>In milliseconds; a missed probe counts as the whole time-out.</summary>
    long AveragePing { get; }

    int MissPingCount { get; }

    /// <summary>The share of missed probes, from 0 to 1.</summary>
    float MissPingPercent { get; }

    /// <summary>From 0 (nothing gets through) to 1: half reachability, half speed.</summary>
    float Health { get; }
}
