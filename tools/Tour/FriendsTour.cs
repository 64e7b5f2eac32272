/*
 * Creates two players in one world and walks Mira through the friends tab, first empty and then
 * crowded. The empty tab and the failed search are reached with taps, while friends and requests
 * are made straight through the server's Users and Friendships. The client therefore has to
 * refresh before the crowded pictures. Befriend and Shoot are local functions that share the
 * player, and Befriend needs the id read just before the crowd is made.
 */
using Duvo.Game.Clan.Friends;
using Duvo.Server.Accounts;
using Duvo.Server.Friends;

namespace Duvo.Tools.Tour;

/// <summary>The friends tab with nobody and with a crowd, and its prompts to add a friend and to answer requests.</summary>
public sealed class FriendsTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World();
        var online = world.NewPlayerNamed("Ada");
        var player = world.NewPlayerNamed("Mira");
        studio.Dress(player);
        player.Tap("ClanTab");
        player.Tap("ClanFriendsTab");
        player.Await<ClanFriendsScreenView>(EScreen.ClanFriendsScreen);
        Shoot("empty");

        // The search is meant to fail, and Studio.Shoot throws on logged errors, so this one is
        // allowed before it can happen.
        player.AllowError("USER_NOT_FOUND");
        player.Tap(nameof(ClanFriendsScreenView.noFriendInviteButton));
        player.Type(player.Await<ClanAddFriendUsernamePromptView>(EScreen.ClanAddFriendUsernamePrompt).nameInput, "Nobody by that");
        player.Tap(nameof(ClanAddFriendUsernamePromptView.sendButton));
        player.AwaitPopup("Screens/ClanInfoPopup/txtUserNotFoundTitle");
        Shoot("add-not-found");
        player.ConfirmPopup();
        Shoot("add");
        player.Back();

        var me = player.Id();
        // One friend leads a clan, so that a row shows a clan's banner and name beside the others' "no clan".
        world.FoundClan(online.Id(), "Night Watch");
        Befriend(online.Id());
        foreach (var name in (string[])["Wwwwwwwwwwwwwwww", "<b>not bold</b>", "Zoé", "bo", "Émile", "[sprite]"])
            Befriend(world.Server.Run((Users users) => users.Create(name)).Id);
        foreach (var name in (string[])["Ask Me", "<color=#FF0000>Red</color> Baron"])
        {
            var asker = world.Server.Run((Users users) => users.Create(name)).Id;
            if (name == "Ask Me") world.FoundClan(asker, "Wwwwwwwwwwwwwwwwwwww");
            world.Server.Run((Friendships friends) => friends.Ask(asker, me));
        }

        // The crowd was written on the server without passing through the client, so the list is
        // fetched before it is shot.
        player.WaitFor(player.Friends().RefreshFriend());
        Shoot("filled");
        player.Tap(nameof(ClanFriendsScreenView.filterButton));
        Shoot("filled-reversed");
        player.Tap(nameof(ClanFriendsScreenView.friendRequestButton));
        Shoot("requests");

        void Befriend(long other)
        {
            // Asking in both directions makes a friendship. The askers above ask in one direction
            // only and so remain as requests.
            world.Server.Run((Friendships friends) => friends.Ask(other, me));
            world.Server.Run((Friendships friends) => friends.Ask(me, other));
        }

        void Shoot(string name)
        {
            player.Run(1.2);
            studio.Shoot(player, $"friends-{name}");
        }
    }
}
