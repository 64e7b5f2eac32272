namespace Duvo.Harness;

/// <summary>One client of a <see cref="Harness.World"/>. What a player can do in the game is added by extension methods.</summary>
public sealed class Player : Sandbox
{
    private double stall;
    private double owed;

    internal Player(World world, Cable cable, Func<HostOptions, HostOptions> configure) : base(world.Clock, configure, world.Quiet)
    {
        World = world;
        Cable = cable;
    }

    public World World { get; }

    /// <summary>The player's line to the server. Its address is the one to dial.</summary>
    public Cable Cable { get; }

    /// <summary>Quits, and starts a fresh host on the same data folder, on which nothing runs yet.</summary>
    public void ReplaceHost()
    {
        World.Settle();
        StartHost(Host.Options);
    }

    /// <summary>Quits for good and leaves the world.</summary>
    public override void Dispose()
    {
        World.Remove(this);
        using (Cable)
        {
            base.Dispose();
        }
    }

    /// <summary>Runs no frame for a while, so that what arrives meanwhile is heard late, in one long frame.</summary>
    public void Stall(double seconds) => stall = seconds;

    internal void StepHost(double seconds)
    {
        owed += seconds;
        if (owed >= stall)
        {
            StepOnce(owed);
            (owed, stall) = (0, 0);
        }
    }

    protected override void AdvanceFrame() => World.AdvanceFrame(FrameSeconds);
}
