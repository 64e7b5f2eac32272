namespace Duvo.Tests;

public sealed class CrowdAtRestTests : IDisposable
{
    private readonly Skirmish game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Twenty units packed on neighbouring tiles breathe and sway, so that their bars are laid out again on most frames and each looks
    /// for a way past what lies in its way: that work, which runs all through a battle, makes no garbage.
    /// </summary>
    [Fact]
    public void A_packed_crowd_whose_bars_are_laid_out_again_allocates_nothing_a_frame()
    {
        OverlayLayoutTests.Crowd(game, 20, packed: true);
        var player = game.We.Player;
        player.Run(1);

        // Each frame waits for what it sent to be answered, so that a reply comes in the frame after it on any machine: on a busy one, a
        // reply to a warm-up frame would otherwise be read among the counted frames, and its garbage counted.
        // Only the frame's own work is counted: the wait for the answers, which may block, is the harness's.
        long counted = 0;
        void Frame(bool counts)
        {
            var at = GC.GetAllocatedBytesForCurrentThread();
            player.Host.Step(1 / 60.0);
            if (counts) counted += GC.GetAllocatedBytesForCurrentThread() - at;
            player.World.Settle();
        }

        for (var frame = 0; frame < 60; frame++) Frame(counts: false);
        for (var frame = 0; frame < 300; frame++) Frame(counts: true);

        // The turn's countdown redraws its digits once a second of the room's time: allow that, not a frame's worth of garbage.
        Assert.InRange(counted / 300, 0, 16);
    }
}
