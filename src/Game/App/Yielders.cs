using System.Collections.Concurrent;

namespace Duvo.Game.App;

/// <summary>Shared wait objects, so that a repeated wait allocates nothing.</summary>
public static class Yielders
{
    // A time wait holds no deadline, so one object per number of seconds serves every task on every host.
    private static readonly ConcurrentDictionary<float, object> TimeWaits = new();

    public static object WaitForEndOfFrame => Wait.EndOfFrame;

    /// <summary>Colliders follow their nodes every frame, so the next physics step is the next frame.</summary>
    public static object? NextPhysicsStep => null;

    /// <summary>The one wait for exactly this number of seconds, made on its first request.</summary>
    public static object WaitForSeconds(float seconds) => TimeWaits.GetOrAdd(seconds, static key => Wait.Seconds(key));
}
