using Duvo.Server.Accounts;
using Duvo.Server.Clans;

namespace Duvo.Tools.Tour;

/// <summary>The clan area: its tabs, browsing and searching clans, founding one, and a clan's details and members, empty and filled.</summary>
public sealed class ClanTour : ITour
{
    private Studio studio = null!;

    public void Walk(Studio studio)
    {
        this.studio = studio;
        using var world = new World();
        var ada = world.NewPlayerNamed("Ada");
        var bob = world.NewPlayerNamed("Bob");
        var (adaId, bobId) = (ada.Id(), bob.Id());
        var guildId = world.FoundClan(adaId, "Ember Wardens", GuildType.PRIVATE);
        world.Server.Run((Applications applications) => applications.Join(bobId, guildId));
        foreach (var _ in Enumerable.Range(0, 7))
        {
            var applicant = world.Server.Run((Users users) => users.Create().Id);
            world.Server.Run((Applications applications) => applications.Join(applicant, guildId));
        }

        ada.WaitFor(ada.Guilds().RefreshGuild());
        ada.Tap("ClanTab");
        Shoot(ada, "bar-officer");
        bob.Tap("ClanTab");
        Shoot(bob, "bar-applicant");
    }

    private void Shoot(Player player, string name)
    {
        player.WaitForScreens();
        player.Run(.6);
        studio.Shoot(player, $"clan-{name}");
    }
}
