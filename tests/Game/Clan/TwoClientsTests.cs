using Duvo.Content.Clan;
using Duvo.Game.Clan.Board;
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

    private static void OpenProfile(Player viewer, Player shown)
    {
        var (id, name) = (shown.Id(), shown.Guilds().CurrentMember?.Username ?? "");
        viewer.WaitForScreens();
        viewer.Focus();
        new PlayerProfilePromptControllerInfo { playerId = id, userName = name }.Show();
        viewer.Await<PlayerProfilePromptView>(EScreen.PlayerProfilePrompt);
        viewer.Run(.5);
    }

    [Fact]
    public void A_clan_is_founded_joined_led_talked_in_traded_in_won_for_and_closed_down_by_two_players()
    {
        var (ada, bob) = (world.NewPlayerNamed("Ada").AbleToFound().Stocked(copies: 3, coins: 2000), world.NewPlayerNamed("Bob"));
        bob.Stocked(copies: 3, coins: 500);
        world.MakeFounder(ada.Id());

        // Founding and applying: the game's own calls, as the founding and suggestion screens make them.
        ada.Guilds().CreateGuild(new GuildDto { name = "Night Watch", description = "", type = GuildType.PRIVATE, icon = 3, location = 1 });
        ada.WaitUntil(() => ada.Guilds().CurrentGuild != null);
        ada.Tap("ClanTab");
        Board(ada);
        var guild = ada.Guilds().CurrentGuild!.Dto;
        bob.Guilds().SendJoinRequest(guild);

        ada.WaitUntil(() => Board(ada).joinNotificationText.Text == "1");
        ada.Tap(Board(ada).joinRequestButton);
        var requests = ada.Await<ClanFriendRequestPendingPromptView>(EScreen.ClanFriendRequestPendingPrompt);
        ada.Tap(requests.listContainer.GetInChildren<FriendRequestTemplate>()!.Node.Find(nameof(FriendRequestTemplate.OnConfirm))!);
        ada.WaitUntil(() => Board(ada).onlineText.Text.Contains('2'));
        bob.WaitUntil(() => bob.Guilds().CurrentGuild != null);
        bob.Tap("ClanTab");
        Assert.True(Board(bob).memberBar.ActiveSelf);

        OpenProfile(ada, bob);
        ada.Tap(ada.Await<PlayerProfilePromptView>(EScreen.PlayerProfilePrompt).promoteButton);
        bob.AwaitPopup("Screens/ClanInfoPopup/txtRankUpdatedTitle");
        bob.ConfirmPopup();
        bob.WaitUntil(() => Board(bob).leaderBar.ActiveSelf);
        ada.Back();

        ada.Tap("ClanChatTab");
        bob.Tap("ClanChatTab");
        var bobChat = bob.Await<ClanChatScreenView>(EScreen.ClanChatScreen);
        bob.Type(bobChat.messageInput, "Hi <b>all</b>");
        bob.Press(EKey.Enter);
        var adaChat = ada.Await<ClanChatScreenView>(EScreen.ClanChatScreen);
        ada.WaitUntil(() => adaChat.content.GetAllInChildren<ChatMessageItem>().Any(line => line.messageText.Text == "Hi <b>all</b>"));
        bob.WaitUntil(() => bobChat.content.GetAllInChildren<ChatMessageItem>().Count == 1);
        Assert.Null(bobChat.content.GetInChildren<ChatMessageItem>()!.usernameText);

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
        OpenProfile(ada, bob);
        ada.Tap(ada.Await<PlayerProfilePromptView>(EScreen.PlayerProfilePrompt).kickButton);
        bob.AwaitPopup("Screens/ClanInfoPopup/txtLeftTitle");
        bob.ConfirmPopup();
        bob.Await<ScreenView>(EScreen.ClanSuggestionScreen);
        ada.Back();

        ada.Tap("ClanTab");
        ada.WaitUntil(() => ada.Guilds().CurrentGuild!.MemberList.Count == 1);
        ada.Guilds().DeleteGuild();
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
