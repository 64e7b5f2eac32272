/*
 * Plays a player who taps the join buttons of two open clans before the first reply is in, and
 * checks by the client's guild and its log that just the first request went out.
 */
using Duvo.Game.Clan.Browse;
using Duvo.Game.Clan.Joined;

namespace Duvo.Tests;

/// <summary>What random input found in the menus, each kept as the smallest case that showed it.</summary>
public sealed class MenuFaultTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Tapping_join_on_two_open_clans_at_once_joins_the_first_and_sends_no_second_request()
    {
        var ada = world.NewPlayerNamed("Ada");
        ada.Tap("ClanTab");
        ada.Await<ClanSuggestionScreenView>(EScreen.ClanSuggestionScreen);
        var open = ada.Entries<ClanSuggestionItem>(EScreen.ClanSuggestionScreen)
            .Where(item => item.joinButton is { } join && join.Node.ActiveInHierarchy).Take(2).ToList();
        Assert.Equal(2, open.Count);

        // No frame is run between the taps by the test itself, so the second comes before the join
        // prompt is awaited.
        ada.Tap(open[0].joinButton!);
        ada.Tap(open[1].joinButton!);
        ada.Await<ClanJoinedPromptView>(EScreen.ClanJoinedPrompt);
        Assert.Equal(open[0].guildNameText.Text, ada.Guilds().CurrentGuild!.GuildName);
        Assert.Single(ada.Logged, entry => entry.Message.Contains("/guild/join"));
    }
}
