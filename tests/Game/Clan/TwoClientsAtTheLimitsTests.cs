/*
 * Plays one long scenario through the screens of several clients on one server whose limits are
 * set low, and checks that going over a limit is refused while other play goes on. Ada and Bob
 * share a clan, chat, trade and become friends; Eve tries a clan name that is taken and later
 * watches Ada as a stranger; a fourth client tries to sign up. The steps share one world and build
 * on each other, so moving one changes what later ones meet. GameEngine lookups answer for the
 * focused player, so a client is focused before its modules are read that way.
 */
using Duvo.Game.Clan.Board;
using Duvo.Game.Clan.Chat;
using Duvo.Game.Clan.Founding;
using Duvo.Game.Clan.Requests;
using Duvo.Game.Hub.LevelUp;
using Duvo.Game.Social.Friends.Screens;

namespace Duvo.Tests;

/// <summary>Two players and a stranger on a server whose limits are low, each reaching one of them on the screens that they use.</summary>
public sealed class TwoClientsAtTheLimitsTests : IDisposable
{
    /// <summary>
    /// Sets both the server's allowance and the length of Bob's burst. The transcript expected
    /// further down is written out for three lines, so a change here needs a change there.
    /// </summary>
    private const int ChatLines = 3;

    /// <summary>
    /// Three sign-ups are just enough for Ada, Bob and Eve and leave none for the client at the
    /// end. One more named player would be refused before the scenario got that far.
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
        // GameEngine.Module takes no player, so without the focus it would answer for whichever
        // client was focused last.
        player.Focus();
        return GameEngine.Module<IUIModule>();
    }

    [Fact]
    public void A_clan_is_shared_talked_in_traded_in_and_its_members_befriended_until_each_limit_is_reached_and_refused()
    {
        var (ada, bob, eve) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"), world.NewPlayerNamed("Eve"));
        ada.Stocked(copies: 3, coins: 500);
        bob.Stocked(copies: 3, coins: 500);
        world.ShareClan(ada, bob);

        // A clan may not pass for another by a letter that folds into another: this long s is a plain one.
        eve.AbleToFound().AllowError("The guild request was refused.");
        eve.Tap("ClanTab");
        eve.Await<ScreenView>(EScreen.ClanSuggestionScreen);
        eve.Tap("createButton");
        var founding = eve.Await<ClanCreationPromptView>(EScreen.ClanCreationPrompt);
        eve.Type(founding.nameInput, "Toadſtool Club");
        eve.Tap(founding.createButton);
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
        for (var line = 1; line <= ChatLines + 2; line++)
        {
            bob.Type(bobChat.messageInput, $"line {line}");
            bob.Press(EKey.Enter);
        }

        ada.Type(adaChat.messageInput, "Hush, Bob");
        ada.Press(EKey.Enter);
        ada.WaitUntil(() => Lines(adaChat).Contains("Hush, Bob"));
        // Ada's line was sent after Bob's five, and this further second gives a line over the
        // allowance time to turn up before the exact comparison.
        ada.Run(1);
        Assert.Equal(["line 1", "line 2", "line 3", "Hush, Bob"], Lines(adaChat));
        Assert.Equal(Lines(adaChat), Lines(bobChat));

        // Trading goes on as ever.
        ada.Tap("ClanHomeTab");
        bob.Tap("ClanHomeTab");
        bob.Tap(Board(bob).cardRequestButton);
        bob.Tap(bob.Entries<ClanCardRequestSpellItem>(EScreen.ClanCardRequestPrompt)[0].spellButton);
        bob.Tap(nameof(ClanCardRequestPromptView.sendButton));
        bob.WaitUntil(() => !Ui(bob).IsViewLoaded(EScreen.ClanCardRequestPrompt));
        ada.WaitUntil(() => ada.Entries<CardRequestEventItem>(EScreen.ClanMessageBoardScreen).Count == 1);
        ada.Tap(ada.Entries<CardRequestEventItem>(EScreen.ClanMessageBoardScreen)[0].giveButton!);
        bob.WaitUntil(() => bob.Entries<CardRequestEventItem>(EScreen.ClanMessageBoardScreen)[0].progressText!.Text.StartsWith("1/"));
        // The gift brings up a level-up prompt on the giver's client, which has to be closed
        // before she goes on to the tabs.
        ada.Await<LevelUpPromptView>(EScreen.LevelUpPrompt);
        ada.Tap(nameof(LevelUpPromptView.OnCloseButtonClick));

        // With one request waiting, Ada may ask nobody else; being asked is another matter.
        foreach (var player in new[] { ada, bob })
        {
            player.Tap("ClanFriendsTab");
            Friends(player);
        }

        // Eve never answers this request, which keeps Ada's allowance of one used up when she asks
        // Bob.
        AskByName(ada, "Eve");
        ada.WaitUntil(() => !Ui(ada).IsViewLoaded(EScreen.ClanAddFriendUsernamePrompt));
        ada.AllowError("Status: 409");
        AskByName(ada, "Bob");
        ada.AwaitPopup("Screens/ClanInfoPopup/txtGenericErrorTitle");
        ada.ConfirmPopup();
        // A refused request leaves the name prompt open, unlike one that went through, so it is
        // closed by hand.
        ada.Back();

        AskByName(bob, "Ada");
        bob.WaitUntil(() => !Ui(bob).IsViewLoaded(EScreen.ClanAddFriendUsernamePrompt));
        ada.WaitUntil(() => Friends(ada).friendRequestNotificationText.Text == "1");
        ada.Tap(Friends(ada).friendRequestButton);
        var pending = ada.Await<ClanFriendRequestPendingPromptView>(EScreen.ClanFriendRequestPendingPrompt);
        ada.Tap(pending.listContainer.GetInChildren<FriendRequestTemplate>()!.Node.Find(nameof(FriendRequestTemplate.OnConfirm))!);
        bob.WaitUntil(() => bob.Entries<ClanFriendItem>(EScreen.ClanFriendsScreen).Count == 1 && Friends(bob).friendOnlineText.Text.Contains("1/1"));

        ada.Tap(ada.Entries<ClanFriendItem>(EScreen.ClanFriendsScreen)[0].friendButton);
        var profile = ada.Await<PlayerProfilePromptView>(EScreen.PlayerProfilePrompt);
        ada.Run(.5);
        ada.Tap(profile.removeFriendButton);
        bob.WaitUntil(() => Friends(bob).noFriendView.ActiveSelf);

        // Bob, her clan mate, sees Ada online; Eve, to whom she is a stranger still, never does.
        var adaId = ada.Id();
        eve.Focus();
        var seenByEve = new List<EUserOnlineStatus>();
        // Subscribed before AddFriend, so that a status sent at once would be caught too. The
        // handler hangs on Eve's module because she has just been focused.
        GameEngine.Module<IChatModule>().OnUserStatusUpdated += (userId, status, _) =>
        {
            if (userId == adaId) seenByEve.Add(status);
        };
        GameEngine.Module<IChatModule>().AddFriend(adaId);
        eve.Run(1);
        // Silence is checked for the one second that ran. Bob's view of the same player, read
        // next, shows that Ada was online to be seen.
        Assert.Empty(seenByEve);
        Assert.True(bob.Guilds().GetGuildMember(adaId)!.IsOnline);

        // The address has made all the accounts that it may this hour: a new game stops at its start.
        var late = world.AddPlayer();
        late.AllowError("This address has made as many accounts as it may for now.");
        late.AcceptLegalTerms().Launch();
        late.AwaitPopup("General/Boot/error_init_title");
    }

    private static List<string> Lines(ClanChatScreenView chat) =>
        [.. chat.content.GetAllInChildren<ChatMessageItem>().Select(line => line.messageText.Text)];

    private static void AskByName(Player player, string name)
    {
        // The tab has an invite button in each of its two views, and the tap must go to the one
        // that is showing.
        player.Tap(Friends(player).friendView.ActiveSelf ? Friends(player).inviteButton : Friends(player).noFriendInviteButton);
        var prompt = player.Await<ClanAddFriendUsernamePromptView>(EScreen.ClanAddFriendUsernamePrompt);
        player.Type(prompt.nameInput, name);
        player.Press(EKey.Enter);
    }
}
