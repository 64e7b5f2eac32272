namespace Duvo.Game.Foundation;

/// <summary>Operations on stopwatches.</summary>
public static class StopWatchExtensionMethods
{
    /// <summary>Stops the watch and starts it again. Unlike the watch's own restart, it keeps the elapsed time.</summary>
    public static void Restart(System.Diagnostics.Stopwatch watch)
    {
        watch.Stop();
        watch.Start();
    }
}
