/*
 * Plays matches through the HUD by simulated taps on cards, tiles, units and buttons, then checks
 * the board, the screens and the logged events that follow. The tests on a staged duel put units
 * on chosen tiles and compare wounds before and after a play, so they depend on whether damage was
 * dealt and not on its amount. The others build a World, start a match or a search in it and
 * follow the screens to defeat, a late HUD or the hub. Each test makes its own duel or world and
 * disposes of it on leaving.
 */
using Duvo.Content.Kits.Motion;
using Duvo.Game.Hud.Emoting;
using Duvo.Game.Hud.Forfeiting;
using Duvo.Game.Hud.Results;
using Duvo.Game.Hud.Search;
using Duvo.Game.Platform.Rooms;
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

/// <summary>Whole matches, played through the HUD by taps.</summary>
public sealed class PointerMatchTests
{
    /// <summary>
    /// One long match whose steps lean on each other: the hireling cast in the first turns attacks
    /// later, and the enemy stays on the tile it was placed on until the shove moves it. Reordering
    /// the plays means checking the tiles again.
    /// </summary>
    [Fact]
    public void A_match_is_won_by_pointer_alone_and_pays_its_rewards()
    {
        using var duel = WithEveryAim();
        var (me, game, hud) = (duel.Me, duel.Me.Player, duel.Me.Hud());
        // Read before the first play, because the reward check at the end subtracts it from the
        // later balance.
        var coins = GameEngine.Module<IInventoryModule>().SoftCurrency;
        duel.Place(duel.Enemy, At(7, 1));
        NextTurn();

        me.TapToMove(duel.Hero, At(6, 1));
        Assert.Equal(At(6, 1), duel.TileOf(duel.Hero));
        me.TapToCast(hud.actions.minionButtons[0], At(6, 0));
        var hireling = duel.UnitOn(At(6, 0));
        game.Tap(nameof(EmoteMenu.ToggleVisibility));
        game.Tap("SendWow");
        // The emote is looked for on the foe's own HUD, and waited for, since it need not be there
        // as soon as the sender has tapped.
        game.WaitUntil(() => duel.Foe.Hud().opponentEmote.textureItem.textureId.IsValid);
        NextTurn();

        // A tap out of reach puts the card back, and holding one only reads it.
        me.Draw("SunBolt");
        game.Tap(me.CardOf("SunBolt"));
        me.Point(At(0, 8));
        // The card's text shows only while the finger is down, so it is checked between Hold and
        // Release and must be gone after.
        game.Hold(me.CardOf("SunBolt").Node, .6);
        Assert.True(game.Shows("Damage"));
        game.Release();
        // Mana still at 5 and an unhurt enemy show that neither the refused tap nor the hold
        // played the card.
        Assert.Equal((false, false, 5, 0), (me.CardOf("SunBolt").IsSelected, game.Shows("Damage"), me.Mana, duel.Wounds(duel.Enemy)));

        Hurts(() => me.TapToCast(me.CardOf("SunBolt"), At(7, 1)));
        Hurts(() => me.TapToCast(hud.actions.abilityButton, At(7, 1)));
        Hurts(() => me.TapToAttack(hireling, duel.Enemy));
        // Each of these cards gets a turn of its own and is drawn only once that turn has come
        // round.
        foreach (var card in (string[])["FireBall", "FrostBitterSBreath"])
        {
            NextTurn();
            me.Draw(card);
            Hurts(() => me.TapToCast(me.CardOf(card), At(7, 1)));
        }

        NextTurn();
        me.Draw("ZovereShove");
        // This card takes two targets in order: the enemy's tile, then the tile to push it to.
        me.TapToCast(me.CardOf("ZovereShove"), At(7, 1), At(8, 1));
        Assert.Equal(At(8, 1), duel.TileOf(duel.Enemy));

        while (!me.IsOver)
        {
            NextTurn();
            // The match may have ended while the turns passed, so the state is asked again before
            // tapping an attack.
            if (!me.IsOver) me.TapToAttack(duel.Hero, duel.Enemy);
        }

        Assert.Equal((me.Id, EEndGameCondition.KillHero), me.WaitForEnding());
        var result = game.AwaitShown<ResultScreenView>();
        // Gives the counters time to run to their end; the labels read below would otherwise be
        // caught halfway.
        game.Run(6);
        Assert.True(game.Shows("VICTORY!") && result.chestReward.ActiveInHierarchy);
        // The match paid coins on top of those held before, and the coins' count ends on what it paid, as the gems' do; the trophies'
        // ends on the player's count. The gain counted down into the figure and is gone, so that no figure reads as figure plus gain.
        var held = GameEngine.Module<IInventoryModule>().SoftCurrency;
        // Coins must have been above zero at the start, or the gain and the new total would be the
        // same figure and the next check could not tell them apart. With 100 before and 130 now,
        // the gold label must read 30 and not 130.
        Assert.True(held > coins && coins > 0);
        Assert.Equal((Numbers.Whole(held - coins), "30"), (result.goldAnimation.valueLabel.Text, result.tierPositiveAnimation.valueLabel.Text));
        Assert.False(result.goldAnimation.deltaLabel.Node.ActiveInHierarchy, "the coins won still stand beside their total");
        Assert.False(result.tierPositiveAnimation.deltaLabel.Node.ActiveInHierarchy, "the trophies won still stand beside their total");

        // What the match reported names the ability and the emote by name, where the wire gives numbers, and counts its turns.
        string Sent(string name) => game.Logged.Select(entry => entry.Message).Single(message => message.Contains($"analytic event {name} with"));
        // Single inside Sent also fails the test if the event was logged twice or not at all. The
        // pattern wants a letter first after the key, so a value such as 12 does not match.
        Assert.Matches(@"Hero_Power_Name[^\w]+[A-Za-z]", Sent("InGame_Hero_Power_Used"));
        Assert.Matches(@"Emojis_Name[^\w]+[A-Za-z]", Sent("InGame_Emojis_Used"));
        // Accepts 5 to 19 turns. The closing word boundary keeps out longer numbers: 50 fails
        // although it begins with a 5.
        Assert.Matches(@"Turns[^\w]+(1[0-9]|[5-9])\b", Sent("Game_Win"));

        // Passes a whole round in which the foe plays nothing. Settle comes last, so that the taps
        // that follow meet a board at rest.
        void NextTurn()
        {
            me.TapEndTurn();
            duel.Foe.EndTurn();
            me.Settle();
        }

        // Does not wait by itself: the play handed in must have dealt its damage by the time it
        // returns.
        void Hurts(Action play)
        {
            var wounds = duel.Wounds(duel.Enemy);
            play();
            Assert.True(duel.Wounds(duel.Enemy) > wounds);
        }
    }

