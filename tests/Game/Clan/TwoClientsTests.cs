/*
 * Drives two clients, and in one test four, against one server, and checks that what one player
 * does shows up on the screens of the others. One test takes a clan from founding to closing, one
 * takes a friendship from request to end, and one runs into the server's limits. Each test has its
 * own world, since xUnit builds a new instance of the class for it, but within a test the steps
 * depend on those before. The helpers finish by waiting for a view or by leaving a prompt open for
 * the caller, and the next step relies on the screen they end on.
 */
using Duvo.Content.Clan;
using Duvo.Game.Clan.Board;
using Duvo.Game.Clan.Browse;
using Duvo.Game.Clan.Details;
using Duvo.Game.Clan.Founding;
using Duvo.Game.Clan.Joined;
using Duvo.Game.Clan.Members;
using Duvo.Game.Clan.Chat;
using Duvo.Game.Clan.Requests;
using Duvo.Game.Hub.LevelUp;
using Duvo.Game.Clan.Friends;
using Duvo.Server.Clans;

namespace Duvo.Tests;

/// <summary>
/// Two players side by side, each with the screen open that the other's action changes, on a server whose limits are far lower than its
/// own: honest play stays within them.
/// </summary>
public sealed class TwoClientsTests : IDisposable
{
    /// <summary>
    /// Feeds the server option and the number of lines that Bob sends in the limits test. The
    /// expected transcript there names its lines one by one and does not follow this value.
    /// </summary>
    private const int ChatLines = 3;

    /// <summary>
    /// These apply to every test here. The limits test makes three accounts and then expects a
    /// fourth to fail, so the sign-up number is exact for it; the other two tests make two accounts
    /// and stay below.
    /// </summary>
    private readonly World world = new(options => options with
    {
        ChatLinesPerMinute = ChatLines,
        OpenFriendRequests = 1,
        SignUpsPerAddressPerHour = 3,
    });

    public void Dispose() => world.Dispose();

    private static ClanMessageBoardScreenView Board(Player player) =>
        player.Await<ClanMessageBoardScreenView>(EScreen.ClanMessageBoardScreen);

    private static ClanFriendsScreenView Friends(Player player) => player.Await<ClanFriendsScreenView>(EScreen.ClanFriendsScreen);

    private static IUIModule Ui(Player player)
    {
        // The module lookup goes to the client in focus. Leaving this out would make a wait on one
        // player read the screens of the other.
        player.Focus();
        return GameEngine.Module<IUIModule>();
    }

    /// <summary>Opens a member's profile from the clan's member ranking.</summary>
    private static void OpenMember(Player viewer, string name)
    {
        viewer.Tap(Board(viewer).leaderboardButton);
        viewer.Await<ClanLeaderboardScreenView>(EScreen.ClanLeaderboardScreen);
        // The rows may come later than the screen does, and First on the next line would throw if
        // the name were not listed yet.
        viewer.WaitUntil(() => viewer.Entries<ClanLeaderboardMemberItem>(EScreen.ClanLeaderboardScreen).Any(row => row.nameText.Text == name));
        viewer.Tap(viewer.Entries<ClanLeaderboardMemberItem>(EScreen.ClanLeaderboardScreen).First(row => row.nameText.Text == name).memberButton);
        viewer.Await<PlayerProfilePromptView>(EScreen.PlayerProfilePrompt);
        viewer.Run(.5);
    }

    /// <summary>Closes the profile and the ranking under it.</summary>
    private static void CloseMembers(Player viewer)
    {
        // Each Back closes one layer, first the profile and then the ranking. Awaiting the board
        // afterwards makes sure that the next tap lands there.
        viewer.Back();
        viewer.Back();
        Board(viewer);
    }

