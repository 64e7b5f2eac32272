/*
 * Plays the clan's message board, chat, card requests and weekly objective with one or two
 * simulated players against a server in the same world. Players act through taps and their guild
 * module, while world.Server.Run changes server state directly where a test needs something the
 * game would not do by itself. Such changes reach a player's game only later, so the tests wait
 * for a condition before they assert. A clan has to be shared before OpenBoard is called, and the
 * helpers fetch the board's view anew at each use.
 */
using Duvo.Game.Shop;
using Duvo.Content.Clan;
using Duvo.Contracts.Tables;
using Duvo.Game.Clan.Board;
using Duvo.Game.Clan.Chat;
using Duvo.Game.Clan.Requests;
using Duvo.Server.Clans;

namespace Duvo.Tests;

public sealed class MessageBoardTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Takes the first common starting card in the server's own table, so the tests depend on no
    /// fixed id; First throws if the table has none.
    /// </summary>
    private long CommonCard => world.Server.Table<RosterTable>().Cards.First(card => card is { IsStarting: true, Rarity: CardRarity.COMMON }).Id;

    private static ClanMessageBoardScreenView Board(Player player) =>
        player.Await<ClanMessageBoardScreenView>(EScreen.ClanMessageBoardScreen);

    /// <summary>
    /// Returns only once the board has arrived, so callers can read it at once. The player must
    /// already be in a clan.
    /// </summary>
    private static void OpenBoard(Player player)
    {
        player.Tap("ClanTab");
        Board(player);
    }

    /// <summary>
    /// The state is kept by the controller on the same node as the view, so it is reached through
    /// the view.
    /// </summary>
    private static EWeeklyObjectiveState Objective(Player player) =>
        player.Await<ScreenView>(EScreen.ClanMessageBoardScreen).Node.Require<ClanMessageBoardScreenController>().ObjectiveState;

    /// <summary>
    /// Adds trophies on the server without a battle. The players' games hear of it afterwards,
    /// hence the waits that follow a score.
    /// </summary>
    private void Score(Player player, int trophies) =>
        world.Server.Run((GuildObjective objective) => objective.Score(player.Id(), trophies));

    [Fact]
    public void The_feed_hint_leaves_as_soon_as_the_first_entries_show()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bo);
        OpenBoard(ada);

        ada.WaitUntil(() => Board(ada).feedContainer.Children.Count > 0);
        ada.Run(.2);
        // The clan has two members and the feed must hold one or two entries here: the hint has to
        // go with the first and not wait for the rest.
        Assert.InRange(Board(ada).feedContainer.Children.Count, 1, 2);
        Assert.False(Board(ada).feedHint!.ActiveSelf);
    }

    [Fact]
    public void The_objective_counts_up_to_the_chest_which_later_pushes_do_not_hide_and_opening_it_completes_the_week()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bo);
        OpenBoard(ada);
        Assert.Equal(EWeeklyObjectiveState.InProgress, Objective(ada));

        // Stops one trophy short of the goal, so the panel must still count. With a goal of 1000
        // the text would read 999/1,000, with the separators that n0 adds.
        Score(bo, ClanRules.Table.Objective - 1);
        ada.WaitUntil(() => Board(ada).progressText.Text == $"{ClanRules.Table.Objective - 1:n0}/{ClanRules.Table.Objective:n0}");
        Assert.True(Board(ada).inProgressPanel.ActiveSelf);

        Score(bo, 1);
        ada.WaitUntil(() => Objective(ada) == EWeeklyObjectiveState.Chest);
        // Seven trophies beyond the goal bring one more update, which must not turn the chest back
        // into a counter. Nothing should change, so there is no condition to wait for and the test
        // lets a second pass instead.
        Score(bo, 7);
        ada.Run(1);
        Assert.Equal(EWeeklyObjectiveState.Chest, Objective(ada));
        Assert.True(Board(ada).chestPanel.ActiveSelf);

        ada.Tap(Board(ada).chestButton);
        ada.TapThroughChest();
        // The member's chest flag must clear before the tab is opened again, or the board could
        // still be showing the chest.
        ada.WaitUntil(() => !ada.Guilds().CurrentMember!.HasGuildChest);
        ada.WaitForScreens();
        ada.Tap("ClanTab");
        ada.WaitUntil(() => Objective(ada) == EWeeklyObjectiveState.Completed);
        // Accepts a time left such as 3d 04:05 or 5h 04:05.
        Assert.Matches(@"^\d+d \d\d:\d\d$|^\d+h \d\d:\d\d$", Board(ada).completedCooldownText.Text);
    }

    [Fact]
    public void The_objectives_details_tell_what_the_clan_chest_holds_at_the_players_tier_without_selling_it()
    {
        var ada = world.NewPlayerNamed("Ada");
        world.ShareClan(ada);
        OpenBoard(ada);
        ada.Tap(Board(ada).chestDetailsButton);

        var details = ada.Await<ShopZovereBoxDetailsPromptView>(EScreen.ShopZovereBoxDetailsPrompt);
        Assert.Equal(Localization.Get(GameEngine.Module<IChestModule>().ChestsData[ChestSubtype.CLAN].ChestName), details.rarityTxt!.Text);
        // The expected ranges come from the balancing module for the player's current tier, so the
        // test follows the tables when they change.
        var stats = GameEngine.Module<IGameBalancingModule>().GetChestStatsByTier(ChestSubtype.CLAN, GameEngine.Module<IAccountModule>().CurrentTier)!;
        Assert.Equal(ShopZovereBoxDetailsPromptView.GetCurrencyText(stats.minSoftCurrency, stats.maxSoftCurrency), details.goldRangeTxt!.Text);
        Assert.Equal($"{stats.totalCards}", details.totalCardCountTxt!.Text);
        Assert.False(details.purchaseButtonView!.ActiveSelf);

        // Nothing is for sale, so the Vudizura held is dimmed with the rest of the top bar.
        ada.WaitForScreens();
        Assert.Equal(EPlayerInfoDisplayState.GreyedOut, GameEngine.Module<IPlayerInfoDisplayModule>().GetDisplayState(EPlayerInfoDisplay.ShardsBar));
    }

    [Fact]
    public void The_feed_leaves_out_a_request_for_an_unknown_card_and_a_departed_members_request_and_line_stay_in_their_place()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bo);
        var boId = bo.Id();
        bo.Guilds().SendCardRequest(CommonCard);
        bo.Guilds().SendGuildMessage("<b>see</b> you");
        // Both the line and the request must have reached Ada before the server's table is changed
        // behind the game's back.
        ada.WaitUntil(() => ada.Guilds().GuildConversation.Count == 1 && ada.Guilds().GetCardRequest(boId) != null);
        // The row is written straight into the table under Ada's id, past the checks a normal
        // request goes through. The refresh below then has Ada's game fetch the clan again.
        world.Server.Run((CardTrade _) => world.Server.Database.Execute(
            $"INSERT INTO card_requests VALUES ({ada.Id()}, 987654, 0, 5, {TimeUtil.Epoch})"));
        ada.WaitFor(ada.Guilds().RefreshGuild());

        OpenBoard(ada);
        var requests = ada.Entries<CardRequestEventItem>(EScreen.ClanMessageBoardScreen);
        // Only Bob's request is left: the one for the unknown card is dropped from the feed, and
        // the log must name its id.
        Assert.Equal([boId], requests.Select(request => request.UserId));
        Assert.True(ada.HasLogged("987654"));

        // Leaving takes Bob's request off the board, but his chat line stays, with his name and
        // the usual member colour, although he is no longer in the member list.
        bo.Guilds().QuitGuild();
        ada.WaitUntil(() => ada.Entries<CardRequestEventItem>(EScreen.ClanMessageBoardScreen).Count == 0);

        ada.Tap("ClanChatTab");
        var chat = ada.Await<ClanChatScreenView>(EScreen.ClanChatScreen);
        var bubble = Assert.Single(chat.content.GetAllInChildren<ChatMessageItem>());
        Assert.Equal("<b>see</b> you", bubble.messageText.Text);
        Assert.True(bubble.messageText.Literal);
        Assert.Equal("Bob", bubble.usernameText!.Text);
        Assert.Equal(chat.memberBubbleTemplate.usernameText!.Color, bubble.usernameText.Color);
    }

    [Fact]
    public void A_young_clans_bare_feed_shows_its_crest_until_the_lines_reach_down_to_it()
    {
        var ada = world.NewPlayerNamed("Ada");
        var guildId = world.ShareClan(ada);
        OpenBoard(ada);
        var board = Board(ada);
        // With one member the feed is too short to reach the crest, so it must be visible and
        // match the clan's banner.
        ada.Run(.5);
        Assert.True(board.feedCrest!.Node.ActiveInHierarchy);
        Assert.Equal(board.bannerImage.textureId, board.feedCrest.textureId);

        // Seven newcomers and Ada make eight members, and each joining adds a line, which is why
        // the wait below asks for eight.
        foreach (var name in new[] { "Kim", "Lou", "Max", "Ned", "Oda", "Pia", "Rex" })
        {
            // These members exist on the server only: they have no game running and join the clan
            // directly, without an application to accept.
            var id = world.Server.Run((Duvo.Server.Accounts.Users users) => users.Create(name)).Id;
            world.Server.Run((Applications applications) => applications.Join(id, guildId));
        }

        ada.WaitUntil(() => board.feedContainer.Children.Count >= 8);
        ada.Run(.5);
        Assert.False(board.feedCrest.Node.ActiveSelf);
    }

    [Fact]
    public void Chat_bubbles_are_as_wide_as_their_words_and_wrap_short_of_the_other_side()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bo);
        OpenBoard(bo);
        bo.Tap("ClanChatTab");
        var chat = bo.Await<ClanChatScreenView>(EScreen.ClanChatScreen);
        // The last line is 24 characters repeated six times with five spaces between, 149 in all,
        // long enough to need wrapping.
        var lines = new[] { "Hi", "Welcome to the clan!", string.Join(' ', Enumerable.Repeat("a longer line that wraps", 6)) };
        foreach (var line in lines)
        {
            bo.Type(chat.messageInput, line);
            bo.Press(EKey.Enter);
        }

        bo.WaitUntil(() => chat.content.GetAllInChildren<ChatMessageItem>().Count == lines.Length);
        bo.Run(.5);
        // Bubble sizes depend on their text, so the layout has to settle before the rectangles are
        // read.
        LayoutPass.Settle();
        Rect Of(Node node) => ((RectNode)node).WorldRect;
        var bubbles = chat.content.GetAllInChildren<ChatMessageItem>().Select(item => Of(item.Node.FindDeep("Bubble")!)).ToList();
        var list = Of(chat.content);
        // The indexes rely on the chat listing lines in the order they were sent.
        var (hi, welcome, longer) = (bubbles[0], bubbles[1], bubbles[2]);

        Assert.True(hi.Width < welcome.Width && welcome.Width < longer.Width, string.Join(", ", bubbles.Select(bubble => bubble.Width)));
        // The long bubble must use most of the width yet stop 150 short of it: in a list 1000
        // wide, between 600 and 850.
        Assert.InRange(longer.Width, list.Width * .6f, list.Width - 150);

        // The player's own lines stand on the right; the long one wraps inside its bubble rather than running out of it.
        Assert.All(bubbles, bubble => Assert.InRange(list.XMax - bubble.XMax, 0, 40));
        var words = Of(chat.content.GetAllInChildren<ChatMessageItem>()[2].messageText.Node);
        // The height of "Hi" serves as the measure of one line, so more than 2.5 times that means
        // the words really wrapped, to about three lines or more.
        Assert.True(words.Height > 2.5f * Of(chat.content.GetAllInChildren<ChatMessageItem>()[0].messageText.Node).Height);
        Assert.True(words.X >= longer.X && words.XMax <= longer.XMax, $"{words} sticks out of {longer}");
    }

    [Fact]
    public void The_chat_field_takes_no_longer_a_line_than_the_clan_receives_whole()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bo);
        OpenBoard(bo);
        bo.Tap("ClanChatTab");
        var chat = bo.Await<ClanChatScreenView>(EScreen.ClanChatScreen);
        // Thirty words of seven characters, the space included, offer 210 characters to the field.
        bo.Type(chat.messageInput, string.Concat(Enumerable.Range(0, 30).Select(word => $"word{word:00} ")));
        // Read before Enter, so it is what the field agreed to hold. Ada's copy has come through
        // the server, and a cut made there would show as a difference.
        var kept = chat.messageInput.Text;
        bo.Press(EKey.Enter);

        ada.WaitUntil(() => ada.Guilds().GuildConversation.Count == 1);
        Assert.Equal(kept, ada.Guilds().GuildConversation[0].Message);
    }

    [Fact]
    public void Every_card_that_may_be_asked_for_is_named_on_its_face()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bo);
        OpenBoard(bo);
        bo.Tap(Board(bo).cardRequestButton);

        // Cards of one look, the crystals say, are told apart only by their names.
        var names = bo.Entries<ClanCardRequestSpellItem>(EScreen.ClanCardRequestPrompt).Select(card => card.normalView.nameText!.Text).ToList();
        Assert.DoesNotContain("", names);
        // Two cards with the same name would make the distinct count smaller than the full one.
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void A_refused_card_request_leaves_its_error_up_and_new_from_the_current_request_keeps_the_request_prompt()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bo);
        OpenBoard(bo);

        // The server has started a cooldown that the game has not heard of.
        world.Server.Run((CardTrade _) => world.Server.Database.Execute(
            $"INSERT OR REPLACE INTO card_cooldowns VALUES ({bo.Id()}, {TimeUtil.Epoch + 3_600_000})"));
        // The refusal is expected, so it is allowed before the taps that bring it about.
        bo.AllowError("TRADE_REQUEST_TIMEOUT");
        bo.Tap(Board(bo).cardRequestButton);
        bo.Tap(bo.Entries<ClanCardRequestSpellItem>(EScreen.ClanCardRequestPrompt)[0].spellButton);
        bo.Tap(nameof(ClanCardRequestPromptView.sendButton));
        bo.AwaitPopup("Screens/ClanInfoPopup/txtGenericErrorTitle");
        bo.WaitForScreens();
        // The request prompt closes on the refusal while the error popup has to outlive it.
        Assert.False(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanCardRequestPrompt));
        Assert.NotNull(bo.Popup());
        bo.ConfirmPopup();

        // Lifts the server's cooldown, so that the next request is accepted and starts one that
        // the game does know of.
        world.Server.Run((CardTrade _) => world.Server.Database.Execute($"DELETE FROM card_cooldowns"));
        bo.Guilds().SendCardRequest(CommonCard);
        bo.WaitUntil(() => bo.Guilds().GetCardRequest(bo.Id()) != null);

        // While the player waits, the button still says what it is for, with the time left under its words.
        bo.WaitUntil(() => Board(bo).tradeCooldownLook.ActiveInHierarchy);
        Assert.False(Board(bo).tradeReadyLook.ActiveSelf);
        Assert.Matches(@"^\d\d:\d\d$", Board(bo).tradeTimerText.Text);
        Assert.Contains(Localization.Get("Screens/ClanMessageBoardScreen/btnAskCards"), bo.ShownTexts());
        Assert.Contains(Board(bo).tradeTimerText.Text, bo.ShownTexts());
        // Five hours outlast the cooldown, and the second after it lets the board notice and show
        // its ready look.
        world.Skip(TimeSpan.FromHours(5));
        bo.Run(1);
        Assert.True(Board(bo).tradeReadyLook.ActiveSelf);

        // Bob's earlier request still stands, so the same button now leads to the current request
        // instead of the choice of cards.
        bo.Tap(Board(bo).cardRequestButton);
        bo.Await<ClanCardRequestCurrentPromptView>(EScreen.ClanCardRequestCurrentPrompt);
        bo.Tap(nameof(ClanCardRequestCurrentPromptView.newButton));
        bo.Await<ClanCardRequestPromptView>(EScreen.ClanCardRequestPrompt);
        bo.Run(1);
        // Both prompts are checked after a second has passed: the current request's closing must
        // not take the newly opened prompt with it. Revealed asks more than loaded, since a loaded
        // view may be out of sight.
        Assert.True(GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.ClanCardRequestPrompt));
        Assert.False(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanCardRequestCurrentPrompt));
    }

    [Fact]
    public void A_clan_notice_shows_over_the_hub_but_not_over_the_board_which_tells_the_player_itself()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bo);
        var boId = bo.Id();
        static bool NoticeShown(Player player)
        {
            // GameEngine answers for one player's game at a time, so Bob's has to be brought into
            // focus first; otherwise the lookup could answer for Ada, who acted last.
            player.Focus();
            return GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanNotificationPrompt);
        }

        ada.Guilds().UpdateMemberRank(ada.Guilds().GetGuildMember(boId)!, GuildRank.OFFICER);
        bo.WaitUntil(() => NoticeShown(bo));
        // No one taps the notice, so it must go by itself within six seconds, which also clears
        // the way for the second half of the test.
        bo.WaitUntil(() => !NoticeShown(bo), seconds: 6);

        OpenBoard(bo);
        ada.Guilds().UpdateMemberRank(ada.Guilds().GetGuildMember(boId)!, GuildRank.MEMBER);
        // With the board open the same kind of change comes as a popup, and no notice may appear
        // beside it.
        bo.AwaitPopup("Screens/ClanInfoPopup/txtRankUpdatedTitle");
        Assert.False(NoticeShown(bo));
        Assert.Equal(GuildRank.MEMBER, bo.Guilds().CurrentMember!.Rank);
    }

    [Fact]
    public void A_member_kicked_while_on_another_tab_finds_the_suggestions_in_the_boards_place()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bo);
        OpenBoard(bo);
        bo.Tap("ClanChatTab");
        bo.Await<ScreenView>(EScreen.ClanChatScreen);

        var boId = bo.Id();
        ada.Guilds().KickMember(ada.Guilds().GetGuildMember(boId)!);
        bo.AwaitPopup("Screens/ClanInfoPopup/txtLeftTitle");
        bo.ConfirmPopup();
        bo.WaitForScreens();
        var ui = GameEngine.Module<IUIModule>();
        // The swap happens out of sight: the board is unloaded and the suggestions are loaded in
        // its place while Bob stays on the chat tab, so they must not be revealed yet.
        bo.WaitUntil(() => !ui.IsViewLoaded(EScreen.ClanMessageBoardScreen) && ui.IsViewLoaded(EScreen.ClanSuggestionScreen));
        Assert.False(ui.IsViewRevealed(EScreen.ClanSuggestionScreen));
        // The chat screen itself stays open, but the lines of the clan Bob has lost must be gone
        // from it.
        Assert.Empty(bo.Await<ClanChatScreenView>(EScreen.ClanChatScreen).content.Children);

        // The home tab now leads to the suggestions, and going on to the battle tab must unload
        // them.
        bo.Tap("ClanHomeTab");
        bo.Await<ScreenView>(EScreen.ClanSuggestionScreen);
        bo.Tap("BattleTab");
        bo.Await<ScreenView>(EScreen.MainHubScreen);
        Assert.False(ui.IsViewLoaded(EScreen.ClanSuggestionScreen));
    }
}
