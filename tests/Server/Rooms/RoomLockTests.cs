namespace Duvo.Tests;

/// <summary>A match under way plays on its room's own lock, so that a long call that holds the store keeps no move waiting.</summary>
public sealed class RoomLockTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_playing_room_relays_moves_and_ends_a_turn_on_time_while_a_long_call_holds_the_store()
    {
        var (active, waiting) = ScriptedClient.StartDuel(world);
        var (turn, trophies) = (active.Timer.turnNumber, waiting.Trophies());
        using (new StoreHold(world))
        {
            active.Say(new MoveCommandDto { entityId = active.Hero, path = new TilePath([5, 6]) });
            Assert.Equal([5, 6], Assert.IsType<MoveCommandDto>(Assert.Single(waiting.Heard)).path.Tiles);

            // Nobody ends the turn: the room does so when its time is up, with the store still held.
            waiting.Player.Run(active.Timer.remainingTime / 1000.0 + 1);
            Assert.Equal(turn + 1, waiting.Timer.turnNumber);
            Assert.Contains(waiting.Heard, heard => heard is EndTurnCommandDto { args.owner.Id: 254 });
        }

        // The store's turn comes again, and a match that ends is paid as before.
        active.Say(new ForfeitGameDto());
        Assert.Equal((waiting.Id, EEndGameCondition.Forfeit), (waiting.Ending!.winner, waiting.Ending.winCondition));
        Assert.True(waiting.Trophies() > trophies);
    }

    /// <summary>
    /// Holds the database's lock on a thread of its own, as a long call would, until disposed of; a room that waited for it would
    /// wait no longer than anything in flight may, and then the hold gives way, and says so.
    /// </summary>
    private sealed class StoreHold : IDisposable
    {
        private readonly ManualResetEventSlim release = new();
        private readonly Task<bool> holding;

        public StoreHold(World world)
        {
            using var held = new ManualResetEventSlim();
            holding = Task.Run(() => world.Server.Database.Transact(() =>
            {
                held.Set();
                return release.Wait(Sandbox.InFlightLimit);
            }));
            held.Wait();
        }

        public void Dispose()
        {
            release.Set();
            Assert.True(holding.Result, "Something waited for the store while it was held.");
            release.Dispose();
        }
    }
}
