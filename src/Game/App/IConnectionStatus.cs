namespace Duvo.Game.App;

/// <summary>The health of the connection over the latest 1, 3, 15 and 30 probes.</summary>
public interface IConnectionStatus
{
    bool ReceivedFirstPing { get; }

    IConnectionHealth Realtime { get; }

    IConnectionHealth ShortTime { get; }

    IConnectionHealth MediumTime { get; }

    IConnectionHealth LongTime { get; }
}
