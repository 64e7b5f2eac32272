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

        // Each frame waits for what it sent to be answered, so that a reply comes in the frame after it on any machine: on a busy one, a
        // reply to a warm-up frame would otherwise be read among the counted frames, and its garbage counted.
        var host = me.Player.Host;
        // Only the frame's own work is counted: the wait for the answers, which may block, is the harness's.
        long counted = 0;
        void Frame(bool counts)
        {
            var at = GC.GetAllocatedBytesForCurrentThread();
            host.Step(1e-6);
            if (counts) counted += GC.GetAllocatedBytesForCurrentThread() - at;
            world.Settle();
        }

        for (var frame = 0; frame < 200; frame++) Frame(counts: false);
        for (var frame = 0; frame < 100; frame++) Frame(counts: true);

        // The turn's countdown redraws its digits once a second of the room's time: allow that, not a frame's worth of garbage.
        Assert.InRange(counted / 100, 0, 16);
    }
}