    /// <summary>
    /// The enemy at (5, 3) has a doll on the next tile, (5, 4). The hero is not tapped first: two
    /// taps on the enemy's head are enough to strike.
    /// </summary>
    [Fact]
    public void Two_taps_on_the_head_of_a_foe_in_front_of_another_strike_that_foe()
    {
        using var duel = WithEveryAim();
        duel.Place(duel.Enemy, At(5, 3));
        var behind = duel.Hire(duel.Foe, "PlushDoll", At(5, 4));
        var me = duel.Me;
        me.Settle();
        var wounds = duel.Wounds(duel.Enemy);

        me.TapHead(duel.Enemy);
        me.TapHead(duel.Enemy);

        // Waiting for CanAct as well lets the strike play out, so that a wound to the doll would
        // be there to be seen by the last check.
        me.Player.WaitUntil(() => duel.Wounds(duel.Enemy) > wounds && me.CanAct, what: "the strike");
        Assert.Equal(0, duel.Wounds(behind));
    }

    /// <summary>A card is aimed at a foe by taps on its bar, with another foe standing behind it: the bar's foe is struck.</summary>
    [Fact]
    public void A_card_aimed_by_two_taps_on_a_foes_bar_strikes_that_foe()
    {
        using var duel = WithEveryAim();
        duel.Place(duel.Enemy, At(5, 3));
        var behind = duel.Hire(duel.Foe, "PlushDoll", At(5, 4));
        var me = duel.Me;
        me.Draw("SunBolt");
        me.Settle();
        var wounds = duel.Wounds(duel.Enemy);

        // The card is picked first, so the two taps on the bar aim it and are not an attack by the
        // hero.
        me.Player.Tap(me.CardOf("SunBolt"));
        me.TapBar(duel.Enemy);
        me.TapBar(duel.Enemy);

        me.Player.WaitUntil(() => duel.Wounds(duel.Enemy) > wounds && me.CanAct, what: "the bolt");
        Assert.Equal(0, duel.Wounds(behind));
    }

