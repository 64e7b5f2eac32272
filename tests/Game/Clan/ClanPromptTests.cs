/*
 * Puts clan notices and the clan search prompt through a simulated world and checks what the
 * player sees and can tap. A test makes its players first, then raises a notice through the
 * notification module or taps its way to the search, and awaits the view before reading it. Run
 * moves the game on by seconds, which the notice tests set against the notice's own three-second
 * life. WaitForScreens comes before the checks that a prompt is gone, so that a closing still
 * under way is not taken for one that failed.
 */
using Duvo.Game.Clan.Area;
using Duvo.Game.Clan.Board;
using Duvo.Game.Clan.Browse;
using Duvo.Game.Clan.Notices;
using Duvo.Game.Hub.TopBar;
using Duvo.Game.App.Navigation;

namespace Duvo.Tests;

public sealed class ClanPromptTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so tests share no players or clans,
    /// and Dispose ends the world after each one.
    /// </summary>
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    private static bool IsLoaded(EScreen screen) => GameEngine.Module<IUIModule>().IsViewLoaded(screen);

    [Fact]
    public void A_notice_has_one_line_or_two_closes_itself_after_three_seconds_and_at_once_when_tapped()
    {
        var ada = world.NewPlayerNamed("Ada");
        var notices = GameEngine.Module<IMenuNotificationModule>();
        notices.ShowClanNotification(EClanNotificationState.Negative, TextureId.Invalid, "", "You were sent away.");
        var view = ada.Await<ClanNotificationPromptView>(EScreen.ClanNotificationPrompt);
        // The flags follow the order positive, neutral, negative, so a Negative notice must light
        // the third view alone.
        Assert.Equal([false, false, true], new[] { view.positiveView, view.neutralView, view.negativeView }.Select(each => each.Node.ActiveSelf));
        // With an empty name the message moves up into the name's line and the second line is
        // switched off, which is how a notice comes to have one line.
        Assert.Equal("You were sent away.", view.negativeView.usernameText.Text);
        Assert.False(view.negativeView.messageText.Node.ActiveSelf);
        // Back must not dismiss a notice; it goes by its timer or by a tap.
        ada.Back();
        Assert.True(IsLoaded(EScreen.ClanNotificationPrompt));
        ada.Run(3.2);
        ada.WaitForScreens();
        Assert.False(IsLoaded(EScreen.ClanNotificationPrompt));

        notices.ShowClanNotification(EClanNotificationState.Positive, TextureId.Invalid, "<b>Bob</b>", "joined");
        view = ada.Await<ClanNotificationPromptView>(EScreen.ClanNotificationPrompt);
        Assert.Equal(("<b>Bob</b>", "joined"), (view.positiveView.usernameText.Text, view.positiveView.messageText.Text));
        // The text compares equal whether or not tags are obeyed, so Literal is checked too: it
        // makes a player's name show its tags as plain characters.
        Assert.True(view.positiveView.usernameText.Literal);
        ada.Run(1);
        ada.Tap(view.positiveButton);
        ada.WaitForScreens();
        Assert.False(IsLoaded(EScreen.ClanNotificationPrompt));
        // With the second before the tap this passes 3.5 seconds, beyond the notice's own closing
        // time. A timer still running for the closed notice would show up here as a log entry
        // naming the prompt.
        ada.Run(2.5);
        Assert.DoesNotContain(ada.Logged, entry => entry.Message.Contains("ClanNotificationPrompt"));
    }

    /// <summary>A notice takes taps as it slides in, so a tap then closes it as well as one at rest does.</summary>
    [Fact]
    public void A_notice_tapped_as_it_comes_in_closes()
    {
        var ada = world.NewPlayerNamed("Ada");
        GameEngine.Module<IMenuNotificationModule>().ShowClanNotification(EClanNotificationState.Positive, TextureId.Invalid, "", "joined");
        var ui = GameEngine.Module<IUIModule>();
        // Waits only until the notice is active, because the tap has to land while it is still
        // moving; the next check proves that it is.
        ada.WaitUntil(() => ui.GetView<ClanNotificationPromptView>(EScreen.ClanNotificationPrompt) is { } shown && shown.Node.ActiveInHierarchy,
            what: "the notice to start coming in");
        Assert.True(ui.IsTransitioning(EScreen.ClanNotificationPrompt));
        ui.GetView<ClanNotificationPromptView>(EScreen.ClanNotificationPrompt)!.positiveButton.onClick.Invoke();
        // One second is well short of three, so a notice gone by now was closed by the tap and not
        // by its timer.
        ada.Run(1);
        ada.WaitForScreens();
        Assert.False(IsLoaded(EScreen.ClanNotificationPrompt), "the notice stays");
    }

    [Fact]
    public void A_notice_leaves_the_top_bar_both_rows_of_tabs_and_the_clans_header_in_sight()
    {
        var ada = world.NewPlayerNamed("Ada");
        world.ShareClan(ada);
        ada.Tap("ClanTab");
        var board = ada.Await<ClanMessageBoardScreenView>(EScreen.ClanMessageBoardScreen);
        GameEngine.Module<IMenuNotificationModule>().ShowClanNotification(EClanNotificationState.Positive,
            ada.Guilds().Config.BannerIcon(ada.Guilds().CurrentGuild!.BannerId), "", "Welcome to Night Watch!");
        var notice = ada.Await<ClanNotificationPromptView>(EScreen.ClanNotificationPrompt);
        // The box is measured a little after the notice arrives, yet well within its three
        // seconds.
        ada.Run(.6);

        var ui = GameEngine.Module<IUIModule>();
        var box = ((RectNode)notice.positiveView.Node).WorldRect;
        Node[] inSight =
        [
            .. ui.GetView<PlayerInfoAuxiliaryView>(EScreen.PlayerInfoAuxiliary)!.infoDisplays.Select(display => display.CanvasGroup.Node),
            .. ui.GetView<ClanNavigationAuxiliaryView>(EScreen.ClanNavigationAuxiliary)!.toggles.Select(tab => tab.Node),
            .. ui.GetView<NavigationAuxiliaryView>(EScreen.NavigationAuxiliary)!.toggles.Select(tab => tab.Node),
            board.guildDetailButton.Node, board.cardRequestButton.Node,
        ];
        // A box without area could pass the overlap checks while proving nothing, so its size is
        // checked first.
        Assert.True(box.Width > 0 && box.Height > 0);
        Assert.All(inSight, node => Assert.False(box.Overlaps(((RectNode)node).WorldRect), $"the notice covers {node.Name}"));
        Assert.True(box.Min.Y >= 0 && box.YMax <= UiSpace.Size.Y, $"the notice runs off the display: {box}");
    }

    [Fact]
    public void The_search_opens_on_the_leaderboard_and_clear_goes_back_to_it_after_a_search_with_no_match()
    {
        var (ada, bob) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bob);
        ada.Tap("ClanTab");
        ada.Await<ScreenView>(EScreen.ClanMessageBoardScreen);
        ada.Tap("leaderSearchButton");
        var view = ada.Await<ClanSearchPromptView>(EScreen.ClanSearchPrompt);
        // ToList reads the names now; a lazy query would read the row items again after the search
        // had changed the list.
        var first = ada.Entries<ClanSuggestionItem>(EScreen.ClanSearchPrompt).Select(item => item.guildNameText.Text).ToList();
        Assert.NotEmpty(first);
        Assert.All(ada.Entries<ClanSuggestionItem>(EScreen.ClanSearchPrompt), item => Assert.Null(item.joinView));

        ada.Type(view.searchInput, "no clan is called this");
        ada.Press(EKey.Enter);
        ada.WaitForScreens();
        Assert.Empty(ada.Entries<ClanSuggestionItem>(EScreen.ClanSearchPrompt));
        Assert.True(view.invalidView.ActiveInHierarchy);

        ada.Tap("advancedSearchToggle");
        // Clear has to undo both halves of the search: the rows return in their first order and
        // the typed words go.
        ada.Tap("clearButton");
        ada.WaitForScreens();
        Assert.Equal(first, ada.Entries<ClanSuggestionItem>(EScreen.ClanSearchPrompt).Select(item => item.guildNameText.Text));
        Assert.Equal("", view.searchInput.Text);

        ada.Tap(ada.Entries<ClanSuggestionItem>(EScreen.ClanSearchPrompt)[0].guildButton);
        ada.Await<ScreenView>(EScreen.ClanDetailsPrompt);
        // The first Back leaves the clan's details, the second the search beneath them.
        ada.Back();
        ada.Back();
        ada.WaitForScreens();
        Assert.False(IsLoaded(EScreen.ClanSearchPrompt));
    }
}
