/*
 * Drives the friends tab, its request prompt and its add-by-name prompt through real taps on test
 * clients that talk to an in-process server. A World holds the server and the signed-up players,
 * and is disposed after each test. Most tests prepare friendships straight on the server, open the
 * tab with OpenFriends, and then wait until the client shows what the server sent. Waiting comes
 * before asserting because requests, answers and presence reach a client some frames after the
 * server has them. The later tests watch the prompts themselves: their layout, what covers them
 * while they move, and what closes them.
 */
using Duvo.Game.Clan.Friends;
using Duvo.Server.Accounts;
using Duvo.Server.Friends;

namespace Duvo.Tests;

public sealed class FriendsScreenTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looks the view up afresh on each call and waits for the screen to be there, so a test can
    /// call it at any point after opening the tab without holding on to a view.
    /// </summary>
    private static ClanFriendsScreenView Screen(Player player) => player.Await<ClanFriendsScreenView>(EScreen.ClanFriendsScreen);

    /// <summary>
    /// Returns the names in the order in which the client lists the rows, so a comparison with it
    /// checks the sorting as well as the content.
    /// </summary>
    private static List<string> Names(Player player) =>
        [.. player.Entries<ClanFriendItem>(EScreen.ClanFriendsScreen).Select(row => row.usernameText.Text)];

    /// <summary>
    /// The friends tab is reached through the clan tab, so the two taps must keep this order. The
    /// last call is there only for its wait: when the method returns, the screen is open.
    /// </summary>
    private static void OpenFriends(Player player)
    {
        player.Tap("ClanTab");
        player.Tap("ClanFriendsTab");
        Screen(player);
    }

    /// <summary>
    /// Creates an account on the server without a client behind it. Such a user counts as offline,
    /// and whatever they do has to be done for them through the server's Friendships.
    /// </summary>
    private long NewUser(string name) => world.Server.Run((Users users) => users.Create(name)).Id;

    [Fact]
    public void The_tab_shows_requests_friends_and_who_is_online_and_opens_in_name_order_every_time()
    {
        var (ada, online) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Zed"));
        OpenFriends(ada);
        Assert.True(Screen(ada).noFriendView.ActiveSelf);
        Assert.False(Screen(ada).friendView.ActiveSelf);

        var me = ada.Id();
        // Only one side asks, so this stays a request: the badge counts 1 while the list of names
        // is empty. A request alone is enough to swap the empty view for the friends view.
        world.Server.Run((Friendships friends) => friends.Ask(NewUser("<b>Max</b>"), me));
        ada.WaitUntil(() => Screen(ada).friendView.ActiveSelf);
        Assert.True(Screen(ada).friendRequestNotificationView.ActiveSelf);
        Assert.Equal("1", Screen(ada).friendRequestNotificationText.Text);
        Assert.Empty(Names(ada));

        // An ask in each direction makes a friendship, with the second one answering the first.
        // Max, who asked just once, stays a request and is left out of the count of friends below.
        foreach (var other in new[] { online.Id(), NewUser("Bea") })
        {
            world.Server.Run((Friendships friends) => friends.Ask(other, me));
            world.Server.Run((Friendships friends) => friends.Ask(me, other));
        }

        world.FoundClan(online.Id(), "Night Watch");
        // The clan was founded after the friendship, so the list is fetched again before the rows
        // are checked. "1/2" means one friend online out of two: Zed has a running client, while
        // Bea is an account only.
        ada.WaitFor(ada.Friends().RefreshFriend());
        ada.WaitUntil(() => Screen(ada).friendOnlineText.Text.Contains("1/2"));
        Assert.Equal(["Bea", "Zed"], Names(ada));

        // Each row says more than a name: the friend's clan, or that there is none, and whether they are online.
        (string Clan, string Presence) Row(string name) => ada.Entries<ClanFriendItem>(EScreen.ClanFriendsScreen)
            .Where(row => row.usernameText.Text == name).Select(row => (row.clanText!.Text, row.presenceText!.Text)).Single();
        string Term(string key) => Localization.Get("Screens/ClanFriendsScreen/" + key);
        Assert.Equal(("Night Watch", Term("txtOnline")), Row("Zed"));
        Assert.Equal((Term("txtNoClan"), Term("txtOffline")), Row("Bea"));
        // The tap takes the list out of name order: Zed, who is online, now stands before Bea, who
        // is not.
        ada.Tap(Screen(ada).filterButton);
        Assert.Equal(["Zed", "Bea"], Names(ada));

        // Closing Zed's client must reach Ada without a refresh from her side: her count falls
        // from 1/2 to 0/2, and his row keeps the clan but turns offline.
        online.Dispose();
        ada.WaitUntil(() => Screen(ada).friendOnlineText.Text.Contains("0/2"));
        Assert.Equal(("Night Watch", Term("txtOffline")), Row("Zed"));
        // Leaving for the battle tab and coming back drops the order chosen with the filter
        // button, so the list and the label of the filter are both back to sorting by name.
        ada.Tap("ClanHomeTab");
        ada.Tap("BattleTab");
        OpenFriends(ada);
        Assert.Equal(["Bea", "Zed"], Names(ada));
        Assert.Equal(Localization.Get("Screens/ClanFriendsScreen/txtSortByName"), Screen(ada).filterText.Text);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("es")]
    public void Friends_are_listed_by_name_as_the_players_language_sorts_them(string language)
    {
        var ada = world.NewPlayerNamed("Ada");
        var me = ada.Id();
        // The names are picked so that a plain comparison of character codes fails: it would give
        // Carl, Zoë, alice, Émile, since capitals come before small letters and É comes after them
        // all. The expected order is the same in the four languages.
        foreach (var other in new[] { "Zoë", "Émile", "Carl", "alice" }.Select(NewUser))
        {
            world.Server.Run((Friendships friends) => friends.Ask(other, me));
            world.Server.Run((Friendships friends) => friends.Ask(me, other));
        }

        // The language is set before the tab is opened, so that the rows are sorted under it from
        // the first time they are shown.
        Localization.LanguageCode = language;
        OpenFriends(ada);
        ada.WaitUntil(() => Names(ada).Count == 4);
        Assert.Equal(["alice", "Carl", "Émile", "Zoë"], Names(ada));
    }

    [Fact]
    public void Requests_are_answered_row_by_row_the_prompt_closes_after_the_last_and_says_when_none_is_left()
    {
        var ada = world.NewPlayerNamed("Ada");
        var me = ada.Id();
        // Kim gets a clan and Lou does not, which gives one row of each kind. Lou's name carries
        // colour markup, to show that the prompt prints the tags as plain text.
        var (kim, lou) = (NewUser("Kim"), NewUser("<color=#FF0000>Lou</color>"));
        var guildId = world.FoundClan(kim, "Far Away");

        // A banner that this version of the game does not know.
        world.Server.Run((Duvo.Server.Clans.Guilds _) => world.Server.Database.Execute($"UPDATE guilds SET icon = 99 WHERE id = {guildId}"));
        // Kim asks before Lou, and the prompt is expected to list them in that order. The row
        // checks below rely on it, since they take rows[0] to be Kim's.
        foreach (var asker in new[] { kim, lou }) world.Server.Run((Friendships friends) => friends.Ask(asker, me));
        OpenFriends(ada);
        ada.WaitUntil(() => Screen(ada).friendRequestNotificationText.Text == "2");

        ada.Tap(Screen(ada).friendRequestButton);
        var prompt = ada.Await<ClanFriendRequestPendingPromptView>(EScreen.ClanFriendRequestPendingPrompt);
        var rows = prompt.listContainer.GetAllInChildren<FriendRequestTemplate>();
        Assert.Equal(["Kim", "<color=#FF0000>Lou</color>"], rows.Select(row => row.userName.Text));
        Assert.True(rows.All(row => row.userName.Literal));
        // The clan part of a row is hidden for an asker without a clan. For Kim it is shown with
        // the clan's name, and the unknown icon 99 ends in an invalid texture id instead of an
        // error that would stop the row.
        Assert.Equal([true, false], rows.Select(row => row.clanView.ActiveSelf));
        Assert.Equal("Far Away", rows[0].clanName.Text);
        Assert.Equal(TextureId.Invalid, rows[0].clanBanner!.textureId);

        // The button's node bears the name of the handler it calls, so nameof finds it and follows
        // a rename of the method; the node must then be renamed too.
        ada.Tap(rows[0].Node.Find(nameof(FriendRequestTemplate.OnConfirm))!);
        ada.WaitUntil(() => ada.Friends().GetFriend(kim) != null);
        // One request is still open, so the prompt has to stay after the first answer.
        Assert.True(GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.ClanFriendRequestPendingPrompt));
        // The rows array was read before Kim was answered. The first row is therefore looked up
        // again, and with Kim's gone it is Lou's.
        ada.Tap(prompt.listContainer.GetInChildren<FriendRequestTemplate>()!.Node.Find(nameof(FriendRequestTemplate.OnCancel))!);
        // The last answer closes the prompt without a tap on its close button. Lou was refused, so
        // Kim is the only friend, and the badge goes away with the last request.
        ada.WaitUntil(() => !GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanFriendRequestPendingPrompt));
        ada.WaitUntil(() => ada.Friends().PendingFriendRequests.Count == 0);
        Assert.Equal(["Kim"], Names(ada));
        Assert.Equal("Far Away", ada.Entries<ClanFriendItem>(EScreen.ClanFriendsScreen).Single().clanText!.Text);
        Assert.False(Screen(ada).friendRequestNotificationView.ActiveSelf);

        // Opened again with nothing to answer, it says so.
        ada.Tap(Screen(ada).friendRequestButton);
        // The earlier view was unloaded when the prompt closed, so the variable is given the newly
        // opened one before anything is read from it.
        prompt = ada.Await<ClanFriendRequestPendingPromptView>(EScreen.ClanFriendRequestPendingPrompt);
        Assert.True(prompt.emptyView!.ActiveSelf);
        Assert.Empty(prompt.listContainer.GetAllInChildren<FriendRequestTemplate>());
    }

    [Fact]
    public void The_requests_prompt_ends_under_its_last_row_and_its_close_button_stays_put_as_rows_are_answered()
    {
        var ada = world.NewPlayerNamed("Ada");
        var me = ada.Id();
        foreach (var asker in new[] { NewUser("Kim"), NewUser("Lou") }) world.Server.Run((Friendships friends) => friends.Ask(asker, me));
        OpenFriends(ada);
        ada.WaitUntil(() => Screen(ada).friendRequestNotificationText.Text == "2");
        ada.Tap(Screen(ada).friendRequestButton);
        var prompt = ada.Await<ClanFriendRequestPendingPromptView>(EScreen.ClanFriendRequestPendingPrompt);
        // Positions are measured only after half a second of frames and a settled layout, because
        // a prompt that is still moving would give rectangles that mean nothing.
        ada.Run(.5);
        LayoutPass.Settle();

        // The scrolling list is found upwards from the row container, and its parent is the box
        // drawn around it. If another node is put between the two, the measurement below is taken
        // against that node instead.
        var list = prompt.listContainer.GetInParent<ScrollView>()!.Node;
        var well = (RectNode)list.Parent!;
        var close = (RectNode)prompt.Node.FindDeep("Close")!;
        Rect Of(Node node) => ((RectNode)node).WorldRect;
        var rows = prompt.listContainer.GetAllInChildren<FriendRequestTemplate>();
        var lastRow = Of(rows[^1].Node);
        // The gap between the Y of the last row and the Y of the box may be 0 to 60. A row that
        // sticks out gives a negative gap, and a box with much empty room under the rows gives one
        // that is too large.
        Assert.InRange(lastRow.Y - Of(well).Y, 0, 60);
        var closeWas = close.WorldRect;

        ada.Tap(rows[0].Node.Find(nameof(FriendRequestTemplate.OnCancel))!);
        ada.Run(.5);
        LayoutPass.Settle();
        Assert.Single(prompt.listContainer.GetAllInChildren<FriendRequestTemplate>());
        // The whole rectangle is compared, so the close button may change neither its place nor
        // its size when two rows become one.
        Assert.Equal(closeWas, close.WorldRect);
    }

    [Fact]
    public void One_click_closes_the_requests_while_the_friend_added_notice_is_still_sliding_in()
    {
        var ada = world.NewPlayerNamed("Ada");
        var me = ada.Id();
        foreach (var asker in new[] { NewUser("Kim"), NewUser("Lou") }) world.Server.Run((Friendships friends) => friends.Ask(asker, me));
        OpenFriends(ada);
        ada.WaitUntil(() => Screen(ada).friendRequestNotificationText.Text == "2");
        ada.Tap(Screen(ada).friendRequestButton);
        var prompt = ada.Await<ClanFriendRequestPendingPromptView>(EScreen.ClanFriendRequestPendingPrompt);
        // Just one of the two requests is answered. The other keeps the prompt open, so when it
        // closes at the end, the click did it and not the last answer.
        ada.Tap(prompt.listContainer.GetInChildren<FriendRequestTemplate>()!.Node.Find(nameof(FriendRequestTemplate.OnConfirm))!);

        // The player clicks the close button once, as soon as the answer is in: the notice that says so is still on its way in.
        var ui = GameEngine.Module<IUIModule>();
        ada.WaitUntil(() => ui.IsTransitioning(EScreen.ClanNotificationPrompt));
        var close = prompt.Node.FindDeep("Close")!;
        // The topmost thing under the middle of the close button must belong to the button, not to
        // the notice. HitTest may give null when nothing is hit, and Assert.True fails on null as
        // well.
        Assert.True(UiSystem.Current.HitTest(Pointing.CenterOf(close))?.IsChildOf(close));
        ada.TapAt(Pointing.CenterOf(close));
        // Checked again after the tap, to prove that the click fell within the notice's way in.
        // Without it the test could pass on a click that came after the notice had settled.
        Assert.True(ui.IsTransitioning(EScreen.ClanNotificationPrompt));
        ada.WaitUntil(() => !ui.IsViewLoaded(EScreen.ClanFriendRequestPendingPrompt), seconds: 2);
    }

    [Fact]
    public void Adding_by_name_names_each_refusal_alone_on_the_screen_and_closing_the_prompt_takes_its_popup_along()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        OpenFriends(ada);
        ada.Tap(Screen(ada).noFriendInviteButton);
        var prompt = ada.Await<ClanAddFriendUsernamePromptView>(EScreen.ClanAddFriendUsernamePrompt);
        Assert.Equal("Up to 16 characters", prompt.maxCharacterText.Text);

        // Each pass types a name that the server refuses for its own reason: Ada's own name, and
        // one that nobody has. The second part of the pair is the middle of the key of the popup's
        // title.
        foreach (var (name, error) in new[] { ("Ada", "FriendYourself"), ("Nobody", "UserNotFound") })
        {
            // The refusal is logged as an error on the client, so it has to be allowed before the
            // tap that causes it.
            ada.AllowError(error == "FriendYourself" ? "INVALID_USER" : "USER_NOT_FOUND");
            ada.Type(prompt.nameInput, name);
            ada.Tap(prompt.sendButton);
            ada.AwaitPopup($"Screens/ClanInfoPopup/txt{error}Title");

            // The refusal stands alone on the screen; after it, the prompt is back with the name for another try.
            ada.WaitForScreens();
            Assert.DoesNotContain(Localization.Get("Screens/ClanAddFriendUsernamePrompt/txtMessage"), ada.ShownTexts());
            // Only the first refusal is confirmed. The second popup is left open on purpose,
            // because the step after the loop needs it on the screen.
            if (error != "FriendYourself") continue;
            ada.ConfirmPopup();
            ada.WaitForScreens();
            Assert.True(GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.ClanAddFriendUsernamePrompt));
            Assert.Equal(name, prompt.nameInput.Text);
        }

        // A single press of Escape with the popup still open must take away both the popup and the
        // prompt beneath it.
        ada.Press(EKey.Escape);
        ada.WaitUntil(() => !GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanAddFriendUsernamePrompt));
        Assert.Null(ada.Popup());

        ada.Tap(Screen(ada).noFriendInviteButton);
        prompt = ada.Await<ClanAddFriendUsernamePromptView>(EScreen.ClanAddFriendUsernamePrompt);
        // The name is typed in small letters and still reaches Bob, and Enter sends it as the
        // button does. After a success the prompt closes by itself, and the request arrives at
        // Bob's client.
        ada.Type(prompt.nameInput, "bob");
        ada.Press(EKey.Enter);
        ada.WaitUntil(() => !GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanAddFriendUsernamePrompt));
        bo.WaitUntil(() => bo.Friends().PendingFriendRequests.Count == 1);
    }

    [Fact]
    public void A_blank_name_goes_out_as_typed_and_the_server_answers_for_it()
    {
        var ada = world.NewPlayerNamed("Ada");
        OpenFriends(ada);
        ada.Tap(Screen(ada).noFriendInviteButton);
        var prompt = ada.Await<ClanAddFriendUsernamePromptView>(EScreen.ClanAddFriendUsernamePrompt);
        // The send button can be pressed before anything is typed, so an empty field does not lock
        // it.
        Assert.True(prompt.sendButton.Interactable);

        // The client judges no name: the server's refusal comes back as its popup, and the prompt stays for another try.
        ada.AllowError("USER_NOT_FOUND");
        ada.Type(prompt.nameInput, "   ");
        ada.Tap(prompt.sendButton);
        ada.AwaitPopup("Screens/ClanInfoPopup/txtUserNotFoundTitle");
        Assert.True(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanAddFriendUsernamePrompt));
    }
}
