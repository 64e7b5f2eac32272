namespace Duvo.Game.Loot;

/// <summary>The server's time in whole seconds, counted on from a reply. It may lag, but it never runs ahead.</summary>
internal readonly struct ServerClock(long timeOfReply)
{
    private readonly double arrival = Time.RealTime;

    public long Now => timeOfReply + (long)(Time.RealTime - arrival);
}