    /// <summary>
    /// Follows one clan through its whole life, with each change made on one client and awaited on
    /// the other. Promotion has to come before the kick, and the kick before the closing, because
    /// each step reads the membership that the last one left.
    /// </summary>
    [Fact]
    public void A_clan_is_founded_joined_led_talked_in_traded_in_won_for_and_closed_down_by_two_players()
    {
        var (ada, bob) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        // Only Ada is made able to found, since Bob joins her clan. Both are stocked for the card
        // trade further on.
        ada.Stocked(copies: 3, coins: 500).AbleToFound();
        bob.Stocked(copies: 3, coins: 500);

        var founding = OpenFounding(ada, "Night Watch");
        ada.Tap(founding.nextButton);
        ada.Tap(founding.createButton);
        ada.Await<ClanJoinedPromptView>(EScreen.ClanJoinedPrompt);
        ada.Tap("closeButton");
        Board(ada);
        // The clan being private is what turns Bob's tap on the join button into a request that
        // waits for Ada.
        Assert.Equal(GuildType.PRIVATE, ada.Guilds().CurrentGuild!.GuildType);

        bob.Tap("ClanTab");
        var suggestions = bob.Await<ClanSuggestionScreenView>(EScreen.ClanSuggestionScreen);
        bob.Type(suggestions.searchInput, "Night Watch");
        bob.Press(EKey.Enter);
        bob.WaitForScreens();
        var found = Assert.Single(bob.Entries<ClanSuggestionItem>(EScreen.ClanSuggestionScreen));
        bob.Tap(found.joinButton!);
        // The row that Bob tapped changes to its pending view; he reaches the board after Ada
        // confirms and his own joined prompt is closed.
        bob.WaitUntil(() => found.pendingView!.ActiveSelf);

        ada.WaitUntil(() => Board(ada).joinNotificationText.Text == "1");
        ada.Tap(Board(ada).joinRequestButton);
        var requests = ada.Await<ClanFriendRequestPendingPromptView>(EScreen.ClanFriendRequestPendingPrompt);
        // The button is the node that bears the name of the handler OnConfirm, so renaming the
        // method also changes what is searched for here.
        ada.Tap(requests.listContainer.GetInChildren<FriendRequestTemplate>()!.Node.Find(nameof(FriendRequestTemplate.OnConfirm))!);
        ada.WaitUntil(() => Board(ada).onlineText.Text.Contains('2'));
        bob.Await<ClanJoinedPromptView>(EScreen.ClanJoinedPrompt);
        bob.Tap("closeButton");
        // A new member gets the member bar. The leader bar, awaited after the promotion, shows
        // that the open board follows a change of rank.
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
        // Read before the first line is sent, as that line takes the empty view away, which is
        // checked below.
        Assert.True(bobChat.emptyView!.ActiveSelf);
        // The tags are part of the message: the text must arrive on Ada's client exactly as typed,
        // neither stripped nor escaped.
        bob.Type(bobChat.messageInput, "Hi <b>all</b>");
        bob.Press(EKey.Enter);
        var adaChat = ada.Await<ClanChatScreenView>(EScreen.ClanChatScreen);
        ada.WaitUntil(() => adaChat.content.GetAllInChildren<ChatMessageItem>().Any(line => line.messageText.Text == "Hi <b>all</b>"));
        bob.WaitUntil(() => bobChat.content.GetAllInChildren<ChatMessageItem>().Count == 1);
        Assert.Equal("Bob", bobChat.content.GetInChildren<ChatMessageItem>()!.usernameText?.Text);
        Assert.False(bobChat.emptyView!.ActiveSelf);

        ada.Tap("ClanHomeTab");
        bob.Tap("ClanHomeTab");
        GiveACard(ada, bob);
        // The cooldown is checked on Bob, who asked for the card, and not on Ada, who gave it.
        Assert.True(Board(bob).tradeCooldownLook.ActiveSelf);

        // Trophies come from battles; the server counts them for the clan.
        world.Server.Run((GuildObjective objective) => objective.Score(bob.Id(), ClanRules.Table.Objective));
        // Bob's single score equals the whole objective, so the clan reaches it at once, and the
        // chest panel shows for both members and not just for the one who scored.
        ada.WaitUntil(() => Board(ada).chestPanel.ActiveSelf);
        bob.WaitUntil(() => Board(bob).chestPanel.ActiveSelf);
        ada.Tap(Board(ada).chestButton);
        ada.TapThroughChest();
        // The chest flag belongs to the member and not to the clan: Ada's clears here while Bob
        // can still open his own.
        ada.WaitUntil(() => !ada.Guilds().CurrentMember!.HasGuildChest);
        bob.Tap(Board(bob).chestButton);
        bob.TapThroughChest();
        bob.Tap("ClanTab");
        bob.WaitUntil(() => Board(bob).completedPanel.ActiveSelf);

        ada.Tap("ClanTab");
        OpenMember(ada, "Bob");
        ada.Tap(ada.Await<PlayerProfilePromptView>(EScreen.PlayerProfilePrompt).kickButton);
        // The kick reaches Bob by itself: he gets a popup, and once he confirms it he is back
        // among the suggestions.
        bob.AwaitPopup("Screens/ClanInfoPopup/txtLeftTitle");
        bob.ConfirmPopup();
        bob.Await<ScreenView>(EScreen.ClanSuggestionScreen);
        ada.WaitUntil(() => Board(ada).onlineText.Text.Contains('1'));
        CloseMembers(ada);

        ada.Tap(Board(ada).guildDetailButton);
        ada.Tap(ada.Await<ClanDetailsPromptView>(EScreen.ClanDetailsPrompt).editButton);
        ada.Tap(ada.Await<ClanCreationPromptView>(EScreen.ClanCreationPrompt).disbandButton);
        // Closing the clan shows its founder two popups in turn, first that the clan is deleted
        // and then that she has left it. The second is awaited after the first is confirmed.
        ada.AwaitPopup("Screens/ClanInfoPopup/txtClanDeletedTitle");
        ada.ConfirmPopup();
        ada.AwaitPopup("Screens/ClanInfoPopup/txtLeftTitle");
        ada.ConfirmPopup();
        ada.Await<ScreenView>(EScreen.ClanSuggestionScreen);
        Assert.Null(ada.Guilds().CurrentGuild);
    }

