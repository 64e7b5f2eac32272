/*
 * Feeds every probe to four windows of growing length, so one miss swings the shortest completely
 * but the longest by only 1/30.
 */
namespace Duvo.Game.App.Connectivity;

/// <summary>Folds each probe into the four windows.</summary>
public sealed class ConnectionStatus : IConnectionStatus
{
    /// <summary>
    /// The properties below pick windows by position, so keep this order.
    /// </summary>
    private readonly ConnectionHealth[] windows = [new(1), new(3), new(15), new(30)];

    public bool ReceivedFirstPing { get; private set; }

    public IConnectionHealth Realtime => windows[0];

    public IConnectionHealth ShortTime => windows[1];

    public IConnectionHealth MediumTime => windows[2];

    public IConnectionHealth LongTime => windows[3];

    public void Push(bool reachable, long time)
    {
        // A missed probe sets this too.
        ReceivedFirstPing = true;
        foreach (var window in windows)
        {
            window.Push(reachable, time);
        }
    }
}
