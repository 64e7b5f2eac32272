/*
 * Checks what the result screen shows for given rewards and where its taps lead. The constructor
 * plays a bot match to a forfeit, so each test begins on a defeat screen, kept in view, with game
 * as the player who taps. Many tests then refill the screen through UpdateRewards, which takes sun
 * gems, moon gems, coins, the trophies after the match and the change in them, and read the labels
 * and active flags of the counters and tiles. The rest follow the ability prompts, the way to the
 * hub, a reminder and the draw order.
 */
using Duvo.Game.Deck.AbilityTab;
using Duvo.Game.Hud.Forfeiting;
using Duvo.Game.Hud.Results;

namespace Duvo.Tests;

/// <summary>The reward lines, filled on a result screen that a real match ended on.</summary>
public sealed class ResultScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so rewards filled in by one do
    /// not reach the next.
    /// </summary>
    private readonly World world = new();
    private readonly ResultScreenView view;
    private readonly Player game;

    /// <summary>
    /// The steps must keep this order: the match settles before the forfeit is tapped, and the
    /// ending is awaited before the screen. The match is a loss, so what belongs to a win has to be
    /// filled in or switched on by the test.
    /// </summary>
    public ResultScreenTests()
    {
        game = world.NewPlayer();
        var me = game.StartBotMatch();
        me.Settle();
        game.Tap(me.Hud().characterTurns.forfeitButton);
        game.Tap(nameof(ForfeitPromptView.OnForfeitButtonClick));
        me.WaitForEnding();
        view = game.AwaitShown<ResultScreenView>();
        game.Run(1);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Nothing_on_the_screen_looks_like_one_of_its_buttons_but_a_button()
    {
        // The counts of what was won sat in the very well that the chest's button wore, and a tap on them did nothing.
        Assert.Empty(Looking.ButtonLookalikes(view.Node));
    }

    [Fact]
    public void Both_trophy_counters_count_the_change_and_only_the_one_of_its_sign_shows()
    {
        view.UpdateRewards(new(0, 0, 0, Trophies: 1000, TrophiesDelta: 10));
        // The value label starts from the count before the match: 1000 - 10 = 990 here, and 480 +
        // 20 = 500 below. Both counters get the same texts, and the sign of the change decides
        // which is active.
        Assert.Equal([("990", "+10", true), ("990", "+10", false)], Counters());

        view.UpdateRewards(new(0, 0, 0, Trophies: 480, TrophiesDelta: -20));
        Assert.Equal([("500", "-20", false), ("500", "-20", true)], Counters());
    }

    [Fact]
    public void No_trophies_before_or_after_leave_the_counters_as_they_were()
    {
        view.UpdateRewards(new(0, 0, 0, Trophies: 30, TrophiesDelta: 30));
        // The first call leaves "0" (30 - 30) and "+30". With zero trophies and zero change the
        // second must write nothing, so the old "+30" is what proves it.
        view.UpdateRewards(new(0, 0, 0, Trophies: 0, TrophiesDelta: 0));
        Assert.Equal([("0", "+30", true), ("0", "+30", false)], Counters());
    }

    [Fact]
    public void Once_counted_each_reward_shows_one_figure_and_no_gain_beside_it()
    {
        view.battleType = EBattleType.Default;
        view.UpdateRewards(new(2, 1, 30, Trophies: 240, TrophiesDelta: 20));
        // The counting is started by hand, then given time to end. The trophies begin at 240 - 20
        // = 220 and must stop at 240.
        foreach (var counter in Counting()) counter.Animate();
        game.Run(6);

        var shown = Counting().Select(counter => (counter.valueLabel.Text, counter.deltaLabel.Node.ActiveInHierarchy)).ToArray();
        // The coins and gems that the match paid, and the trophies that the player now has.
        Assert.Equal([("30", false), ("240", false), ("2", false), ("1", false)], shown);

        // Evaluated afresh at each use, so the check after the run reads only counters still
        // active then; one that had vanished would shorten the array and fail the comparison.
        IEnumerable<ValueTransfertAnimation> Counting() =>
            new[] { view.goldAnimation, view.tierPositiveAnimation, view.sunGemAnimation, view.moonGemAnimation }
                .Where(counter => counter.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_chest_that_a_match_won_is_named_and_pictured_as_its_kind_and_a_win_without_one_says_that_the_slots_are_full()
    {
        var chests = GameEngine.Module<IChestModule>().ChestsData;
        // If the two kinds shared a picture, the loop below could not tell a right picture from a
        // wrong one.
        Assert.NotEqual(chests[ChestSubtype.RARE].MainTexture, chests[ChestSubtype.COMMON].MainTexture);
        foreach (var kind in new[] { ChestSubtype.RARE, ChestSubtype.COMMON })
        {
            // The kind is passed as text, such as "RARE", and must lead back to that kind's name
            // and picture.
            var won = ResultScreenRewardVisualData.Of(new() { winner = true, chestGained = new() { subtype = $"{kind}" } });
            Assert.Equal((Localization.Get(chests[kind].ChestName), chests[kind].MainTexture, false),
                (won.ChestName, won.ChestTextureId, won.DisplayNoMoreChestSlots));
        }

        // A win with no chest gained gives an empty name and an invalid picture, and raises the
        // flag for full slots.
        var full = ResultScreenRewardVisualData.Of(new() { winner = true });
        Assert.Equal(("", TextureId.Invalid, true), (full.ChestName, full.ChestTextureId, full.DisplayNoMoreChestSlots));
    }

    [Theory]
    [InlineData("Wooden chest", true, true)]
    [InlineData("Wooden chest", false, false)]
    [InlineData("", true, false)]
    public void The_chest_line_needs_both_a_name_and_a_picture(string name, bool hasPicture, bool shown)
    {
        // Which chest lends its picture does not matter, only that it is a valid one. The rows
        // cover both parts, a name alone and a picture alone.
        var picture = hasPicture ? GameEngine.Module<IChestModule>().ChestsData.Values.First().MainTexture : TextureId.Invalid;
        view.UpdateRewards(new(0, 0, 0, 0, 0) { ChestName = name, ChestTextureId = picture });
        Assert.Equal(shown, view.chestReward.ActiveSelf);
    }

    /// <summary>
    /// The numbers are sun, moon, coins, trophies and change. The trophy tile shows if either of
    /// its two numbers is not zero: a loss of 15 down to 0 shows it, and so does a steady 120.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, "")]
    [InlineData(0, 0, 5, 0, 0, "coins")]
    [InlineData(0, 0, 0, 0, -15, "trophies")]
    [InlineData(0, 0, 0, 120, 0, "trophies")]
    [InlineData(2, 1, 40, 130, 10, "trophies coins sun moon")]
    public void Every_reward_tile_that_shows_has_its_number_and_a_tile_with_nothing_is_hidden(
        int sun, int moon, int coins, int trophies, int delta, string shown)
    {
        view.battleType = EBattleType.Default;
        view.UpdateRewards(new(sun, moon, coins, trophies, delta));

        var tiles = new Dictionary<string, (Node Tile, ValueTransfertAnimation[] Counters)>
        {
            // The expected words must keep the order of these entries, since the names of the
            // active tiles are joined in that order.
            ["trophies"] = (view.tierReward, [view.tierPositiveAnimation, view.tierNegativeAnimation]),
            ["coins"] = (view.goldAnimation.Node.Parent!, [view.goldAnimation, view.doubleCoinAnimation]),
            ["sun"] = (view.sunGemReward, [view.sunGemAnimation]),
            ["moon"] = (view.moonGemReward, [view.moonGemAnimation]),
        };
        Assert.Equal(shown, string.Join(' ', tiles.Where(tile => tile.Value.Tile.ActiveInHierarchy).Select(tile => tile.Key)));
        foreach (var (tile, counters) in tiles.Values.Where(tile => tile.Tile.ActiveInHierarchy))
        {
            // The trophy and coin tiles each hold two counters, of which exactly one may show;
            // Assert.Single fails on none as well as on both. The figure must then be plain
            // digits, neither empty nor signed.
            var counter = Assert.Single(counters, counter => counter.Node.ActiveInHierarchy);
            Assert.Matches("^[0-9]+$", counter.valueLabel.Text);
        }

        // A match that brought nothing at all says so, in place of an empty row.
        Assert.Equal(shown == "", view.noRewardsObj!.ActiveInHierarchy);
    }

    [Fact]
    public void A_video_that_pays_coins_after_a_match_that_paid_none_shows_the_coin_tile()
    {
        view.UpdateRewards(new(0, 0, 0, 0, 0));
        // The zeros before it stand for a match that brought nothing, so the 50 coins must both
        // bring up the coin tile and take away the notice of no rewards.
        view.OnTapjoyRewarded(50);
        Assert.True(view.goldAnimation.Node.ActiveInHierarchy);
        Assert.False(view.noRewardsObj!.ActiveInHierarchy);
    }

    /// <summary>The chest won pulses on the result as if to be taken: a click on it goes to the hub, where it waits, as Continue does.</summary>
    [Fact]
    public void A_click_on_the_chest_won_goes_to_the_hub()
    {
        var picture = GameEngine.Module<IChestModule>().ChestsData.Values.First().MainTexture;
        view.UpdateRewards(new(0, 0, 0, 0, 0) { ChestName = "Wooden chest", ChestTextureId = picture });
        // The chest is clicked only once Continue is up, when the screen can be left.
        game.WaitUntil(() => view.doneButton.ActiveInHierarchy, seconds: 10, what: "Continue");

        game.Tap(view.chestRewardImage);
        game.WaitUntil(() => GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.MainHubScreen), seconds: 20, what: "the hub");
    }

    /// <summary>
    /// The two round abilities under each hero's name are framed as buttons: a click on any of them shows what it does, to read only,
    /// and the prompt goes again by the way back, leaving the result as it was.
    /// </summary>
    [Fact]
    public void A_click_on_either_heros_ability_names_it_and_offers_nothing_to_do_with_it()
    {
        var (local, remote) = (PlayerSheet.Local, PlayerSheet.Remote);
        var ui = GameEngine.Module<IUIModule>();
        foreach (var (slot, ability) in new[]
        {
            (view.player.activeAbility, local.ActiveAbility), (view.player.passiveAbility, local.PassiveAbility),
            (view.opponent.activeAbility, remote.ActiveAbility), (view.opponent.passiveAbility, remote.PassiveAbility),
        })
        {
            game.Tap(slot);
            var details = game.Await<DeckBuildingAbilityDetailsPromptView>(EScreen.DeckBuildingAbilityDetailsPrompt);
            Assert.Equal(Localization.Get(ability!.AbilityName), details.abilityDisplay.nameTxt!.Text);
            Assert.True(details.abilityDisplay.nameTxt.Node.ActiveInHierarchy);
            // These three wrappers belong to buying and equipping, so one of them being active
            // would turn the reading into an offer.
            Assert.False(details.unlockWrapper.ActiveSelf || details.equipWrapper.ActiveSelf || details.equippedWrapper.ActiveSelf,
                "an ability read after a match offers to be bought or equipped");

            game.Back();
            // The prompt must be unloaded before the next slot is tapped, or the next Await could
            // return the old one with the last ability's name.
            game.WaitUntil(() => !ui.IsViewLoaded(EScreen.DeckBuildingAbilityDetailsPrompt), what: "the prompt to go");
            Assert.True(ui.IsViewRevealed(EScreen.ResultScreen));
        }
    }

    [Fact]
    public void A_chest_reminder_that_falls_due_on_the_result_waits_until_the_result_is_gone()
    {
        var reminder = Localization.Get("Notifications/ChestTitle");
        GameEngine.Module<INotificationModule>().ScheduleNotification(Notification.Type.Chest, 1);
        // Looks after each single frame, so that a reminder seen only for a moment is caught too;
        // one long run would check nothing but its end.
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            Assert.False(game.Shows(reminder), "the reminder slid over the result");
        }

        game.WaitUntil(() => view.doneButton.ActiveInHierarchy, seconds: 10, what: "Continue");
        game.Tap(nameof(ResultScreenView.OnDoneButtonClick));
        // The reminder must still come once the result is left: it is put off, not dropped.
        game.WaitUntil(() => game.Shows(reminder), seconds: 20, what: "the reminder in the hub");
    }

    /// <summary>
    /// A win's confetti falls behind the two heroes and their plates: drawn over them, its pieces lie on the players' names. The
    /// screen here ended a loss, so its confetti is let fall by hand.
    /// </summary>
    [Fact]
    public void The_confetti_of_a_win_falls_behind_the_heroes_and_their_plates()
    {
        var confetti = view.Node.FindDeep("Confetti")!;
        confetti.SetActive(true);
        // Time for pieces to appear, without which there would be nothing to compare.
        game.Run(1.5);

        game.Focus();
        LayoutPass.Settle();
        // The position in this list is taken as the draw order, later items lying on top. Confetti
        // at places 10 to 40 passes if a hero's first item is at 41, and fails if it is at 25.
        var drawn = UiSystem.Current.Collect().ToArray().Select(item => item.Source.Node).ToList();
        var pieces = drawn.FindAll(node => node.IsChildOf(confetti));
        // Needed because FindLastIndex gives -1 when there is no confetti, and the order check
        // below would then pass on nothing.
        Assert.NotEmpty(pieces);
        foreach (var side in new[] { view.player.Node, view.opponent.Node })
        {
            var first = drawn.FindIndex(node => node.IsChildOf(side));
            Assert.True(first >= 0, $"nothing of {side.Name} is drawn");
            Assert.True(drawn.FindLastIndex(node => node.IsChildOf(confetti)) < first, $"the confetti is drawn over {side.Name}");
        }
    }

    /// <summary>
    /// Gives the counter for gains first, then the one for losses. ActiveSelf reads each counter's
    /// own flag, whatever its parents show.
    /// </summary>
    private (string, string, bool)[] Counters() =>
    [
        .. new[] { view.tierPositiveAnimation, view.tierNegativeAnimation }.Select(counter =>
            (counter.valueLabel.Text, counter.deltaLabel.Text, counter.Node.ActiveSelf)),
    ];
}