    [Fact]
    public void A_tap_on_a_foe_right_after_a_cast_says_to_pick_the_hero_and_a_tap_on_the_hero_then_strikes()
    {
        using var duel = WithEveryAim();
        var (me, game) = (duel.Me, duel.Me.Player);
        duel.Place(duel.Enemy, At(5, 4));
        me.Draw("SunBolt");
        me.TapToCast(me.CardOf("SunBolt"), At(5, 4));
        me.Settle();
        // Read after the cast has settled, so the bolt's damage is already counted and an equal
        // figure below means that the lone tap dealt none.
        var wounds = duel.Wounds(duel.Enemy);

        me.TapUnit(duel.Enemy);
        game.Run(.3);
        Assert.True(game.Shows("Pick your hero first"));
        Assert.Equal(wounds, duel.Wounds(duel.Enemy));

        me.TapToAttack(duel.Hero, duel.Enemy);
        Assert.True(duel.Wounds(duel.Enemy) > wounds);
    }

    [Fact]
    public void Giving_up_asks_first_then_ends_in_defeat_and_the_next_match_has_its_own_hud()
    {
        using var world = new World();
        var game = world.NewPlayer();
        var me = game.StartBotMatch();
        me.Settle();

        // The question is answered both ways. Back and then "Fight on" must leave a match that
        // settles and a button that asks again; only the second time is the match given up.
        game.Tap(me.Hud().characterTurns.forfeitButton);
        game.Back();
        game.Tap("Fight on");
        me.Settle();
        game.Tap(me.Hud().characterTurns.forfeitButton);
        game.Tap(nameof(ForfeitPromptView.OnForfeitButtonClick));

        Assert.Equal(me.Opponent, me.WaitForEnding().Winner);
        game.Find("DEFEAT");
        game.Tap("Continue");
        game.AwaitShown<MainHubScreenView>();
        game.Run(2);

        var again = game.StartBotMatch();
        // The tile is given relative to the hero, so the move does not depend on where the match
        // put it.
        again.TapToMove(again.Hero, again.TileFromHero(1, -1));
        // One life bar for each unit of both sides: two lone heroes make 2. Bars carried over from
        // the first match would push the count up.
        Assert.Equal(again.Units.Count + again.UnitsOf(again.Opponent).Count,
            again.Hud().LifeBarContainer.GetAllInChildren<LifeBar>().Count());
    }

    /// <summary>The question waits for its answer, however long the player takes: a "Give up" given after the turn has run out still counts.</summary>
    [Fact]
    public void A_give_up_confirmed_after_the_turn_ran_out_ends_the_match_in_defeat()
    {
        using var world = new World();
        var me = world.StartDuel().First;
        me.Settle();
        me.Player.Tap(me.Hud().characterTurns.forfeitButton);
        me.Player.Find("Give up?");

        // Nobody ends the turn by a tap; the wait lets it run out while the question is up.
        me.Player.WaitUntil(() => me.Turn == 1, seconds: 60);
        Assert.True(me.Player.Shows("Give up?"), "the question went with the turn");
        me.Player.Tap(nameof(ForfeitPromptView.OnForfeitButtonClick));

        Assert.Equal((me.Opponent, EEndGameCondition.Forfeit), me.WaitForEnding());
    }

    [Fact]
    public void A_hud_that_comes_up_after_the_end_stays_quiet()
    {
        using var world = new World();
        var me = world.StartDuel().First;
        me.Forfeit();
        me.Player.WaitForScreens();

        // The match is already over and its screens have come up before the HUD is asked for,
        // which is the late arrival under test.
        me.Player.WaitFor(GameEngine.Module<IUIModule>().ShowViewAsync(EScreen.HudScreen, EViewLayer.Main));
        me.Player.Run(1);

        // The hand still holds a card, but the late HUD has no place for it and answers -1.
        Assert.Equal(-1, me.Hud().Controller.GetSpellCardIndex(me.Hand[0]));
        me.Leave();
    }

    [Fact]
    public void Cancelling_the_search_returns_to_the_hub()
    {
        using var world = new World();
        var game = world.NewPlayer();
        game.Search();
        var search = game.AwaitShown<OpponentSearchScreenView>();

        // A step that the matchmaking does not know is refused, and leaves the cancel button where it was.
        Assert.Throws<ArgumentOutOfRangeException>("step", () => search.SetSearchObjects((ESearchStep)3));

        // Even a tip that follows none fades in.
        game.Run(.5);
        search.tipTxt.Text = "";
        search.SetTipText("Attack!");
        // Straight after the call the label is still empty; .3 later the tip stands at full alpha.
        // The text is thus swapped in during the fade and not at once.
        Assert.Equal("", search.tipTxt.Text);
        game.Run(.3);
        Assert.Equal(("Attack!", 1f), (search.tipTxt.Text, search.tipTxt.Alpha));
        game.Tap(search.cancelButton);

        game.AwaitShown<MainHubScreenView>();
        // A long run after the cancel, so that a search still going on would have time to put the
        // player in a room.
        game.Run(30);
        Assert.False(RoomClient.Current.InRoom);
    }
}
