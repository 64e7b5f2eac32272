/*
 * Turns running byte totals into a speed through a ring of one-second buckets, indexed by the
 * second modulo 60. Push credits the growth since the previous total to the current bucket, and
 * the getter averages over the seconds covered so far.
 */
namespace Duvo.Game.App.Download;

/// <summary>Measures the speed of a download over the last minute.</summary>
public sealed class DownloadTracker
{
    private const int SecondCount = 60;

    private readonly ulong[] downloadProgressTracker = new ulong[SecondCount];
    private ulong byteReceived;
    private long? lastSecond;
    /// <summary>
    /// Starts at 1, so a read before the first push yields 0 instead of dividing by zero.
    /// </summary>
    private ulong secondsCovered = 1;

    public ulong BytePerSeconds => downloadProgressTracker.Aggregate((sum, bytes) => sum + bytes) / secondsCovered;

    public void Push(ulong total)
    {
        var now = TimeUtil.Epoch / 1000;
        // Clears the buckets of the seconds since the last push: from 100 to 103 it empties those
        // of 101, 102 and 103. A gap of 60 or more empties the whole ring.
        for (var passed = Math.Min(now - (lastSecond ?? now), SecondCount); passed > 0; passed--)
        {
            downloadProgressTracker[(now - passed + 1) % SecondCount] = 0;
            secondsCovered = Math.Min(secondsCovered + 1, SecondCount);
        }

        // The total falls when a file starts over.
        downloadProgressTracker[now % SecondCount] += total > byteReceived ? total - byteReceived : 0;
        byteReceived = total;
        lastSecond = now;
    }
}
