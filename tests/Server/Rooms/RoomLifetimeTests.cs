using System.Runtime.CompilerServices;
using Duvo.Contracts.Rooms;
using Duvo.Server.Rooms;

namespace Duvo.Tests;

public sealed class RoomLifetimeTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_finished_match_is_let_go_once_its_room_has_closed_while_its_player_plays_on()
    {
        var player = world.NewPlayer();
        var (finished, name) = PlayAMatchAndKeepOnlyItsName(player);
        player.WaitUntil(() => !IsListed(name), 120, "the finished room to close");

        // The player goes on to another match: whatever still listens for match endings must not carry the old one along.
        var next = player.StartBotMatch();
        Collect();

        Assert.False(finished.IsAlive, "the closed room, its battle and its players' outcomes are still held");
        Assert.NotEqual(name, next.Room.Name);
        next.Forfeit();
        next.Leave();
        player.ThrowOnLoggedErrors();
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 45)]
    public void A_finished_room_that_all_have_left_is_kept_as_long_as_the_server_says_whatever_its_creator_asked(bool walksOut, int kept)
    {
        var human = new ScriptedClient(world).StartAgainstBot(PluginName.TrainingMatch, emptyRoomTtl: 300_000);
        human.Say(new ForfeitGameDto());

        // A game that leaves for good says so; one whose link dropped may come back to learn how its match ended.
        if (walksOut)
            human.Do(human.Room.Disconnect);
        else
            human.Player.Cable.Cut();

        human.Player.Run(Math.Max(0.5, kept - 0.5));
        Assert.Equal(walksOut ? 0 : 1, human.RoomCount());
        human.Player.Run(1);
        Assert.Equal(0, human.RoomCount());
    }

    // Kept apart so that no local of this frame holds the room or its fighter.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Room, string Name) PlayAMatchAndKeepOnlyItsName(Player player)
    {
        var match = player.StartBotMatch();
        var room = match.Room;
        match.EndTurn();
        match.Forfeit();
        match.Leave();
        player.Hub();
        return (new WeakReference(room), room.Name);
    }

    private bool IsListed(string name) => world.Server.Run<RoomService, bool>(rooms => rooms.Find(name) is not null);

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