    /// <summary>
    /// Both tabs are opened before anything is sent, so the changes awaited below have to reach
    /// screens that are already showing.
    /// </summary>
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

        AskByName(ada, "Bob");
        // The name prompt closes once the request has gone through, so this wait also proves that
        // it was not refused.
        ada.WaitUntil(() => !Ui(ada).IsViewLoaded(EScreen.ClanAddFriendUsernamePrompt));

        // The friend view shows for a waiting request too, while Bob has no friend yet.
        bob.WaitUntil(() => Friends(bob).friendRequestNotificationText.Text == "1" && Friends(bob).friendView.ActiveSelf);
        AcceptTheRequest(bob);

        ada.WaitUntil(() => ada.Entries<ClanFriendItem>(EScreen.ClanFriendsScreen).Select(row => row.usernameText.Text).SequenceEqual(["Bob"]));
        bob.WaitUntil(() => bob.Entries<ClanFriendItem>(EScreen.ClanFriendsScreen).Count == 1);
        ada.WaitUntil(() => Friends(ada).friendOnlineText.Text.Contains("1/1"));
        Assert.False(Friends(bob).friendRequestNotificationView.ActiveSelf);

        Unfriend(ada, bob);
        // Unfriend returns with the profile still open on this side, so it is closed before Ada's
        // tab is read.
        ada.Back();
        ada.WaitUntil(() => Friends(ada).noFriendView.ActiveSelf);
    }

    /// <summary>
    /// Goes to each limit in turn and one step past it, and checks after each refusal that
    /// something still permitted works. The order matters: Ada's request to Eve has to be waiting
    /// when she asks Bob, and the late sign-up needs the three accounts made at the top.
    /// </summary>
    [Fact]
    public void A_clan_is_shared_talked_in_traded_in_and_its_members_befriended_until_each_limit_is_reached_and_refused()
    {
        var (ada, bob, eve) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"), world.NewPlayerNamed("Eve"));
        ada.Stocked(copies: 3, coins: 500);
        bob.Stocked(copies: 3, coins: 500);
        world.ShareClan(ada, bob);

        // A clan may not pass for another by a letter that folds into another: this long s is a plain one.
        eve.AbleToFound().AllowError("The guild request was refused.");
        eve.Tap(OpenFounding(eve, "Toadſtool Club").createButton);
        eve.WaitUntil(() => eve.Shows(Localization.Get("Screens/ClanInfoPopup/txtClanNameTakenMessage")), what: "the name taken");
        Assert.Null(eve.Guilds().CurrentGuild);

        // A chatty member is heard no more than the allowance, and the other still is.
        foreach (var player in new[] { ada, bob })
        {
            player.Tap("ClanTab");
            Board(player);
            player.Tap("ClanChatTab");
        }

        var (adaChat, bobChat) = (ada.Await<ClanChatScreenView>(EScreen.ClanChatScreen), bob.Await<ClanChatScreenView>(EScreen.ClanChatScreen));
        // Sends ChatLines + 2, which is five lines, so two go over the allowance and must be
        // missing from both transcripts.
        for (var line = 1; line <= ChatLines + 2; line++)
        {
            bob.Type(bobChat.messageInput, $"line {line}");
            bob.Press(EKey.Enter);
        }

        ada.Type(adaChat.messageInput, "Hush, Bob");
        ada.Press(EKey.Enter);
        ada.WaitUntil(() => Lines(adaChat).Contains("Hush, Bob"));
        // Leaves a second for stray lines to arrive. Comparing as soon as Ada's line showed could
        // miss a fourth line from Bob that was merely late.
        ada.Run(1);
        Assert.Equal(["line 1", "line 2", "line 3", "Hush, Bob"], Lines(adaChat));
        Assert.Equal(Lines(adaChat), Lines(bobChat));

        // Trading goes on as ever.
        ada.Tap("ClanHomeTab");
        bob.Tap("ClanHomeTab");
        GiveACard(ada, bob);
        ada.Await<LevelUpPromptView>(EScreen.LevelUpPrompt);
        // The level-up prompt that the gift caused on Ada's client is closed before she moves to
        // another tab.
        ada.Tap(nameof(LevelUpPromptView.OnCloseButtonClick));

        // With one request waiting, Ada may ask nobody else; being asked is another matter.
        foreach (var player in new[] { ada, bob })
        {
            player.Tap("ClanFriendsTab");
            Friends(player);
        }

        AskByName(ada, "Eve");
        ada.WaitUntil(() => !Ui(ada).IsViewLoaded(EScreen.ClanAddFriendUsernamePrompt));
        ada.AllowError("Status: 409");
        AskByName(ada, "Bob");
        ada.AwaitPopup("Screens/ClanInfoPopup/txtGenericErrorTitle");
        ada.ConfirmPopup();
        ada.Back();

        // The limit counts requests sent and not received: Ada's allowance is used up, yet Bob's
        // request to her goes through.
        AskByName(bob, "Ada");
        bob.WaitUntil(() => !Ui(bob).IsViewLoaded(EScreen.ClanAddFriendUsernamePrompt));
        ada.WaitUntil(() => Friends(ada).friendRequestNotificationText.Text == "1");
        AcceptTheRequest(ada);
        bob.WaitUntil(() => bob.Entries<ClanFriendItem>(EScreen.ClanFriendsScreen).Count == 1 && Friends(bob).friendOnlineText.Text.Contains("1/1"));
        Unfriend(ada, bob);

        // Bob, her clan mate, sees Ada online; Eve, to whom she is a stranger still, never does.
        var adaId = ada.Id();
        // The two module lookups below take the client in focus, so this makes both the
        // subscription and the AddFriend call Eve's.
        eve.Focus();
        var seenByEve = new List<EUserOnlineStatus>();
        GameEngine.Module<IChatModule>().OnUserStatusUpdated += (userId, status, _) =>
        {
            if (userId == adaId) seenByEve.Add(status);
        };
        GameEngine.Module<IChatModule>().AddFriend(adaId);
        eve.Run(1);
        // An empty list alone could mean that Ada was offline. Bob's guild data, read next, rules
        // that out.
        Assert.Empty(seenByEve);
        Assert.True(bob.Guilds().GetGuildMember(adaId)!.IsOnline);

        // The address has made all the accounts that it may this hour: a new game stops at its start.
        var late = world.AddPlayer();
        // Ada, Bob and Eve have used the three sign-ups, so this fourth client ends in the
        // start-up error popup.
        late.AllowError("This address has made as many accounts as it may for now.");
        late.AcceptLegalTerms().Launch();
        late.AwaitPopup("General/Boot/error_init_title");
    }

    /// <summary>Opens the founding prompt from the clan tab and names the clan.</summary>
    private static ClanCreationPromptView OpenFounding(Player founder, string name)
    {
        // The founder must be in no clan yet, because the clan tab has to open on the suggestions,
        // where the create button is.
        founder.Tap("ClanTab");
        founder.Await<ClanSuggestionScreenView>(EScreen.ClanSuggestionScreen);
        founder.Tap("createButton");
        var founding = founder.Await<ClanCreationPromptView>(EScreen.ClanCreationPrompt);
        founder.Type(founding.nameInput, name);
        // The prompt is handed back open and unsent: one caller goes through the next button
        // first, the other presses create at once.
        return founding;
    }

    /// <summary>The giver gives the first card that the asker can request, from the board of the clan that both are in.</summary>
    private static void GiveACard(Player giver, Player asker)
    {
        // Both players must already be on the board. Index 0 takes whichever card is listed first,
        // so the helper does not fix which one is traded.
        asker.Tap(Board(asker).cardRequestButton);
        asker.Tap(asker.Entries<ClanCardRequestSpellItem>(EScreen.ClanCardRequestPrompt)[0].spellButton);
        asker.Tap(nameof(ClanCardRequestPromptView.sendButton));
        asker.WaitUntil(() => !Ui(asker).IsViewLoaded(EScreen.ClanCardRequestPrompt));
        // Expects exactly one request on the board. A second call in the same test would wait in
        // vain if the earlier entry were still listed.
        giver.WaitUntil(() => giver.Entries<CardRequestEventItem>(EScreen.ClanMessageBoardScreen).Count == 1);
        giver.Tap(giver.Entries<CardRequestEventItem>(EScreen.ClanMessageBoardScreen)[0].giveButton!);
        // Waits on the asker's side, so on return the gift has travelled from the giver through
        // the server and back.
        asker.WaitUntil(() => asker.Entries<CardRequestEventItem>(EScreen.ClanMessageBoardScreen)[0].progressText!.Text.StartsWith("1/"));
    }

    private static List<string> Lines(ClanChatScreenView chat) =>
        [.. chat.content.GetAllInChildren<ChatMessageItem>().Select(line => line.messageText.Text)];

    /// <summary>Sends a friend request from the friends tab, which is open.</summary>
    private static void AskByName(Player player, string name)
    {
        // Players without a friend or a waiting request see the other view, which has its own
        // invite button. A tap on the hidden one would not be what a player can do.
        player.Tap(Friends(player).friendView.ActiveSelf ? Friends(player).inviteButton : Friends(player).noFriendInviteButton);
        var prompt = player.Await<ClanAddFriendUsernamePromptView>(EScreen.ClanAddFriendUsernamePrompt);
        player.Type(prompt.nameInput, name);
        player.Press(EKey.Enter);
    }

    /// <summary>Accepts the one request that the open friends tab lists.</summary>
    private static void AcceptTheRequest(Player player)
    {
        player.Tap(Friends(player).friendRequestButton);
        var pending = player.Await<ClanFriendRequestPendingPromptView>(EScreen.ClanFriendRequestPendingPrompt);
        player.Tap(pending.listContainer.GetInChildren<FriendRequestTemplate>()!.Node.Find(nameof(FriendRequestTemplate.OnConfirm))!);
        // Returning before the prompt is gone could let the caller's next tap fall on it instead
        // of on the tab.
        player.WaitUntil(() => !Ui(player).IsViewLoaded(EScreen.ClanFriendRequestPendingPrompt));
    }

    /// <summary>Ends the friendship with the one friend that the open friends tab lists, from that friend's profile.</summary>
    private static void Unfriend(Player player, Player friend)
    {
        player.Tap(player.Entries<ClanFriendItem>(EScreen.ClanFriendsScreen)[0].friendButton);
        var profile = player.Await<PlayerProfilePromptView>(EScreen.PlayerProfilePrompt);
        player.Run(.5);
        player.Tap(profile.removeFriendButton);
        // The wait is on the friend's client, which must be on the friends tab. The profile on the
        // player's own side is left as it is.
        friend.WaitUntil(() => Friends(friend).noFriendView.ActiveSelf);
    }
}
