/*
 * Checks the founding of a clan and what its members can do with it afterwards: change its
 * settings, leave, disband it and rank its members. Founding and changing the settings share one
 * prompt, which shows different buttons for each. Tests that need a clan with several members let
 * ShareClan set it up and open its details with ShowOwnDetails, while founding tests start at
 * OpenCreation. Many tests end by counting the processing locks, because a lock that stays behind
 * would leave the game under its busy overlay.
 */
using Duvo.Game.Clan.Details;
using Duvo.Game.Clan.Founding;
using Duvo.Game.Clan.Joined;
using Duvo.Game.Clan.Members;
using Duvo.Game.Clan.Pickers;
using Duvo.Server.Clans;

namespace Duvo.Tests;

public sealed class ClanFoundingTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Works for a player without a clan who has reached the founding level. With a clan the tab
    /// opens the board instead of the suggestions, and below the level the tap brings up a notice
    /// and no prompt.
    /// </summary>
    private static ClanCreationPromptView OpenCreation(Player player)
    {
        player.Tap("ClanTab");
        player.Await<ScreenView>(EScreen.ClanSuggestionScreen);
        player.Tap("createButton");
        return player.Await<ClanCreationPromptView>(EScreen.ClanCreationPrompt);
    }

    /// <summary>
    /// GameEngine.Module takes no player, so the player is given the focus first. Without that, the
    /// lock count in a test with two players could be the other one's.
    /// </summary>
    private static IProcessingModule Busy(Player player)
    {
        player.Focus();
        return GameEngine.Module<IProcessingModule>();
    }

    /// <summary>
    /// Sets each field by tapping or typing and compares the founded clan with all the choices at
    /// once. The short name is tried first, so the test also covers a prompt that is corrected
    /// after an error and then sent.
    /// </summary>
    [Fact]
    public void A_clan_is_founded_with_the_chosen_settings_by_pointer_and_keyboard_and_its_cost_leaves_the_coins()
    {
        var ada = world.NewPlayerNamed("Ada").AbleToFound();
        var coins = GameEngine.Module<IInventoryModule>().SoftCurrency;
        var prompt = OpenCreation(ada);
        // Disbanding belongs to a clan that exists, so the button is hidden here and appears when
        // the same prompt opens for changing the settings.
        Assert.False(prompt.disbandButton.Node.ActiveSelf);
        Assert.True(prompt.createButton.Interactable);

        // Two letters are too few for a name. The prompt marks the field itself, and the lock
        // count shows that the player is not left waiting.
        ada.Type(prompt.nameInput, "Em");
        ada.Tap(prompt.createButton);
        Assert.True(prompt.nameErrorView.ActiveSelf);
        Assert.Equal(0, Busy(ada).GetLocksCount());

        ada.Tap("browseBannerButton");
        var banners = ada.Entries<ClanBannerItem>(EScreen.ClanBannerPrompt);
        Assert.Equal(32, banners.Count);
        // The list counts from 0 and the banners from 1, so entry 6 is the banner that the clan
        // reports as 7.
        ada.Tap(banners[6].bannerButton);
        ada.Tap("browseLocationButton");
        var locations = ada.Entries<ClanLocationItem>(EScreen.ClanLocationPrompt);
        // A clan has to be somewhere, so the entry for any place, which the search filter offers,
        // is missing here. A new clan starts at location 1.
        Assert.DoesNotContain(locations, item => item.Location.LocationId == GuildModuleConfig.Any);
        Assert.True(locations.Single(item => item.locationButton.ToggledOn).Location.LocationId == 1);
        var spain = locations.Single(item => item.Location.LocationId == Duvo.Content.Clan.ClanLocations.IdOf("Spain"));
        ada.Tap(spain.locationButton);
        // One step back from the first type gives PRIVATE, and two steps up from 0 make the 200
        // points expected below.
        ada.Tap("previousButton");
        ada.Tap("plusButton");
        ada.Tap("plusButton");
        // Blanks alone are typed before the real name. The founded clan is called exactly Em
        // Wardens, so neither they nor the earlier attempt may remain in the field.
        ada.Type(prompt.nameInput, "   ");
        ada.Type(prompt.nameInput, "Em Wardens");
        ada.Type(prompt.descriptionInput, "Night owls welcome");
        ada.Tap(prompt.createButton);
        Assert.False(prompt.nameErrorView.ActiveSelf);

        // The founder is greeted as the clan's founder, and the founding dialog has gone from under the greeting.
        var welcome = ada.Await<ClanJoinedPromptView>(EScreen.ClanJoinedPrompt);
        ada.WaitForScreens();
        Assert.False(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanCreationPrompt));
        Assert.Equal(Localization.Get("Screens/ClanJoinedPrompt/txtFounded"), welcome.messageText!.Text);
        var guild = ada.Guilds().CurrentGuild!;
        Assert.Equal(("Em Wardens", "Night owls welcome", 7, spain.Location.LocationId, GuildType.PRIVATE, 200),
            (guild.GuildName, guild.GuildDesc, guild.BannerId, guild.Location, guild.GuildType, guild.MinimumPoints));
        Assert.Equal(0, Busy(ada).GetLocksCount());
        // The new balance may reach the client after the clan does, so it is awaited and not read
        // at once.
        ada.WaitUntil(() => GameEngine.Module<IInventoryModule>().SoftCurrency == coins - ada.Guilds().Config.ServerConfig.createCost);
        ada.Tap("closeButton");
        ada.Await<ScreenView>(EScreen.ClanMessageBoardScreen);
        Assert.Equal(0, Busy(ada).GetLocksCount());
    }

    /// <summary>
    /// The refusal comes from the server: one name is already taken in a fresh world, and the other
    /// two rows fail on their wording. Each has its own message. The prompt stays loaded and no
    /// lock remains, so the player can correct the text and try again.
    /// </summary>
    [Theory]
    [InlineData("Lantern Guard", "", "Screens/ClanInfoPopup/txtClanNameTakenMessage")]
    [InlineData("Fuckers", "", ClanCreationPromptController.InappropriateClanName)]
    [InlineData("Kind Folk", "you bastard", ClanCreationPromptController.InappropriateDescription)]
    public void A_refused_name_or_description_says_why_and_leaves_the_prompt_to_be_corrected(string name, string description, string reason)
    {
        var ada = world.NewPlayerNamed("Ada").AbleToFound();
        ada.AllowError("The guild request was refused.");
        var prompt = OpenCreation(ada);
        ada.Type(prompt.nameInput, name);
        ada.Type(prompt.descriptionInput, description);
        ada.Tap(prompt.createButton);
        ada.WaitUntil(() => ada.Shows(Localization.Get(reason)), what: reason);
        Assert.Null(ada.Guilds().CurrentGuild);
        Assert.Equal(0, Busy(ada).GetLocksCount());
        Assert.True(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanCreationPrompt));
    }

    /// <summary>
    /// The mark has to follow the choice: first on the banner that the prompt starts with, then on
    /// the one that the player picked, with no second mark at either time.
    /// </summary>
    [Fact]
    public void The_banner_picker_marks_the_banner_the_clan_flies_so_far_and_that_alone()
    {
        var ada = world.NewPlayerNamed("Ada").AbleToFound();
        var prompt = OpenCreation(ada);
        // Gives the positions of the marked entries and reads the picker anew on each call, so the
        // same function serves for the picker that is opened again.
        List<int> Marked() => [.. ada.Entries<ClanBannerItem>(EScreen.ClanBannerPrompt).Select((item, at) => (item, at))
            .Where(each => each.item.currentView!.ActiveInHierarchy).Select(each => each.at)];

        ada.Tap("browseBannerButton");
        var first = Assert.Single(Marked());
        var marked = ada.Entries<ClanBannerItem>(EScreen.ClanBannerPrompt)[first];
        Assert.Equal(marked.Banner.Icon, prompt.bannerImage!.textureId);

        // It stands in sight when the picker opens, though it lies far down the list.
        Assert.True(first >= 8, "The first banner of a new clan lies past the first rows.");
        var list = marked.Node.GetInParent<ScrollView>()!;
        // The centre of the marked entry must lie inside the visible part of the list. That it
        // exists in the list would not be enough, since entries that are scrolled away count too.
        Assert.True(list.Viewport.WorldRect.Contains(((RectNode)marked.Node).WorldRect.Center));

        // Picks an entry other than the marked one: 6, or 5 if the mark is on 6 already. Picking
        // the same one again would not show that the mark moves.
        ada.Tap(ada.Entries<ClanBannerItem>(EScreen.ClanBannerPrompt)[first == 6 ? 5 : 6].bannerButton);
        ada.WaitUntil(() => !GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanBannerPrompt));
        ada.Tap("browseBannerButton");
        Assert.Equal([first == 6 ? 5 : 6], Marked());
    }

    /// <summary>
    /// The experience lifts the player to the founding level, so that the prompt opens and the
    /// coins are the one thing missing. Without it the test would stop at the notice about the
    /// level.
    /// </summary>
    [Fact]
    public void A_player_short_of_coins_is_told_the_cost_on_a_tap_of_the_greyed_button_and_nothing_is_sent()
    {
        var ada = world.NewPlayerNamed("Ada");
        world.Server.Run((Duvo.Server.Accounts.Progression progression) => progression.AddXp(ada.Id(), 30));
        ada.Focus();
        // The experience was added on the server, so the client has to fetch its progression
        // before the button to found a clan lets it through.
        ada.WaitFor(GameEngine.Module<IProgressionModule>().GetProgression());
        var cost = GameEngine.Module<IGuildModule>().Config.ServerConfig.createCost;
        // Guards the setup: if a new player's coins came to cover the cost, the rest of the test
        // would check the wrong case.
        Assert.True(GameEngine.Module<IInventoryModule>().SoftCurrency < cost);
        var prompt = OpenCreation(ada);
        Assert.True(prompt.createButton.face!.Saturation < .5f);

        ada.Type(prompt.nameInput, "Em Wardens");
        ada.Tap(prompt.createButton);
        Assert.True(ada.Shows($"You need {cost} coins to found a clan."));
        Assert.Equal(0, Busy(ada).GetLocksCount());
        // The message about the coins goes by itself, and 3.2 seconds are enough for that.
        ada.Run(3.2);
        Assert.False(prompt.shortOfCoinsTxt!.Node.ActiveSelf);
        Assert.Null(GameEngine.Module<IGuildModule>().CurrentGuild);
    }

    /// <summary>
    /// Ada's details stay open for the whole test. They have to take over the new description, and
    /// later the smaller list of members, without being closed and opened again.
    /// </summary>
    [Fact]
    public void The_master_changes_the_settings_and_the_open_details_follow_while_a_member_leaves()
    {
        var (ada, bob) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bob);
        var details = ShowOwnDetails(ada);

        // A refresh puts a new record in place of the one that the details were opened with.
        ada.WaitFor(ada.Guilds().RefreshGuild());
        ada.Tap(details.editButton);
        var prompt = ada.Await<ClanCreationPromptView>(EScreen.ClanCreationPrompt);
        Assert.True(prompt.disbandButton.Node.ActiveSelf);
        // Disbanding cannot be mistaken for saving: its button is lower and stands to the left
        // with a gap of at least 100. If it began at 100 and were 200 wide, Save could begin at
        // 400 at the earliest.
        var (disband, save) = (((RectNode)prompt.disbandButton.Node).WorldRect, ((RectNode)prompt.saveButton.Node).WorldRect);
        Assert.True(disband.Height < save.Height, $"Disband stands {disband.Height} high beside Save's {save.Height}.");
        Assert.True(save.X - (disband.X + disband.Width) >= 100, "Disband stands right beside Save.");
        // The name is fixed once the clan exists, so the prompt shows it as text and the input
        // takes nothing.
        Assert.False(prompt.nameInput.Interactable);
        Assert.Equal("Night Watch", prompt.nameText.Text);
        ada.Type(prompt.descriptionInput, "<b>Only</b> the brave");
        ada.Tap("nextButton");
        ada.Tap(prompt.saveButton);
        ada.WaitUntil(() => !GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanCreationPrompt));
        ada.WaitUntil(() => details.descriptionText.Text == "<b>Only</b> the brave");
        // The description was typed with tags in it. Literal text shows them as they were typed
        // and does not turn them into bold letters.
        Assert.True(details.descriptionText.Literal);
        Assert.Equal(GuildType.PRIVATE, ada.Guilds().CurrentGuild!.GuildType);

        var own = ShowOwnDetails(bob);
        Assert.True(own.leaveButton.Node.ActiveSelf);
        bob.Tap(own.leaveButton);
        bob.AwaitPopup("Screens/ClanInfoPopup/txtLeaveClanTitle");
        bob.ConfirmPopup();
        bob.WaitUntil(() => bob.Guilds().CurrentGuild is null);
        // Bob's leaving has to reach Ada through the server, and her list drops from two rows to
        // one.
        ada.WaitUntil(() => ada.Entries<ClanDetailsMemberItem>(EScreen.ClanDetailsPrompt).Count == 1);
    }

    /// <summary>
    /// Checks that a failing request still ends the waiting. The player is told of the error, and
    /// the lock count is back at 0.
    /// </summary>
    [Fact]
    public void A_failed_leave_lets_go_of_the_busy_overlay_and_says_so()
    {
        var (ada, bob) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bob);
        var own = ShowOwnDetails(bob);
        bob.Tap(own.leaveButton);
        bob.AwaitPopup("Screens/ClanInfoPopup/txtLeaveClanTitle");
        bob.AllowError("guild/quit");
        // The server stops after the question has come up and before it is confirmed, so it is the
        // quit request itself that fails.
        world.StopServer();
        bob.ConfirmPopup();
        bob.WaitUntil(() => bob.Shows(Localization.Get("Screens/ClanInfoPopup/txtGenericErrorMessage")));
        Assert.Equal(0, Busy(bob).GetLocksCount());
    }

    /// <summary>
    /// The details of one clan are open while a request goes to another. The module reports a
    /// change in both cases, but the open prompt may turn pending only when the request is for the
    /// clan that it shows.
    /// </summary>
    [Fact]
    public void Details_of_another_clan_turn_pending_only_for_their_own_request()
    {
        var ada = world.NewPlayerNamed("Ada");
        var mine = world.FoundClan(world.Server.Run((Duvo.Server.Accounts.Users users) => users.Create().Id), "Ember Wardens", GuildType.PRIVATE);
        var other = world.FoundClan(world.Server.Run((Duvo.Server.Accounts.Users users) => users.Create().Id), "Ash Keepers", GuildType.PRIVATE);
        ada.Focus();
        GameEngine.Module<IUIModule>().ShowView(EScreen.ClanDetailsPrompt, EViewLayer.Prompt,
            new ClanDetailsPromptControllerInfo { Guild = new GuildDto { id = mine, name = "Ember Wardens", description = "", members = [], users = [] } });
        var details = ada.Await<ClanDetailsPromptView>(EScreen.ClanDetailsPrompt);
        Assert.True(details.joinButton.Node.ActiveSelf);

        // The fresh record's banner number 0 is no banner: the picture is left out, as for any number that this version lacks.
        Assert.False(details.bannerImage!.textureId.IsValid);
        var config = ada.Guilds().Config;
        // Banners are numbered from 1 to 32, so 0 and 33 on either side of the range have no
        // picture.
        Assert.Equal([false, true, true, false], new[] { 0, 1, 32, 33 }.Select(number => config.BannerIcon(number).IsValid));
        ada.Guilds().SendJoinRequest(new GuildDto { id = other });
        // The request to the other clan must be on record before the button is checked. Checked
        // earlier, the button would still be there whether or not the prompt told the two clans
        // apart.
        ada.WaitUntil(() => ada.Guilds().GetActiveJoinRequest(other) != null);
        Assert.True(details.joinButton.Node.ActiveSelf);
        ada.Tap(details.joinButton);
        ada.WaitUntil(() => details.pendingView.ActiveSelf);
    }

    /// <summary>
    /// The clan ends for both members, though only the master acts. Ada confirms twice, first the
    /// question and then the notice that she has left, and lands on the suggestions with the
    /// settings prompt gone.
    /// </summary>
    [Fact]
    public void The_master_disbands_the_clan_from_its_settings()
    {
        var (ada, bob) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bob);
        ada.Tap(ShowOwnDetails(ada).editButton);
        ada.Tap("disbandButton");
        ada.AwaitPopup("Screens/ClanInfoPopup/txtClanDeletedTitle");
        ada.ConfirmPopup();
        ada.WaitUntil(() => ada.Guilds().CurrentGuild is null);
        bob.WaitUntil(() => bob.Guilds().CurrentGuild is null);
        ada.AwaitPopup("Screens/ClanInfoPopup/txtLeftTitle");
        ada.ConfirmPopup();
        ada.Await<ScreenView>(EScreen.ClanSuggestionScreen);
        Assert.False(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanCreationPrompt));
        // The lock may be released a little after the screen has changed, so the count is awaited.
        ada.WaitUntil(() => Busy(ada).GetLocksCount() == 0);
    }

    /// <summary>
    /// Bob leads by trophies, with 300 more than Ada. The button names the order in force and a tap
    /// changes it, so after one tap the contribution button is showing.
    /// </summary>
    [Fact]
    public void The_member_ranking_orders_by_trophies_or_by_contribution_in_numbered_bars_and_marks_the_player()
    {
        var (ada, bob) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bob);
        var bobId = bob.Id();
        world.Server.Run((Duvo.Server.Accounts.Users users) => users.AddTrophies(bobId, 300));
        ada.Tap("ClanTab");
        ada.Await<ScreenView>(EScreen.ClanMessageBoardScreen);
        ada.Tap("leaderboardButton");
        var view = ada.Await<ClanLeaderboardScreenView>(EScreen.ClanLeaderboardScreen);
        var rows = ada.Entries<ClanLeaderboardMemberItem>(EScreen.ClanLeaderboardScreen);
        Assert.Equal(["Bob", "Ada"], rows.Select(row => row.nameText.Text));
        Assert.Equal([false, true], rows.Select(row => row.userView!.ActiveSelf));
        Assert.True(view.rankOrderButton.Node.ActiveSelf);
        ada.Tap(view.rankOrderButton);
        rows = ada.Entries<ClanLeaderboardMemberItem>(EScreen.ClanLeaderboardScreen);
        // Nobody has contributed yet, so the bars must stand at 0. Dividing by a highest
        // contribution of 0 would give no usable number.
        Assert.All(rows, row => Assert.Equal((0, "0"), (row.contributionFill!.FillAmount, row.contributionText!.Text)));
        Assert.True(view.contributionOrderButton.Node.ActiveSelf);
        ada.Back();
        // The screen has to be gone before the tap below, so that it is built anew with the scores
        // given in the meantime.
        ada.WaitUntil(() => !GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanLeaderboardScreen));

        var adaId = ada.Id();
        world.Server.Run((Duvo.Server.Clans.GuildObjective objective) => objective.Score(adaId, 300));
        world.Server.Run((Duvo.Server.Clans.GuildObjective objective) => objective.Score(bobId, 1200));
        ada.Tap("leaderboardButton");
        view = ada.Await<ClanLeaderboardScreenView>(EScreen.ClanLeaderboardScreen);
        // The reopened ranking starts with trophies again, so the order has to be changed once
        // more.
        ada.Tap(view.rankOrderButton);
        rows = ada.Entries<ClanLeaderboardMemberItem>(EScreen.ClanLeaderboardScreen);
        // Bob's 1200 fills the whole bar, and Ada's 300 fills 300 / 1200 = .25 of it. The text
        // groups thousands, which makes 1,200.
        Assert.Equal([("Bob", 1f, "1,200"), ("Ada", .25f, "300")],
            rows.Select(row => (row.nameText.Text, row.contributionFill!.FillAmount, row.contributionText!.Text)));
    }

    /// <summary>
    /// Three members are enough to tell a look that belongs to a place from one that belongs to a
    /// person. Odd places are dark and even ones light, except that the player's own row keeps its
    /// look wherever it stands.
    /// </summary>
    [Fact]
    public void A_row_means_one_thing_on_the_clans_card_and_in_both_orders_of_the_ranking_the_player_and_then_odd_and_even_places()
    {
        var (ada, bob, cy) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"), world.NewPlayerNamed("Cyd"));
        world.ShareClan(ada, bob, cy);
        var (adaId, bobId, cyId) = (ada.Id(), bob.Id(), cy.Id());
        // The trophies put Bob, Cyd and Ada in this order, and the contributions below exactly
        // reverse it. Bob moves from first to third and stays dark, Cyd stays second and light,
        // and Ada moves from third to first with her own look.
        foreach (var (user, trophies) in new[] { (bobId, 300), (cyId, 200), (adaId, 100) })
            world.Server.Run((Duvo.Server.Accounts.Users users) => users.AddTrophies(user, trophies));
        foreach (var (user, given) in new[] { (adaId, 50), (cyId, 30), (bobId, 10) })
            world.Server.Run((GuildObjective objective) => objective.Score(user, given));
        // Trophies and contributions were written on the server, so the client has to fetch them
        // before the card is opened.
        ada.WaitFor(ada.Guilds().RefreshGuild());

        // On the card, by trophies: Bob first and dark, Cyd second and light, the player third in a look of her own.
        ShowOwnDetails(ada);
        var card = ada.Entries<ClanDetailsMemberItem>(EScreen.ClanDetailsPrompt)
            .ToDictionary(row => row.nameText.Text, row => Plate(row.memberButton.Node));
        var (dark, light, you) = (card["Bob"], card["Cyd"], card["Ada"]);
        // If two of the looks were the same picture, the comparisons with the ranking below could
        // pass without telling the rows apart.
        Assert.Equal(3, new[] { dark, light, you }.Distinct().Count());
        ada.Back();
        ada.WaitForScreens();

        ada.Tap("leaderboardButton");
        var view = ada.Await<ClanLeaderboardScreenView>(EScreen.ClanLeaderboardScreen);
        // In the ranking the player's look lies on a separate node, userView, which covers the row
        // when it is active. Other rows are judged by the plate of their button.
        List<(string, Picture)> Looks() => [.. ada.Entries<ClanLeaderboardMemberItem>(EScreen.ClanLeaderboardScreen).Select(row =>
            (row.nameText.Text, row.userView is { ActiveSelf: true } mark ? Plate(mark) : Plate(row.memberButton.Node)))];
        Assert.Equal([("Bob", dark), ("Cyd", light), ("Ada", you)], Looks());
        ada.Tap(view.rankOrderButton);
        Assert.Equal([("Ada", you), ("Cyd", light), ("Bob", dark)], Looks());

        // The first picture at or under the node: the plate that a row is drawn on.
        static Picture Plate(Node node) => node.GetAllInChildren<Image>().Select(image => image.Picture).OfType<Picture>().First();
    }

    /// <summary>Opens the player's own clan's details from its board.</summary>
    private static ClanDetailsPromptView ShowOwnDetails(Player player)
    {
        player.Tap("ClanTab");
        // The details button is on the board, which opens for a player whose module already knows
        // of the clan. After a change made on the server, that takes a refresh first.
        player.Await<ScreenView>(EScreen.ClanMessageBoardScreen);
        player.Tap("guildDetailButton");
        return player.Await<ClanDetailsPromptView>(EScreen.ClanDetailsPrompt);
    }
}
