/*
 * Checks the clan area's navigation bar: which tabs and badges a player sees, and how the screens
 * behind the tabs are loaded, revealed and closed. A test prepares clans and applications on the
 * server, refreshes the player's own record of them, and then taps through the game and reads the
 * bar. A loaded screen may be hidden, so IsViewLoaded and IsViewRevealed answer different
 * questions here.
 */
using Duvo.Game.Clan.Area;
using Duvo.Server.Accounts;
using Duvo.Server.Clans;

namespace Duvo.Tests;

public sealed class ClanAreaTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    private static ClanNavigationAuxiliaryView Bar(Player player) =>
        player.Await<ClanNavigationAuxiliaryView>(EScreen.ClanNavigationAuxiliary);

    /// <summary>
    /// A badge that is missing counts as not shown, and so does an active one under a hidden
    /// parent.
    /// </summary>
    private static bool Shown(Node? badge) => badge is { ActiveInHierarchy: true };

    [Fact]
    public void The_tabs_hide_and_reveal_loaded_screens_and_leaving_the_area_closes_them_all()
    {
        var ada = world.NewPlayerNamed("Ada");
        ada.Tap("ClanTab");
        ada.Await<ScreenView>(EScreen.ClanSuggestionScreen);
        var bar = Bar(ada);
        Assert.False(bar.toggles[ClanNavigationAuxiliaryView.ChatTabIndex].Node.ActiveSelf);
        Assert.False(Shown(bar.clanNotificationObject));
        Assert.False(Shown(bar.friendNotificationObject));
        Assert.Equal("", bar.friendNotificationText!.Text);
        var ui = GameEngine.Module<IUIModule>();
        // Both screens load behind the suggestions, the chat too, although its tab is hidden from
        // a player without a clan. The taps below then hide and reveal screens that are already
        // there.
        ada.WaitUntil(() => ui.IsViewLoaded(EScreen.ClanChatScreen) && ui.IsViewLoaded(EScreen.ClanFriendsScreen));

        ada.Tap("ClanFriendsTab");
        ada.Await<ScreenView>(EScreen.ClanFriendsScreen);
        Assert.False(ui.IsViewRevealed(EScreen.ClanSuggestionScreen));
        ada.Back();
        ada.Tap("ClanHomeTab");
        ada.Await<ScreenView>(EScreen.ClanSuggestionScreen);
        Assert.False(ui.IsViewRevealed(EScreen.ClanFriendsScreen));

        // The player leaves from the friends tab, so the revealed friends screen has to close
        // along with the hidden ones.
        ada.Tap("ClanFriendsTab");
        ada.Tap("BattleTab");
        ada.Await<ScreenView>(EScreen.MainHubScreen);
        Assert.All(
            [EScreen.ClanNavigationAuxiliary, EScreen.ClanChatScreen, EScreen.ClanFriendsScreen, .. ClanArea.HomeScreens],
            screen => Assert.False(ui.IsViewLoaded(screen), $"{screen} is still loaded."));
    }

    /// <summary>
    /// The clan is founded on the server and refreshed before the tutorial step is set.
    /// CurrentGuild is then checked, to show that the chat tab is missing because of the training
    /// and not for want of a clan.
    /// </summary>
    [Fact]
    public void A_member_whose_training_is_not_over_finds_the_clans_locked_and_no_chat_tab()
    {
        var ada = world.NewPlayerNamed("Ada");
        world.FoundClan(ada.Id());
        ada.WaitFor(ada.Guilds().RefreshGuild());
        ada.WaitFor(GameEngine.Module<ITutorialModule>().SkipToStep(ETutorialMainStep.Training_Battle_1));

        GameEngine.Module<IUIModule>().ShowView(ClanArea.HomeScreen);

        ada.Await<ScreenView>(EScreen.ClanLockedScreen);
        Assert.NotNull(ada.Guilds().CurrentGuild);
        Assert.False(Bar(ada).toggles[ClanNavigationAuxiliaryView.ChatTabIndex].Node.ActiveSelf);
    }

    [Fact]
    public void Officers_see_the_requests_to_join_come_and_go_and_members_do_not()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        var guildId = world.FoundClan(ada.Id(), type: GuildType.PRIVATE);
        var boId = bo.Id();
        world.Server.Run((Applications applications) => applications.Join(boId, guildId));
        ada.WaitFor(ada.Guilds().RefreshGuild());
        ada.Guilds().AnswerJoinRequest(boId, accepted: true);
        bo.WaitUntil(() => bo.Guilds().CurrentGuild != null);
        // ToList fixes the thirteen accounts. Left lazy, the query would create new users each
        // time it was read, and the ids answered below would not be those that applied.
        var applicants = Enumerable.Range(0, 13).Select(_ => world.Server.Run((Users users) => users.Create().Id)).ToList();
        foreach (var applicant in applicants[..12]) world.Server.Run((Applications applications) => applications.Join(applicant, guildId));

        foreach (var player in new[] { ada, bo })
        {
            player.WaitFor(player.Guilds().RefreshGuild());
            player.Tap("ClanTab");
            player.WaitUntil(() => GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ClanChatScreen));
            Assert.True(Bar(player).toggles[ClanNavigationAuxiliaryView.ChatTabIndex].Node.ActiveSelf);
        }

        Assert.Equal("12", Bar(ada).clanNotificationText!.Text);
        Assert.False(Shown(Bar(bo).clanNotificationObject));

        // This application comes after the refresh, so the officer's badge has to follow without
        // another one. It goes from 12 to 13, and one acceptance and one refusal then bring it to
        // 11, since either answer settles a request.
        world.Server.Run((Applications applications) => applications.Join(applicants[12], guildId));
        ada.WaitUntil(() => Bar(ada).clanNotificationText!.Text == "13");
        ada.Guilds().AnswerJoinRequest(applicants[0], accepted: true);
        ada.Guilds().AnswerJoinRequest(applicants[1], accepted: false);
        ada.WaitUntil(() => Bar(ada).clanNotificationText!.Text == "11");
        Assert.True(Shown(Bar(ada).clanNotificationObject));
        Assert.False(Shown(Bar(bo).clanNotificationObject));
    }
}
