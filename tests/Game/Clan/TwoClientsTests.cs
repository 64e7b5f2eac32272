using Duvo.Content.Clan;
using Duvo.Game.Clan.Board;
using Duvo.Game.Clan.Browse;
using Duvo.Game.Clan.Details;
using Duvo.Game.Clan.Founding;
using Duvo.Game.Clan.Joined;
using Duvo.Game.Clan.Members;
using Duvo.Game.Clan.Chat;
using Duvo.Game.Clan.Requests;
using Duvo.Game.Social.Friends.Screens;
using Duvo.Server.Clans;

namespace Duvo.Tests;

/// <summary>Two players side by side, each with the screen open that the other's action changes.</summary>
public sealed class TwoClientsTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    private static ClanMessageBoardScreenView Board(Player player) =>
        player.Await<ClanMessageBoardScreenView>(EScreen.ClanMessageBoardScreen);

    private static ClanFriendsScreenView Friends(Player player) => player.Await<ClanFriendsScreenView>(EScreen.ClanFriendsScreen);

    private static IUIModule Ui(Player player)
    {
        player.Focus();
        return GameEngine.Module<IUIModule>();
    }

    /// <summary>Opens a member's profile from the clan's member ranking.</summary>
    private static void OpenMember(Player viewer, string name)
    {
        viewer.Tap(Board(viewer).leaderboardButton);
        viewer.Await<ClanLeaderboardScreenView>(EScreen.ClanLeaderboardScreen);
        viewer.WaitUntil(() => viewer.Entries<ClanLeaderboardMemberItem>(EScreen.ClanLeaderboardScreen).Any(row => row.nameText.Text == name));
        viewer.Tap(viewer.Entries<ClanLeaderboardMemberItem>(EScreen.ClanLeaderboardScreen).First(row => row.nameText.Text == name).memberButton);
        viewer.Await<PlayerProfilePromptView>(EScreen.PlayerProfilePrompt);
        viewer.Run(.5);
    }

    /// <summary>Closes the profile and the ranking under it.</summary>
    private static void CloseMembers(Player viewer)
    {
        viewer.Back();
        viewer.Back();
        Board(viewer);
    }

    [Fact]
    public void A_clan_is_founded_joined_led_talked_in_traded_in_won_for_and_closed_down_by_two_players()
    {
        var (ada, bob) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        ada.Stocked(copies: 3, coins: 500).AbleToFound();
        bob.Stocked(copies: 3, coins: 500);

        ada.Tap("ClanTab");
        ada.Await<ClanSuggestionScreenView>(EScreen.ClanSuggestionScreen);
        ada.Tap("createButton");
        var founding = ada.Await<ClanCreationPromptView>(EScreen.ClanCreationPrompt);
        ada.Type(founding.nameInput, "Night Watch");
        ada.Tap(founding.nextButton);
        ada.Tap(founding.createButton);
        ada.Await<ClanJoinedPromptView>(EScreen.ClanJoinedPrompt);
        ada.Tap("closeButton");
        Board(ada);
        Assert.Equal(GuildType.PRIVATE, ada.Guilds().CurrentGuild!.GuildType);

        bob.Tap("ClanTab");
        var suggestions = bob.Await<ClanSuggestionScreenView>(EScreen.ClanSuggestionScreen);
        bob.Type(suggestions.searchInput, "Night Watch");
        bob.Press(EKey.Enter);
        bob.WaitForScreens();
        var found = Assert.Single(bob.Entries<ClanSuggestionItem>(EScreen.ClanSuggestionScreen));
        bob.Tap(found.joinButton!);
        bob.WaitUntil(() => found.pendingView!.ActiveSelf);

        ada.WaitUntil(() => Board(ada).joinNotificationText.Text == "1");
        ada.Tap(Board(ada).joinRequestButton);
        var requests = ada.Await<ClanFriendRequestPendingPromptView>(EScreen.ClanFriendRequestPendingPrompt);
        ada.Tap(requests.listContainer.GetInChildren<FriendRequestTemplate>()!.Node.Find(nameof(FriendRequestTemplate.OnConfirm))!);
        ada.WaitUntil(() => Board(ada).onlineText.Text.Contains('2'));
        bob.Await<ClanJoinedPromptView>(EScreen.ClanJoinedPrompt);
        bob.Tap("closeButton");
        Assert.True(Board(bob).memberBar.ActiveSelf);

        OpenMember(ada, "Bob");
        ada.Tap(ada.Await<PlayerProfilePromptView>(EScreen.PlayerProfilePrompt).promoteButton);
        bob.AwaitPopup("Screens/ClanInfoPopup/txtRankUpdatedTitle");
        bob.ConfirmPopup();
        bob.WaitUntil(() => Board(bob).leaderBar.ActiveSelf);
        CloseMembers(ada);

        ada.Tap("ClanChatTab");
        bob.Tap("ClanChatTab");
        var bobChat = bob.Await<ClanChatScreenView>(EScreen.ClanChatScreen);
        Assert.True(bobChat.emptyView!.ActiveSelf);
        bob.Type(bobChat.messageInput, "Hi <b>all</b>");
        bob.Press(EKey.Enter);
        var adaChat = ada.Await<ClanChatScreenView>(EScreen.ClanChatScreen);
        ada.WaitUntil(() => adaChat.content.GetAllInChildren<ChatMessageItem>().Any(line => line.messageText.Text == "Hi <b>all</b>"));
        bob.WaitUntil(() => bobChat.content.GetAllInChildren<ChatMessageItem>().Count == 1);
        Assert.Equal("Bob", bobChat.content.GetInChildren<ChatMessageItem>()!.usernameText?.Text);
        Assert.False(bobChat.emptyView!.ActiveSelf);

        ada.Tap("ClanHomeTab");
        bob.Tap("ClanHomeTab");
        bob.Tap(Board(bob).cardRequestButton);
        bob.Tap(bob.Entries<ClanCardRequestSpellItem>(EScreen.ClanCardRequestPrompt)[0].spellButton);
        bob.Tap(nameof(ClanCardRequestPromptView.sendButton));
        bob.WaitUntil(() => !Ui(bob).IsViewLoaded(EScreen.ClanCardRequestPrompt));
        ada.WaitUntil(() => ada.Entries<CardRequestEventItem>(EScreen.ClanMessageBoardScreen).Count == 1);
        var line = ada.Entries<CardRequestEventItem>(EScreen.ClanMessageBoardScreen)[0];
        ada.Tap(line.giveButton!);
        bob.WaitUntil(() => bob.Entries<CardRequestEventItem>(EScreen.ClanMessageBoardScreen)[0].progressText!.Text.StartsWith("1/"));
        Assert.True(Board(bob).tradeCooldownLook.ActiveSelf);

        // Trophies come from battles; the server counts them for the clan.
        world.Server.Run((GuildObjective objective) => objective.Score(bob.Id(), ClanRules.Table.Objective));
        ada.WaitUntil(() => Board(ada).chestPanel.ActiveSelf);
        bob.WaitUntil(() => Board(bob).chestPanel.ActiveSelf);
        ada.Tap(Board(ada).chestButton);
        ada.TapThroughChest();
        ada.WaitUntil(() => !ada.Guilds().CurrentMember!.HasGuildChest);
        bob.Tap(Board(bob).chestButton);
        bob.TapThroughChest();
        bob.Tap("ClanTab");
        bob.WaitUntil(() => Board(bob).completedPanel.ActiveSelf);

        ada.Tap("ClanTab");
        OpenMember(ada, "Bob");
        ada.Tap(ada.Await<PlayerProfilePromptView>(EScreen.PlayerProfilePrompt).kickButton);
        bob.AwaitPopup("Screens/ClanInfoPopup/txtLeftTitle");
        bob.ConfirmPopup();
        bob.Await<ScreenView>(EScreen.ClanSuggestionScreen);
        ada.WaitUntil(() => Board(ada).onlineText.Text.Contains('1'));
        CloseMembers(ada);

        ada.Tap(Board(ada).guildDetailButton);
        ada.Tap(ada.Await<ClanDetailsPromptView>(EScreen.ClanDetailsPrompt).editButton);
        ada.Tap(ada.Await<ClanCreationPromptView>(EScreen.ClanCreationPrompt).disbandButton);
        ada.AwaitPopup("Screens/ClanInfoPopup/txtClanDeletedTitle");
        ada.ConfirmPopup();
        ada.AwaitPopup("Screens/ClanInfoPopup/txtLeftTitle");
        ada.ConfirmPopup();
        ada.Await<ScreenView>(EScreen.ClanSuggestionScreen);
        Assert.Null(ada.Guilds().CurrentGuild);
    }

    [Fact]
    public void A_friend_is_added_by_name_accepted_and_removed_while_both_friends_tabs_look_on()
    {
        var (ada, bob) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        foreach (var player in new[] { ada, bob })
        {
            player.Tap("ClanTab");
            player.Tap("ClanFriendsTab");
            Friends(player);
        }

        ada.Tap(Friends(ada).noFriendInviteButton);
        var prompt = ada.Await<ClanAddFriendUsernamePromptView>(EScreen.ClanAddFriendUsernamePrompt);
        ada.Type(prompt.nameInput, "Bob");
        ada.Press(EKey.Enter);
        ada.WaitUntil(() => !Ui(ada).IsViewLoaded(EScreen.ClanAddFriendUsernamePrompt));

        bob.WaitUntil(() => Friends(bob).friendRequestNotificationText.Text == "1" && Friends(bob).friendView.ActiveSelf);
        bob.Tap(Friends(bob).friendRequestButton);
        var pending = bob.Await<ClanFriendRequestPendingPromptView>(EScreen.ClanFriendRequestPendingPrompt);
        bob.Tap(pending.listContainer.GetInChildren<FriendRequestTemplate>()!.Node.Find(nameof(FriendRequestTemplate.OnConfirm))!);
        bob.WaitUntil(() => !Ui(bob).IsViewLoaded(EScreen.ClanFriendRequestPendingPrompt));

        ada.WaitUntil(() => ada.Entries<ClanFriendItem>(EScreen.ClanFriendsScreen).Select(row => row.usernameText.Text).SequenceEqual(["Bob"]));
        bob.WaitUntil(() => bob.Entries<ClanFriendItem>(EScreen.ClanFriendsScreen).Count == 1);
        ada.WaitUntil(() => Friends(ada).friendOnlineText.Text.Contains("1/1"));
        Assert.False(Friends(bob).friendRequestNotificationView.ActiveSelf);

        ada.Tap(ada.Entries<ClanFriendItem>(EScreen.ClanFriendsScreen)[0].friendButton);
        var profile = ada.Await<PlayerProfilePromptView>(EScreen.PlayerProfilePrompt);
        ada.Run(.5);
        ada.Tap(profile.removeFriendButton);
        bob.WaitUntil(() => Friends(bob).noFriendView.ActiveSelf);
        ada.Back();
        ada.WaitUntil(() => Friends(ada).noFriendView.ActiveSelf);
    }
}
