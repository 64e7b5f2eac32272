namespace Duvo.Tests;

public sealed class BattleAtRestTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_battle_in_which_nothing_happens_allocates_nothing_a_frame()
    {
        // Portals, life bars and the top bars look up heroes and stats every frame, which is where garbage used to come from.
        var duel = world.StartDuel();
        var me = duel.First;
        me.Summon("MadGnome", me.TileFromHero(2));
        duel.AssertInStep();
        me.Player.Run(2);

        var host = me.Player.Host;
        for (var frame = 0; frame < 200; frame++) host.Step(1e-6);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++) host.Step(1e-6);

        // The turn's countdown redraws its digits once a second of the room's time: allow that, not a frame's worth of garbage.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 16);
    }
}
