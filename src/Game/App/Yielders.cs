namespace Duvo.Game.App;

/// <summary>Shared wait objects, so that a repeated wait allocates nothing.</summary>
public static class Yielders
{
    public static object WaitForEndOfFrame => Wait.EndOfFrame;

    /// <summary>Colliders follow their nodes every frame, so the next physics step is the next frame.</summary>
    public static object? NextPhysicsStep => null;

    public static object WaitForSeconds(float seconds) => Wait.Seconds(seconds);
}
