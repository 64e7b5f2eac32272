using System.Net;
using Duvo.Contracts.Rooms;

namespace Duvo.Tests;

/// <summary>What the rooms do with one who starts matches and walks out of them without end, from one account or many.</summary>
public sealed class MatchStartTests
{
    private static readonly IPAddress Neighbour = IPAddress.Parse("127.0.0.2");

    [Fact]
    public void Starting_and_leaving_matches_without_end_is_slowed_for_the_account_and_its_address_while_a_neighbour_starts_at_once()
    {
        using var world = new World(options => options with
        {
            MatchStartsPerAccountPerHour = 60,
            MatchStartsPerAccountAtOnce = 3,
            MatchStartsPerAddressPerHour = 120,
            MatchStartsPerAddressAtOnce = 5,
        });

        // One account starts a match of every kind and walks out at once, again and again: its fourth start waits a minute, one
        // account's pace.
        var churner = new ScriptedClient(world);
        string[] kinds = [PluginName.TrainingMatch, PluginName.StandardMatch, PluginName.FtueMatch, PluginName.TrainingMatch];
        var started = kinds.Select(kind => ChurnOnce(churner, kind)).ToList();
        Assert.Equal([true, true, true, false], started);
        Assert.Equal(EJoinFailure.TooManyStarts, churner.Room.SearchClosedBecause);
        Assert.Equal([$"MatchStarts: account {churner.UserId} from 127.0.0.1"], world.LimitsMet);
        Assert.InRange(churner.Room.SearchClosedFor!.Value, TimeSpan.FromSeconds(55), TimeSpan.FromSeconds(60));

        // Fresh accounts of the same address have the rest of its share, then wait its pace, half a minute.
        var others = Enumerable.Range(0, 3).Select(_ => new ScriptedClient(world)).ToList();
        Assert.Equal([true, true, false], others.Select(other => ChurnOnce(other, PluginName.TrainingMatch)));
        Assert.InRange(others[^1].Room.SearchClosedFor!.Value, TimeSpan.FromSeconds(25), TimeSpan.FromSeconds(30));

        // Meanwhile a player of another address starts at once, and plays.
        var honest = new ScriptedClient(world, from: Neighbour).StartAgainstBot(PluginName.TrainingMatch);
        Assert.Equal(0, honest.Timer.turnNumber);

        // The address's pace comes back with the server's clock, the account's a while later.
        world.Skip(TimeSpan.FromSeconds(30));
        Assert.Equal((false, true), (ChurnOnce(churner, PluginName.TrainingMatch), ChurnOnce(others[^1], PluginName.TrainingMatch)));
        world.Skip(TimeSpan.FromSeconds(30));
        Assert.True(ChurnOnce(churner, PluginName.TrainingMatch));
    }

    [Fact]
    public void A_game_turned_away_for_starting_too_often_says_so_with_the_wait_and_keeps_its_seat_in_a_match_under_way()
    {
        using var world = new World(options => options with { MatchStartsPerAddressPerHour = 60, MatchStartsPerAddressAtOnce = 2 });
        var (active, _) = ScriptedClient.StartDuel(world);

        var player = world.NewPlayer();
        player.Search();
        player.AwaitPopup("Screens/PopupPrompt/TitleTooManyStarts");
        var wait = int.Parse(System.Text.RegularExpressions.Regex.Match(player.Popup()!.messageTxt.Text, @"another in (\d+) s\.$").Groups[1].Value);
        Assert.InRange(wait, 30, 60);
        player.ConfirmPopup();

        // A seat taken back is no new start.
        active.Player.Cable.Cut();
        active.Player.WaitUntil(() => active.Failure == EDisconnectCause.ClientTimeout, seconds: 11);
        active.Do(active.Room.ReconnectAndRejoin).Player.WaitUntil(() => active.Room.InRoom);
    }

    /// <summary>Starts a match of that kind and walks out of it; says whether it was let start.</summary>
    private static bool ChurnOnce(ScriptedClient client, string kind)
    {
        var isStarted = client.Create(kind, botWait: 30).Room.InRoom;
        Assert.Equal(isStarted ? null : EJoinFailure.TooManyStarts, client.Room.SearchClosedBecause);
        client.Do(client.Room.Disconnect);
        return isStarted;
    }
}
