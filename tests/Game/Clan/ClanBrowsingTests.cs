/*
 * Checks how a player finds a clan and gets into it: suggestions, search and filters, the place
 * picker, the details prompt and the greeting after joining. Players act through taps and typing,
 * while clans and some applications are made straight on the server, so a player's module must
 * refresh or be told before it knows of them. Suggestions, Items and Search carry most tests over
 * the first screen, and Action reads which button the details offer. When several players take
 * part, what one does is awaited on the other before anything is asserted.
 */
using Duvo.Game.Clan.Browse;
using Duvo.Game.Clan.Details;
using Duvo.Game.Clan.Joined;
using Duvo.Game.Clan.Pickers;
using Duvo.Server.Clans;

namespace Duvo.Tests;

public sealed class ClanBrowsingTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test, so clans and players
    /// from one test do not reach another.
    /// </summary>
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    private static ClanSuggestionScreenView Suggestions(Player player) =>
        player.Await<ClanSuggestionScreenView>(EScreen.ClanSuggestionScreen);

    /// <summary>
    /// The entries are read from the screen at the time of the call, so a list taken before a
    /// search has to be fetched again after it.
    /// </summary>
    private static List<ClanSuggestionItem> Items(Player player, EScreen screen = EScreen.ClanSuggestionScreen) =>
        player.Entries<ClanSuggestionItem>(screen);

    /// <summary>
    /// Enter sends the search, and waiting for the screens lets callers read the result with Items
    /// straight afterwards.
    /// </summary>
    private static void Search(Player player, GuildSearchView view, string name)
    {
        player.Type(view.searchInput, name);
        player.Press(EKey.Enter);
        player.WaitForScreens();
    }

    private static bool IsUp(EScreen screen) => GameEngine.Module<IUIModule>().IsViewRevealed(screen);

    /// <summary>
    /// Covers the way of a player without company: suggestions come without any clan being founded
    /// by the test, a search with no match swaps the list for the invalid view, and an open clan is
    /// joined at once. Closing the greeting leads to the clan's board.
    /// </summary>
    [Fact]
    public void A_lone_player_finds_the_bot_clans_searches_by_name_and_joins_an_open_one_by_pointer()
    {
        var ada = world.NewPlayerNamed("Ada");
        ada.Tap("ClanTab");
        var view = Suggestions(ada);
        var bots = Items(ada);
        Assert.NotEmpty(bots);
        Assert.True(view.scrollContent.ActiveSelf);

        Search(ada, view, "no clan is called this");
        Assert.Empty(Items(ada));
        Assert.True(view.invalidView.ActiveInHierarchy);
        Assert.False(view.scrollContent.ActiveSelf);

        // The name comes from the server's own table, so the test holds when the bot clans change.
        // It has to be a PUBLIC one, since joining a PRIVATE clan only sends an application.
        var open = world.Server.Table<Duvo.Contracts.Tables.GuildTable>().BotGuilds.First(guild => guild.Type == GuildType.PUBLIC).Name;
        Search(ada, view, open);
        var found = Assert.Single(Items(ada));
        Assert.Equal(open, found.guildNameText.Text);
        Assert.True(found.guildNameText.Literal);

        ada.Tap(found.joinButton!);
        ada.Await<ClanJoinedPromptView>(EScreen.ClanJoinedPrompt);
        Assert.Equal(open, ada.Guilds().CurrentGuild!.GuildName);
        ada.Tap("closeButton");
        ada.Await<ScreenView>(EScreen.ClanMessageBoardScreen);
        // Having joined, the player has no more use for the suggestions, so they must be unloaded
        // and not just hidden. The lock count of 0 shows that the join released the busy overlay.
        Assert.False(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanSuggestionScreen));
        Assert.Equal(0, GameEngine.Module<IProcessingModule>().GetLocksCount());
    }

    /// <summary>
    /// Joining a PRIVATE clan turns the item from its join view to its pending view. Bob stays on
    /// the open screen throughout, so the acceptance has to reach him from the server and bring up
    /// the greeting without a tap of his.
    /// </summary>
    [Fact]
    public void An_application_waits_then_the_answer_moves_the_open_screen_on_to_the_clan()
    {
        var (ada, bob) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.FoundClan(ada.Id(), "Ember Wardens", GuildType.PRIVATE);
        var bobId = bob.Id();
        bob.Tap("ClanTab");
        var view = Suggestions(bob);
        Search(bob, view, "Ember");
        var item = Assert.Single(Items(bob));
        bob.Tap(item.joinButton!);
        bob.WaitUntil(() => item.pendingView!.ActiveSelf);
        Assert.False(item.joinView!.ActiveSelf);

        // A search shows the standing that the module keeps.
        bob.Tap("advancedSearchToggle");
        bob.Tap("advancedSearchButton");
        bob.WaitForScreens();
        Assert.True(Assert.Single(Items(bob)).pendingView!.ActiveSelf);

        // The clan was founded on the server, so Ada's client learns of it through this refresh
        // before she can answer for it.
        ada.WaitFor(ada.Guilds().RefreshGuild());
        ada.Guilds().AnswerJoinRequest(bobId, accepted: true);
        var welcome = bob.Await<ClanJoinedPromptView>(EScreen.ClanJoinedPrompt);
        Assert.Equal(Localization.Get("Screens/ClanJoinedPrompt/txtMessage"), welcome.messageText!.Text);
        bob.Back();
        bob.Await<ScreenView>(EScreen.ClanMessageBoardScreen);
        Assert.True(bob.Await<Duvo.Game.Clan.Area.ClanNavigationAuxiliaryView>(EScreen.ClanNavigationAuxiliary).toggles[1].Node.ActiveSelf);
    }

    /// <summary>
    /// The acceptance is sent while Bob's cable is out, so he misses the message. Reconnecting
    /// marks his record as in need of a refresh but does not fetch it, which is why CurrentGuild is
    /// still null. Opening the clan tab fetches it and shows the greeting.
    /// </summary>
    [Fact]
    public void A_player_let_in_while_offline_is_welcomed_when_the_suggestions_open()
    {
        var (ada, bob) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        var guildId = world.FoundClan(ada.Id(), "Ember Wardens", GuildType.PRIVATE);
        var bobId = bob.Id();
        world.Server.Run((Applications applications) => applications.Join(bobId, guildId));
        bob.Cable.Unplug();
        ada.WaitFor(ada.Guilds().RefreshGuild());
        ada.Guilds().AnswerJoinRequest(bobId, accepted: true);
        // Gives Ada's answer time to reach the server before Bob is back. Were he connected first,
        // he could get the message directly and the test would prove nothing about a missed one.
        ada.Run(1);
        bob.Cable.PlugIn();
        bob.WaitUntil(() => bob.Guilds().RefreshNeeded, what: "the socket to come back");
        Assert.Null(bob.Guilds().CurrentGuild);

        bob.Tap("ClanTab");
        bob.Await<ClanJoinedPromptView>(EScreen.ClanJoinedPrompt);
        Assert.Equal("Ember Wardens", bob.Guilds().CurrentGuild!.GuildName);
    }

    /// <summary>
    /// Sorting by character code would put É and Ö after every plain letter, so États-Unis would
    /// follow Suisse and Österreich would follow Schweiz. The order of the language treats them
    /// close to E and O, which puts both first.
    /// </summary>
    [Theory]
    [InlineData("fr", "États-Unis", "Suisse")]
    [InlineData("de", "Österreich", "Schweiz")]
    [InlineData("es", "Estados Unidos", "Suiza")]
    public void Places_are_listed_in_the_order_of_the_players_language(string language, string earlier, string later)
    {
        var ada = world.NewPlayerNamed("Ada");
        Localization.LanguageCode = language;
        ada.Tap("ClanTab");
        Suggestions(ada);
        ada.Tap("advancedSearchToggle");
        ada.Tap("browseButton");
        // The first entry stands for any place and keeps its position at the top, so it is left
        // out of the sorted part.
        var names = ada.Entries<ClanLocationItem>(EScreen.ClanLocationPrompt).Skip(1).Select(item => item.Text).ToList();
        Assert.Equal(names.Order(Localization.Collation), names);
        // A missing place fails as well: IndexOf gives -1 for it, which is below 0 for the earlier
        // name, and for the later one makes the upper bound -2.
        Assert.InRange(names.IndexOf(earlier), 0, names.IndexOf(later) - 1);
    }

    /// <summary>
    /// Walks through each filter in turn. The type wraps around at the ends of its list, while the
    /// points stop at 0 and at the maximum. Clear puts the filters back to their first values and
    /// returns from the empty search result to the suggestions.
    /// </summary>
    [Fact]
    public void The_filters_wrap_and_stop_at_their_bounds_and_clear_goes_back_to_suggestions()
    {
        var ada = world.NewPlayerNamed("Ada");
        ada.Tap("ClanTab");
        var view = Suggestions(ada);
        var config = ada.Guilds().Config;
        ada.Tap("advancedSearchToggle");
        ada.Tap("previousButton");
        Assert.Equal(config.TypesDefinition[^1].LocId, view.typeText.Term);
        ada.Tap("nextButton");
        Assert.Equal(config.TypesDefinition[0].LocId, view.typeText.Term);
        ada.Tap("minusButton");
        Assert.Equal("0", view.pointsText.Text);
        // Taps two times more than the maximum needs, to show that the value stays there. With a
        // maximum of 1000 and a step of 100, for example, that would be 12 taps, the last two
        // without effect.
        for (var step = 0; step < config.MaxRankPoints / config.RankPointsStep + 2; step++) ada.Tap("plusButton");
        Assert.Equal(Numbers.Whole(config.MaxRankPoints), view.pointsText.Text);

        ada.Tap("browseButton");
        var picker = ada.Entries<ClanLocationItem>(EScreen.ClanLocationPrompt);
        Assert.Equal(GuildModuleConfig.Any, picker[0].Location.LocationId);
        Assert.True(picker[0].locationButton.ToggledOn);
        var names = picker.Skip(1).Select(item => item.Text).ToList();
        Assert.Equal(names.Order(Localization.Collation), names);
        // Tapping the place that is already chosen leaves the picker open; choosing another one,
        // as below, closes it and fills in the filter.
        ada.Tap(picker[0].locationButton);
        Assert.True(IsUp(EScreen.ClanLocationPrompt));
        var europe = picker.First(item => item.Location.LocationId == Duvo.Content.Clan.ClanLocations.IdOf("Europe"));
        ada.Tap(europe.locationButton);
        ada.WaitForScreens();
        Assert.False(IsUp(EScreen.ClanLocationPrompt));
        Assert.Equal(europe.Location.LocId, view.locationText.Term);

        // Nothing at all has so many trophies in its average.
        ada.Tap("advancedSearchButton");
        ada.WaitForScreens();
        Assert.Empty(Items(ada));
        ada.Tap("advancedSearchToggle");
        ada.Tap("clearButton");
        ada.WaitForScreens();
        Assert.NotEmpty(Items(ada));
        Assert.Equal((config.LocationsDefinition[0].LocId, config.TypesDefinition[0].LocId, "0"),
            (view.locationText.Term, view.typeText.Term, view.pointsText.Text));
    }

    /// <summary>
    /// The greyed button still takes taps, since the tap is what brings up the explanation. The
    /// level needed is read from the server's configuration, so the expected text follows a change
    /// of that number.
    /// </summary>
    [Fact]
    public void A_player_below_the_founding_level_sees_a_greyed_button_and_on_each_tap_the_notice_for_three_seconds_and_no_prompt()
    {
        var ada = world.NewPlayerNamed("Ada");
        ada.Tap("ClanTab");
        var view = Suggestions(ada);
        Assert.True(view.createLockIcon!.ActiveSelf);
        Assert.True(view.createButton.face!.Saturation < .5f);
        ada.Tap("createButton");
        Assert.True(view.createErrorView.ActiveSelf);
        Assert.True(ada.Shows($"Reach level {GameEngine.Module<IGuildModule>().Config.ServerConfig.createMinLevel} to found a clan."));
        Assert.False(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanCreationPrompt));
        // The notice is checked on both sides of its three seconds: still there after 2.5, and
        // gone after 2.5 + .6 = 3.1.
        ada.Run(2.5);
        Assert.True(view.createErrorView.ActiveSelf);
        ada.Run(.6);
        Assert.False(view.createErrorView.ActiveSelf);

        // A tap while the notice still stands gives it three seconds more: it does not go just after that tap, as if unheard.
        ada.Tap("createButton");
        ada.Run(2.5);
        ada.Tap("createButton");
        ada.Run(2.5);
        Assert.True(view.createErrorView.ActiveSelf, "the notice went half a second after the second tap");
        // By now 5 seconds have passed since the first tap but 2.5 since the second, so .6 more
        // takes it past the three seconds that the second tap started.
        ada.Run(.6);
        Assert.False(view.createErrorView.ActiveSelf);
    }

    /// <summary>
    /// Three players stand in three relations to one PRIVATE clan: its master, an accepted member
    /// and a refused applicant. Ada's and Bob's details show what they may do, while the refused
    /// player finds the clan by search and sees the reason on the item and in the details alike.
    /// </summary>
    [Fact]
    public void The_details_show_the_one_action_that_fits_and_a_refused_player_is_told_why()
    {
        var (ada, bob, cy) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"), world.NewPlayerNamed("Cyd"));
        var guildId = world.FoundClan(ada.Id(), "Ember Wardens", GuildType.PRIVATE);
        var (bobId, cyId) = (bob.Id(), cy.Id());
        world.Server.Run((Applications applications) => applications.Join(bobId, guildId));
        cy.Tap("ClanTab");
        Search(cy, Suggestions(cy), "Ember");
        cy.Tap(Assert.Single(Items(cy)).joinButton!);
        // Cyd's own request goes through the screen, so it has to be on record before Ada
        // refreshes and answers it. Otherwise the refusal could come before there was anything to
        // refuse.
        cy.WaitUntil(() => cy.Guilds().GetActiveJoinRequest(guildId) != null);
        ada.WaitFor(ada.Guilds().RefreshGuild());
        ada.Guilds().AnswerJoinRequest(bobId, accepted: true);
        ada.Guilds().AnswerJoinRequest(cyId, accepted: false);
        bob.WaitUntil(() => bob.Guilds().CurrentGuild != null);
        // The refusal comes back through the server. A search made before it arrived would still
        // show the request as pending.
        cy.WaitUntil(() => cy.Guilds().GetActiveJoinRequest(guildId)?.status == GuildUserStatus.REFUSED);

        // The master may change the clan, a member may leave it, and someone it refused sees why.
        Assert.Equal("editButton", Action(ada));
        Assert.Equal("leaveButton", Action(bob));
        Search(cy, Suggestions(cy), "Ember");
        var item = Assert.Single(Items(cy));
        Assert.True(item.lockedView!.ActiveSelf);
        Assert.Equal(JoinStanding.Refused, item.lockedText!.Term);
        cy.Tap(item.guildButton);
        var details = cy.Await<ClanDetailsPromptView>(EScreen.ClanDetailsPrompt);
        Assert.True(details.lockedView.ActiveSelf);
        Assert.Equal(Localization.Get(JoinStanding.Refused), details.lockedText.Text);
        cy.Tap(details.lockedButton);
        Assert.True(details.lockedInfoView.ActiveSelf);
        cy.Run(1);
        // The check comes 3.1 seconds after the first tap and 2.1 after the second, and the notice
        // is gone. Here a second tap does not earn three more seconds, unlike on the button for
        // founding a clan.
        cy.Tap(details.lockedButton);
        cy.Run(2.1);
        Assert.False(details.lockedInfoView.ActiveSelf);

        // A member of the clan sees the rows by trophies, the player's own in its own colour.
        var rows = ada.Entries<ClanDetailsMemberItem>(EScreen.ClanDetailsPrompt);
        // Ada's details are still open from the call to Action above, so the rows can be read
        // without opening the prompt again.
        Assert.Equal(["1", "2"], rows.Select(row => row.rankText.Text));
        Assert.All(rows, row => Assert.True(row.statusView!.ActiveSelf));
    }

    /// <summary>
    /// Join, quit and join again use up the three moves allowed in an hour, so the next move gets
    /// status 429. The test tries a quit first and then a join, and expects the same popup for
    /// both, with the membership unchanged each time.
    /// </summary>
    [Fact]
    public void A_player_who_has_joined_and_left_too_often_is_told_to_wait_when_they_tap_join_and_a_quit_refused_so_says_the_same()
    {
        // The limit is set when a world is made, so this test needs one of its own beside the
        // shared one.
        using var strict = new World(options => options with { ClanMovesPerHour = 3 });
        var ada = strict.NewPlayerNamed("Ada");
        ada.AllowError("Status: 429");
        var (first, second) = (strict.FoundClan(strict.SignUp().UserId, "Ember Wardens"), strict.FoundClan(strict.SignUp().UserId, "Ash Keepers"));
        // These calls go straight to the server, past the game's screens, so the module knows
        // nothing of them until the refresh below.
        var api = ada.Api();
        api.Post<JoinGuildResponse>("/guild/join", new JoinGuildRequest { guildId = first });
        api.Post<QuitGuildResponse>("/guild/quit", new QuitGuildRequest());
        api.Post<JoinGuildResponse>("/guild/join", new JoinGuildRequest { guildId = first });
        ada.WaitFor(ada.Guilds().RefreshGuild());

        var ui = GameEngine.Module<IUIModule>();
        ui.ShowView(EScreen.ClanDetailsPrompt, EViewLayer.Prompt, new ClanDetailsPromptControllerInfo { Guild = ada.Guilds().CurrentGuild!.Dto });
        ada.Tap(ada.Await<ClanDetailsPromptView>(EScreen.ClanDetailsPrompt).leaveButton);
        ada.ConfirmPopup();
        Assert.Contains("Wait a few minutes", ada.AwaitPopup("Screens/ClanInfoPopup/txtTooSoonTitle").messageTxt.Text);
        ada.ConfirmPopup();
        Assert.NotNull(ada.Guilds().CurrentGuild);
        // The next prompt uses the same screen for another clan, so this one is closed first,
        // without its closing animation.
        ui.CloseView(EScreen.ClanDetailsPrompt, new() { skipOutro = true });
        ada.WaitForScreens();

        var db = strict.Server.Database;
        // The player has to be out of the clan to be offered the join button, but quitting is
        // refused by now. Removing the row in the database ends the membership without a move, and
        // the refresh shows it to the client.
        db.Transact(() => db.Execute($"DELETE FROM guild_members WHERE user_id = {ada.Id()}"));
        ada.WaitFor(ada.Guilds().RefreshGuild());
        ui.ShowView(EScreen.ClanDetailsPrompt, EViewLayer.Prompt,
            new ClanDetailsPromptControllerInfo { Guild = new GuildDto { id = second, name = "Ash Keepers", description = "", members = [], users = [] } });
        ada.Tap(ada.Await<ClanDetailsPromptView>(EScreen.ClanDetailsPrompt).joinButton);
        Assert.Contains("Wait a few minutes", ada.AwaitPopup("Screens/ClanInfoPopup/txtTooSoonTitle").messageTxt.Text);
        Assert.Null(ada.Guilds().CurrentGuild);
    }

    /// <summary>Opens the player's own clan's details from its board, and names the action that is shown.</summary>
    private static string Action(Player player)
    {
        player.Tap("ClanTab");
        player.Await<ScreenView>(EScreen.ClanMessageBoardScreen);
        player.Tap("guildDetailButton");
        var view = player.Await<ClanDetailsPromptView>(EScreen.ClanDetailsPrompt);
        // The five parts exclude one another. Assert.Single fails if none or several are active,
        // and otherwise the name of the active one, such as editButton, is the result.
        var shown = new[] { view.editButton.Node, view.joinButton.Node, view.leaveButton.Node, view.pendingView, view.lockedView }
            .Where(part => part.ActiveSelf).Select(part => part.Name).ToList();
        return Assert.Single(shown);
    }
}
