using System.Reflection;
using Duvo.Content.Roster.Deck;
using Duvo.Content.Staging;
using Duvo.Game.Hud.Portals;
using Duvo.Game.Match.Controllers;
using Duvo.Harness.Layout;
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

/// <summary>What the HUD tells the player, and what it does with their taps.</summary>
public sealed class HudTests : IDisposable
{
    private readonly StagedDuel duel = WithEveryAim();

    private Fighter Me => duel.Me;
    private Player Game => Me.Player;
    private HudScreenView Hud => Me.Hud();

    public void Dispose() => duel.Dispose();

    [Fact]
    public void The_portraits_and_the_hero_tooltips_show_each_hero_in_the_form_that_the_board_shows()
    {
        Game.Run(1);
        var byDay = ShownInHud();
        Assert.Equal(ShownOnBoard(), byDay);

        duel.WaitForNight();
        Game.Run(1);

        Assert.Equal(ShownOnBoard(), ShownInHud());
        Assert.NotEqual(byDay, ShownInHud());

        // Each hero's face and the name of the form it wears, on its portrait and in its tooltip.
        string[] ShownInHud() =>
        [
            .. ((HudScreenPlayer[])[Hud.player, Hud.opponent]).SelectMany(corner =>
                (string[])[$"{corner.heroImage.textureId}", $"{corner.details.heroImage!.textureId}", corner.details.formTxt!.Text.Split("> ", 2)[1]]),
        ];

        string[] ShownOnBoard() =>
        [
            .. ((IPlayerInfo[])[Me.Module<IPlayerModule>().GetLocalPlayerInfo(), Me.Module<IPlayerModule>().GetRemotePlayerInfo()])
                .SelectMany(player =>
                {
                    var hero = Me.Module<IEntityModule>().GetEntityInstance(Me.Module<IEntityModule>().GetPlayerHero(player.PlayerId).id)!;
                    var skin = hero.GetVariantVisual(ISkinModule.NightVariant) is { ActiveSelf: true } ? player.NightSkin : player.DaySkin;
                    var worn = GameEngine.Module<IDatabasesModule>().Skins[skin];
                    return (string[])[$"{worn.SquareIcon}", $"{worn.SquareIcon}", Localization.Get(worn.SkinName)];
                }),
        ];
    }

    /// <summary>My hero stands low on the screen, under the ability's box; the enemy high, under the box of the opponent's corner.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_tooltip_stands_clear_of_the_hero_it_speaks_of_and_points_at_it_or_its_button(bool ofTheAbility)
    {
        duel.Place(duel.Enemy, At(5, 7));
        Me.Settle();
        var (control, tooltip, hero) = ofTheAbility
            ? ((HudToggle)Hud.actions.abilityButton, (HudTooltip)Hud.actions.abilityTooltip, duel.Hero)
            : (Hud.opponent, Hud.opponent.details, duel.Enemy);
        if (ofTheAbility) Game.Tap(control);

        Game.Hold(control.Node, .8);

        var box = ((RectNode)tooltip.Node).WorldRect;
        var feet = Me.Module<IGridModule>().IndexToWorld(duel.TileOf(hero));
        foreach (var height in (float[])[0, .9f, 1.8f])
            Assert.False(box.Contains(Me.Module<ICameraModule>().WorldToViewportPoint(feet + (Vector3.UnitY * height)) * UiSpace.Size));
        Assert.Single((Node?[])[.. tooltip.arrows, tooltip.pointerUp, tooltip.pointerDown], arrow => arrow is { ActiveInHierarchy: true });
        PointsOntoItsSubject(tooltip);
        Game.Release();
    }

    /// <summary>
    /// With hirelings about and the enemy high on the board, under the opponent's corner: whichever box is held hides no face or bar,
    /// and a box moved aside for the aim points at an aimed tile from a spot on no face or bar.
    /// </summary>
    [Theory]
    [InlineData("card")]
    [InlineData("hireling")]
    [InlineData("ability")]
    [InlineData("hero")]
    public void A_held_tooltip_hides_no_face_or_bar_and_points_at_what_it_speaks_of(string held)
    {
        duel.Hire(duel.Foe, "PlushDoll", At(6, 2));
        duel.Hire(duel.Foe, "SniperSkunk", At(7, 4));
        Me.Draw("FrostBitterSBreath");
        duel.Pass(2);
        Me.Select(duel.Hero);
        Me.Settle();
        HudToggle control = held switch
        {
            "card" => Me.CardOf("FrostBitterSBreath"),
            "hireling" => Hud.actions.minionButtons[1],
            "ability" => Hud.actions.abilityButton,
            _ => Hud.opponent,
        };

        Game.Hold(control.Node, .8);
        var faults = Game.LayoutFindings().Where(finding => finding.StartsWith("tooltip", StringComparison.Ordinal)
            || finding.StartsWith("pointer", StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Game.Release();
    }

    /// <summary>A box moved aside draws its pointer out until the tip meets what it speaks of, whatever stands between.</summary>
    private static void PointsOntoItsSubject(HudTooltip tooltip)
    {
        foreach (var (pointer, up) in ((RectNode?, bool)[])[(tooltip.pointerUp, true), (tooltip.pointerDown, false)])
        {
            if (pointer is not { ActiveInHierarchy: true }) continue;
            var (edge, subject) = (pointer.WorldRect, tooltip.SpokenOf!.Value);
            var tip = new Vector2(edge.Center.X, up ? edge.YMax : edge.Y);
            Assert.True(subject.Inflate(8).Contains(tip), $"the pointer ends at {tip}, off its subject at {subject}");
        }
    }

    [Fact]
    public void A_refused_tap_says_why()
    {
        Me.Draw("RovadUvurSunBolt", "FireBall", "FrostBitterSBreath");
        Refuses(Me.CardOf("RovadUvurSunBolt"), "Works only by night");

        Me.TapToCast(Me.CardOf("FireBall"), duel.TileOf(duel.Enemy));
        Refuses(Me.CardOf("FrostBitterSBreath"), "Not enough mana");

        Me.TapToCast(Hud.actions.minionButtons[0], At(4, 2));
        Refuses(Hud.actions.minionButtons[1], "already acted");
        SaysAgainWhenPutAway(Hud.actions.minionButtons[1], "already acted");
        Refuses(Hud.actions.abilityButton, "already acted");
        SaysAgainWhenPutAway(Hud.actions.abilityButton, "already acted");

        Me.TapEndTurn();
        Game.Tap(Hud.hand.spellCards[0]);
        Game.Run(.3);
        Assert.True(Game.Shows("Wait for your turn") && Game.Shows("Opponent's turn"));
        Assert.False(Hud.hand.spellCards[0].IsSelected);

        duel.Cast("Amnesia01", duel.Enemy);
        duel.Pass();
        Refuses(Hud.hand.spellCards.First(card => card.IsLocked), "locked");

        void Refuses(HudToggle control, string reason)
        {
            Game.Run(2.5);
            Assert.False(control.LooksUsable || Game.Shows(reason));
            Game.Tap(control);
            Game.Run(.3);
            Assert.True(Game.Shows(reason), reason);
            Assert.Contains(Me.Controller.NextTap, (ENextTap[])[ENextTap.ChooseUnit, ENextTap.ChooseMove, ENextTap.ChooseMoveOrAttack]);
        }

        // A card put away says nothing, but a button that could not be used says again why.
        void SaysAgainWhenPutAway(HudToggle button, string reason)
        {
            Game.Run(2.5);
            Assert.True(button.IsSelected && !Game.Shows(reason));
            Game.Tap(button);
            Game.Run(.3);
            Assert.True(!button.IsSelected && Game.Shows(reason), reason);
        }
    }

    [Fact]
    public void A_hireling_or_an_ability_that_was_used_says_nothing_of_refusal()
    {
        Me.TapToCast(Hud.actions.minionButtons[0], At(4, 2));
        duel.Pass(2);
        duel.Place(duel.Enemy, duel.TileOf(duel.Hero) + 1);
        Me.TapToCast(Hud.actions.abilityButton, duel.TileOf(duel.Enemy));
        Me.Settle();

        Assert.All((HudToggle[])[Hud.actions.minionButtons[0], Hud.actions.abilityButton], button =>
            Assert.Equal("", button.floatingAlert!.floatingAlertTxt.Text));
    }

    [Fact]
    public void A_colour_of_the_hand_and_the_mana_means_one_thing_whatever_the_state()
    {
        Me.Draw("SunBolt", "FireBall", "FrostBitterSBreath");
        var mana = Hud.manaCounter;
        Game.Tap(Me.CardOf("SunBolt"));
        Assert.Equal((true, mana.spendColor), (mana.manaGlowMask.ActiveSelf, mana.manaGlowFillImage.Color));
        Game.Tap(Me.CardOf("SunBolt"));

        Me.TapToCast(Me.CardOf("FireBall"), duel.TileOf(duel.Enemy));
        Me.Settle();
        Game.Tap(Me.CardOf("FrostBitterSBreath"));
        Assert.Equal((true, mana.shortColor), (mana.manaGlowMask.ActiveSelf, mana.manaGlowFillImage.Color));
        Assert.NotEqual(mana.spendColor, mana.shortColor);

        Me.TapEndTurn();
        Game.Run(.5);
        Assert.DoesNotContain(Hud.hand.spellCards.Concat<HudToggle>(Hud.actions.minionButtons), control => control.LooksUsable);
        duel.Pass();
        Me.Settle();
        Assert.True(Me.CardOf("SunBolt").LooksUsable);
    }

    /// <summary>
    /// A player who sees the ball land and clicks the hero, on the board or on her portrait, while its burn and its numbers still
    /// play out has picked her: the click is not lost, and her options show once the cast is over.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_the_hero_or_her_portrait_while_a_cast_plays_out_selects_her_once_it_is_over(bool onThePortrait)
    {
        Me.Draw("FireBall");
        Me.Settle();
        Game.Tap(Me.CardOf("FireBall"));
        Me.Point(duel.TileOf(duel.Enemy));
        Me.Point(duel.TileOf(duel.Enemy));
        Game.Run(.5);
        Assert.False(Me.Controller.IsAwaited, "the cast was over before the tap");

        if (onThePortrait)
            Game.Tap(Hud.player);
        else
            Me.TapUnit(duel.Hero);
        Game.WaitUntil(() => Me.Controller.IsAwaited, what: "the cast to be over");
        Game.Run(.5);
        Assert.Equal(duel.Hero, Me.Controller.SelectedEntity);
        Assert.Contains(Me.Controller.NextTap, (ENextTap[])[ENextTap.ChooseMove, ENextTap.ChooseMoveOrAttack]);
    }

    /// <summary>
    /// Two taps while a cast plays out, on the hero and then on a foe beside her, are both the player's: once the cast is over she is
    /// selected and her blow at the foe is shown, waiting for its confirmation, as the same two taps give at once.
    /// </summary>
    [Fact]
    public void Two_taps_while_a_cast_plays_out_select_the_hero_and_aim_her_blow_once_it_is_over()
    {
        duel.Place(duel.Enemy, At(6, 2));
        Me.Draw("SunBolt");
        Me.Settle();
        Game.Tap(Me.CardOf("SunBolt"));
        Me.Point(duel.TileOf(duel.Enemy));
        Me.Point(duel.TileOf(duel.Enemy));
        Game.Run(.3);
        Assert.False(Me.Controller.IsAwaited, "the cast was over before the taps");

        Me.TapUnit(duel.Hero);
        Game.Run(.3);
        Me.TapUnit(duel.Enemy);
        Assert.False(Me.Controller.IsAwaited, "the cast was over before the second tap");
        Game.WaitUntil(() => Me.Controller.IsAwaited, what: "the cast to be over");
        Game.Run(.5);
        Assert.Equal((duel.Hero, ENextTap.ConfirmAttack), (Me.Controller.SelectedEntity, Me.Controller.NextTap));
    }

    /// <summary>
    /// A player who clicks a card or a button while their last action still plays out, its close-up included, has picked it: the click
    /// is kept, and acts as soon as the action is over, with what the action left, rather than fall dead on a control that looks usable.
    /// </summary>
    [Theory]
    [InlineData("card", false)]
    [InlineData("hireling", false)]
    [InlineData("ability", false)]
    [InlineData("card", true)]
    public void A_card_or_a_button_clicked_while_an_action_plays_out_is_aimed_once_it_is_over(string clicked, bool closeUp)
    {
        Me.Draw("SunBolt", "FireBall");
        Me.Settle();
        var (control, aim) = clicked switch
        {
            "card" => ((HudToggle)Me.CardOf("SunBolt"), ENextTap.ChooseTarget),
            "hireling" => (Hud.actions.minionButtons[0], ENextTap.ChooseSummonTile),
            _ => (Hud.actions.abilityButton, ENextTap.NoTarget),
        };
        if (closeUp)
        {
            Me.BeginCast(duel.Hero, "MadGnome01", At(4, 2));
            Game.AwaitShown<CloseUpOnPositionContext>();
        }
        else
        {
            Game.Tap(Me.CardOf("FireBall"));
            Me.Point(duel.TileOf(duel.Enemy));
            Me.Point(duel.TileOf(duel.Enemy));
            Game.Run(.5);
        }

        Assert.False(Me.Controller.IsAwaited, "the action was over before the click");
        Game.Tap(control);
        Game.Step();
        Assert.False(control.IsSelected, "the click acted before the match could hear it");

        Game.WaitUntil(() => Me.Controller.IsAwaited, seconds: 15, what: "the action to be over");
        Game.Step();
        Assert.Equal((true, aim), (control.IsSelected, Me.Controller.NextTap));
    }

    [Fact]
    public void A_card_or_a_unit_aimed_out_of_reach_says_so_and_lets_go()
    {
        Me.Draw("SunBolt");
        Game.Tap(Me.CardOf("SunBolt"));
        Me.Point(At(0, 8));
        Assert.False(Me.CardOf("SunBolt").IsSelected);
        Assert.True(Game.Shows("Out of reach"));
        Game.Run(3);

        Me.Select(duel.Hero);
        Me.Point(At(0, 8));
        Assert.Equal(EntityId.Invalid, Me.Controller.SelectedEntity);
        Assert.Contains(Scenes.FindAll<FloatingTextItem>(), text => text.IsActive && text.Node.GetAllInChildren<Label>()
            .Any(label => label.Node.ActiveSelf && label.Text == "Out of reach"));
    }

    /// <summary>
    /// A tile tapped far from the hero with nothing picked is out of no one's reach: the player is told to pick their hero first. With
    /// her picked, the same tap is out of her reach.
    /// </summary>
    [Theory]
    [InlineData(false, "Pick your hero first", "Out of reach")]
    [InlineData(true, "Out of reach", "Pick your hero first")]
    public void A_far_tile_tapped_says_what_to_do_about_it(bool heroPicked, string said, string notSaid)
    {
        Game.Run(1);
        if (Me.Controller.SelectedEntity.IsValid) Game.Tap(Hud.player.toggle);
        if (heroPicked) Me.Select(duel.Hero);
        Assert.Equal(heroPicked, Me.Controller.SelectedEntity == duel.Hero);

        Me.TapTile(At(0, 8));
        Game.Run(.3);
        Assert.Equal((true, false), (Game.Shows(said), Game.Shows(notSaid)));
    }

    /// <summary>
    /// A foe that the selected unit cannot strike is not silently ignored: too far off, it is out of reach; once the unit has
    /// struck, it is refused for that. Either way the unit stays selected, so the player can go on with its walk.
    /// </summary>
    [Fact]
    public void A_tap_on_a_foe_that_the_selected_unit_cannot_strike_says_why_and_keeps_the_selection()
    {
        duel.Place(duel.Enemy, At(0, 8));
        Me.Select(duel.Hero);
        Me.TapUnit(duel.Enemy);
        Game.Run(.3);
        Assert.Equal((true, false, duel.Hero), (Shows("Out of reach"), Shows("Can't attack now"), Me.Controller.SelectedEntity));
        Game.Run(3);

        duel.Place(duel.Enemy, At(5, 3));
        Me.TapToAttack(duel.Hero, duel.Enemy);
        var wounds = duel.Wounds(duel.Enemy);
        Me.Select(duel.Hero);
        Me.TapUnit(duel.Enemy);
        Game.Run(.3);
        Assert.Equal((true, duel.Hero, wounds), (Shows("Can't attack now"), Me.Controller.SelectedEntity, duel.Wounds(duel.Enemy)));

        static bool Shows(string said) => Scenes.FindAll<FloatingTextItem>().Any(text => text.IsActive && text.Node
            .GetAllInChildren<Label>().Any(label => label.Node.ActiveSelf && label.Text == said));
    }

    /// <summary>
    /// A tile within the card's reach that holds nothing it can be cast on is not out of reach: a bolt aimed at the player's own
    /// hero, a shove aimed at an empty tile beside her. Beyond the reach, the card is out of reach whatever stands there.
    /// </summary>
    [Fact]
    public void A_card_aimed_within_reach_at_what_it_cannot_take_says_it_is_no_target()
    {
        Me.Draw("SunBolt", "ZovereShove");
        var beside = duel.TileOf(duel.Hero) + 1;
        Assert.Empty(Me.Module<IGridModule>().GetEntitiesOnTile(beside));
        List<string> said = [];
        foreach (var (card, tile) in ((string, int)[])[("SunBolt", duel.TileOf(duel.Hero)), ("ZovereShove", beside), ("SunBolt", At(0, 8))])
        {
            Game.Tap(Me.CardOf(card));
            Me.Point(tile);
            Assert.False(Me.CardOf(card).IsSelected);
            said.Add(Game.Shows("Not a valid target") ? "no target" : Game.Shows("Out of reach") ? "out of reach" : "nothing");
            Game.Run(3);
        }

        Assert.Equal(["no target", "no target", "out of reach"], said);
    }

    /// <summary>
    /// A foe inside a card's outlined reach, past something that blocks the caster's sight, is out of sight and not out of reach: what
    /// the refusal says agrees with the outline that the player aimed by.
    /// </summary>
    [Fact]
    public void A_card_aimed_inside_its_outline_at_a_foe_past_an_obstacle_says_the_foe_is_out_of_sight()
    {
        Me.Draw("FireBall");
        var grid = Me.Module<IGridModule>();
        duel.Place(duel.Enemy, At(0, 8));
        Game.Run(1);
        var (outline, seen) = Aimed();
        var hidden = outline.Except(seen).First(tile => !grid.TileHasFlag(tile, GridMasks.Blocking) && grid.GetEntitiesOnTile(tile).Count == 0);
        duel.Place(duel.Enemy, hidden);
        Game.Run(1);

        (outline, seen) = Aimed();
        Assert.Equal((true, false), (outline.Contains(hidden), seen.Contains(hidden)));
        Me.Point(hidden);
        Assert.False(Me.CardOf("FireBall").IsSelected);
        Assert.Equal((true, false), (Game.Shows("Out of sight"), Game.Shows("Out of reach")));

        // The tiles that the aimed card's outline takes in, as the board shows it, and those of them that the hero can see.
        (int[] Outline, int[] Seen) Aimed()
        {
            if (!Me.CardOf("FireBall").IsSelected) Game.Tap(Me.CardOf("FireBall"));
            var spell = GameEngine.Module<IDatabasesModule>().Spells[Me.Controller.Aimed];
            int[] outline = [.. Scenes.FindAll<GridZoneHighlight>().Where(zone => zone.Type == EGridHighlightType.UnlimitedRange)
                .SelectMany(zone => zone.Tiles).Select(grid.GridToIndex)];
            var seen = Me.Module<ISpellModule>().GetSpellArea(spell.CastPattern, spell.NeedLineOfSight, duel.TileOf(duel.Hero), duel.Hero, EBoardOrientation.UP);
            return (outline, seen);
        }
    }

    [Fact]
    public void Only_one_thing_is_aimed_at_a_time_and_a_second_tap_puts_it_away()
    {
        Me.Draw("SunBolt", "FireBall");
        HudToggle[] controls = [Me.CardOf("SunBolt"), Me.CardOf("FireBall"), Hud.actions.minionButtons[0], Hud.actions.abilityButton];
        ENextTap[] aims = [ENextTap.ChooseTarget, ENextTap.ChooseTarget, ENextTap.ChooseSummonTile, ENextTap.NoTarget];

        foreach (var (control, aim) in controls.Zip(aims))
        {
            Game.Tap(control);
            Assert.Equal((control, aim), (controls.Single(each => each.IsSelected), Me.Controller.NextTap));
        }

        foreach (var control in controls)
        {
            Game.LongPress(control.Node);
            Game.LongPress(Hud.opponent.Node);
            Assert.Equal(control.IsSelected, Me.Controller.NextTap != ENextTap.ChooseUnit);
            if (!control.IsSelected) Game.Tap(control);
            Game.Tap(control);
            Assert.Equal((false, ENextTap.ChooseUnit), (control.IsSelected, Me.Controller.NextTap));
        }
    }

    [Fact]
    public void A_hirelings_button_follows_the_selection_on_the_board_and_its_pips_what_it_has_left()
    {
        var (button, pips) = (Hud.actions.minionButtons[0], Hud.minionActionPoint[0]);
        Me.TapToCast(button, At(4, 2));
        var hireling = duel.UnitOn(At(4, 2));
        Me.Settle();
        Assert.Equal((false, true, false), (Hud.heroActionPoint.move.IsDone, Hud.heroActionPoint.attack.IsDone, pips.IsShown));

        duel.Pass(2);
        Me.Draw("RovadUvurSunBolt");
        Me.Select(duel.Hero);
        Game.Tap(Me.CardOf("RovadUvurSunBolt"));
        Me.Select(hireling);
        Assert.True(button.IsSelected && !Me.CardOf("RovadUvurSunBolt").IsSelected);

        Game.Tap(button);
        Assert.Equal(ENextTap.ChooseUnit, Me.Controller.NextTap);
        Game.Tap(button);
        Assert.Equal(hireling, Me.Controller.SelectedEntity);

        Me.TapToMove(hireling, At(4, 1));
        Me.Settle();
        Assert.Equal((true, false, true), (pips.move.IsDone, pips.attack.IsDone, button.LooksUsable));

        Me.TapEndTurn();
        Game.Run(1);
        Assert.False(pips.IsShown || Hud.heroActionPoint.IsShown);
    }

    [Fact]
    public void A_hireling_without_a_picture_leaves_its_button_as_it_was()
    {
        var button = Hud.actions.minionButtons[0];
        var (picture, ring) = (button.minionImage.textureId, button.frameImage.Color);

        button.SetupMinionData(TextureId.Invalid, Color.White);

        Assert.Equal((picture, ring), (button.minionImage.textureId, button.frameImage.Color));
        Assert.True(picture.IsValid && button.minionImage.Node.Require<Image>().Enabled);
    }

    /// <summary>
    /// The end-turn button's words, the name of every spell on a card of the hand and every hint of the next tap stand at their
    /// full size in every language, as their neighbours do: what does not fit wraps, or its region is made for the longest language.
    /// </summary>
    [Fact]
    public void The_end_turn_button_the_card_names_and_the_tap_hints_read_at_full_size_in_every_language()
    {
        var cards = GameEngine.Module<ICardModule>();
        var face = Hud.Node.GetAllInChildren<HudCardFace>().First();
        var endTurn = Hud.endTurnButton.Node.GetAllInChildren<Label>().Single();
        var spoken = Localization.LanguageCode;
        var shrunk = new List<string>();
        foreach (var language in Localization.Languages)
        {
            Localization.LanguageCode = language.Code;
            Game.Run(1);
            Check(endTurn);
            foreach (var id in cards.SpellCardsIds)
            {
                face.nameTxt.Text = Localization.Get(cards.Cards[id]!.CardName);
                Check(face.nameTxt);
            }
            foreach (var tap in Enum.GetValues<ENextTap>().Where(tap => tap != ENextTap.None))
            {
                foreach (var guarded in (bool[])[false, true])
                {
                    Hud.tapHint.Show(tap, guarded);
                    Check(Hud.tapHint.hintTxt);
                }
            }

            void Check(Label label)
            {
                LayoutPass.Settle();
                var block = label.Block;
                if (block.FontSize < label.FontSize - .5f || block.Overflows)
                {
                    shrunk.Add($"{language.Code}: \"{label.Text}\" at {block.FontSize:0} of {label.FontSize:0}");
                }
            }
        }

        Localization.LanguageCode = spoken;
        Assert.True(shrunk.Count == 0, string.Join(Environment.NewLine, shrunk));
    }

    /// <summary>
    /// Once the clock reads nothing, nothing that the player clicks counts: the HUD says so at once, as between turns, and lets go of
    /// the card it held. Only the flag stays: giving up counts to the end. The next turn wakes it all again.
    /// </summary>
    [Fact]
    public void When_the_clock_runs_out_the_hud_goes_quiet_but_for_the_flag_and_wakes_with_the_next_turn()
    {
        Me.Draw("SunBolt");
        Me.Settle();
        var card = Me.CardOf("SunBolt");
        Game.Tap(card);
        Assert.True(card.IsSelected);

        var clock = Me.Module<IClockModule>();
        Game.WaitUntil(() => clock.TimerLock, seconds: 60, what: "the turn to lock");
        Game.Step();

        Assert.Equal((false, false, false, true),
            (card.IsSelected, card.toggle.Interactable, Hud.endTurnButton.Interactable, Hud.characterTurns.forfeitButton.Require<UButton>().Interactable));

        var turn = Me.Turn;
        Game.WaitUntil(() => Me.Turn > turn + 1 && Me.CanAct, seconds: 120, what: "the next turn");
        Game.Step();
        Assert.Equal((true, true), (card.toggle.Interactable, Hud.endTurnButton.Interactable));
    }

    /// <summary>
    /// A turn that ends as an action plays out is over before the room announces the next: in between no turn runs, the clock may
    /// show the next one's time already, and nothing hears END TURN. It is dead, as in the opponent's turn, until a turn of the
    /// player's begins; a card still answers that it is not the player's turn.
    /// </summary>
    [Fact]
    public void Between_a_turns_end_and_the_next_turn_end_turn_is_dead()
    {
        Me.Settle();
        var tracker = (GameStateTracker)Me.Module<IGameFlowModule>().GameStateTracker;
        Assert.True(Hud.endTurnButton.Interactable);

        // As the turn's loop leaves it once its last action is over and it has sent the turn's end.
        tracker.Set(EGameState.PlayerTurn, false);
        Game.Step();
        Assert.False(Hud.endTurnButton.Interactable, "END TURN looked awake between the turns");
        Game.Tap(Hud.hand.spellCards[0]);
        Game.Run(.3);
        Assert.True(Game.Shows("Wait for your turn"), "a card said nothing between the turns");

        tracker.Set(EGameState.PlayerTurn, true);
        Game.Step();
        Assert.True(Hud.endTurnButton.Interactable, "the turn did not wake END TURN");
    }

    [Fact]
    public void The_end_turn_button_beckons_once_nothing_is_left_to_do()
    {
        Me.TapToCast(Hud.actions.minionButtons[0], At(4, 2));
        Me.TapToMove(duel.Hero, At(5, 1));
        Me.Settle();
        Assert.False(Hud.characterTurns.endTurnButtonGlow.ActiveSelf);

        Me.StageMana(0);
        Me.Settle();

        Assert.True(Hud.characterTurns.endTurnButtonGlow.ActiveSelf && Game.Shows("end your turn"));
    }

    [Fact]
    public void A_card_keeps_its_slot_and_an_emptied_slot_waits_for_the_next_card()
    {
        var deck = Me.Module<IInGameDeckModule>();
        var (cards, before) = ((List<DeckCard>)deck.ActiveCards, Me.Hand);
        var (slots, controller) = (Hud.hand.spellCards, Hud.Controller);

        cards.RemoveRange(1, 2);
        cards.Insert(0, new DeckCard(new SpellId("Shield01")));
        Announce();
        Assert.Equal([0, 1, 3], new[] { before[0], new("Shield01"), before[3] }.Select(controller.GetSpellCardIndex));
        Assert.Equal([false, false, true, false], slots.Select(slot => slot.IsLocked));
        var replaced = $"Replace {Localization.Get(HudCardVisualData.CardOf(before[1]).CardName)} by Shield at index: 1";
        var logged = Assert.Single(Game.Logged, entry => entry.Message.StartsWith("Replace "));
        Assert.Equal((LogKind.Warning, replaced), (logged.Kind, logged.Message));

        cards.Add(new DeckCard(new SpellId("HealingTouch01")));
        Announce();
        Assert.Equal(("Healing Touch", false), (slots[2].face.nameTxt.Text, slots[2].IsLocked));

        controller.ForceFirstSpellCard(new SpellId("HealingTouch01"));
        Assert.Equal(("Healing Touch", 2), (slots[0].face.nameTxt.Text, controller.GetSpellCardIndex(before[0])));

        // Our own room never deals an uneven hand, so the change is made by hand.
        void Announce() => ((Action)deck.GetType()
            .GetField(nameof(deck.DeckChange), BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(deck)!)();
    }

    [Fact]
    public void The_opponent_sees_a_spell_but_not_which_trap_was_laid()
    {
        var face = duel.Foe.Hud().Node.GetInChildren<OpponentCardPlayed>()!.face;

        duel.Cast("SunBolt01", duel.Enemy);
        Assert.Equal(("Sun Bolt", "1", false), (face.nameTxt.Text, face.manaTxt.Text, face.hiddenSpellGraphic.ActiveSelf));

        duel.Cast("FireTrap01", At(4, 2));
        Assert.Equal(("Secret", "?", true), (face.nameTxt.Text, face.manaTxt.Text, face.hiddenSpellGraphic.ActiveSelf));
    }

    [Fact]
    public void A_flood_of_emotes_shows_the_first_and_the_last_four()
    {
        TextureId[] sent = [.. Emotes.All.Select(emote => new TextureId(emote.Picture.Name))];
        var (bubble, shown) = (Hud.opponentEmote, new List<TextureId>());

        Array.ForEach(sent, bubble.PushEmote);
        for (var seconds = 0.0; seconds < 14; seconds += .5)
        {
            shown.Add(bubble.textureItem.textureId);
            Game.Run(.5);
        }

        Assert.Equal([sent[0], .. sent[^4..]], shown.Distinct());
    }

    [Fact]
    public void The_clock_runs_out_when_the_turn_locks()
    {
        var timer = Hud.timer;
        foreach (var (remaining, text, isWarning) in new[] { (13_999, "10", false), (13_998, "9", true), (4_000, "0", true),
            (3_999, null, true) })
        {
            timer.UpdateTimer(remaining, 20_000);
            var label = new[] { timer.timerText, timer.warningTimerText }.SingleOrDefault(each => each.Node.ActiveSelf);
            Assert.Equal((text, isWarning, (remaining - 3_999) / 20_000f), (label?.Text, timer.IsWarning, timer.dayTimerFill.FillAmount));
        }
    }

    [Fact]
    public void A_portal_grows_alarmed_at_the_opposing_hero_only()
    {
        var side = Me.Module<IPlayerModule>().GetLocalPlayerInfo().BoardSide;
        var tile = Me.Module<IMapModule>().PortalPoints.First(point => point.BoardSideId != side).TileId;
        var (portal, inward) = (Game.AwaitShown<PortalTile>(each => each.isEnemyPortal), side == BoardSideId.Left ? -1 : 1);
        duel.Place(duel.Enemy, tile + inward);
        Assert.Equal(EPortalState.Inactive, portal.State);

        foreach (var (distance, state) in new[] { (4, EPortalState.State1), (2, EPortalState.State2), (8, EPortalState.Inactive) })
        {
            duel.Place(duel.Hero, tile + inward * distance);
            Assert.Equal(state, portal.State);
        }
    }

    [Fact]
    public void A_card_tapped_the_moment_it_wakes_after_an_action_is_aimed()
    {
        Me.Draw("SunBolt");
        var card = Me.CardOf("SunBolt");
        Me.BeginCast(duel.Hero, "MadGnome01", At(4, 2));
        Game.WaitUntil(() => !card.toggle.Interactable);
        Game.WaitUntil(() => card.toggle.Interactable);

        card.toggle.Toggle();

        Assert.Equal(ENextTap.ChooseTarget, Me.Controller.NextTap);
    }

    [Fact]
    public void No_corner_of_the_board_is_stuck_under_the_hud()
    {
        foreach (var corner in (int[])[At(0, 0), At(10, 0), At(0, 8), At(10, 8)])
        {
            Me.TapTile(corner);
            Assert.True(new Rect(Vector2.Zero, new Vector2(Display.Width, Display.Height)).Contains(Input.PointerPosition));
            Assert.Null(UiSystem.Current.HitTest(Input.PointerPosition));
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("es")]
    public void Every_card_and_hint_fits_the_hud(string language)
    {
        var (hud, problems) = (Hud, new List<string>());
        Localization.LanguageCode = language;
        foreach (var card in Cards.All)
        {
            var spell = IdMapping.GetSpellId(card.Group, 1);
            if (card.IsHireling) hud.actions.minionTooltip.SetupMinionData(spell);
            else hud.hand.spellTooltip.SetupSpellData(spell);
            hud.hand.spellCards[0].face.Show(HudCardVisualData.Of(spell));
            hud.actions.minionTooltip.Show();
            hud.hand.spellTooltip.Show();
            problems.AddRange(Game.TextProblems());
        }

        foreach (var (tap, guarded) in Enum.GetValues<ENextTap>().SelectMany(tap => new[] { (tap, false), (tap, true) }))
        {
            hud.tapHint.Show(tap, guarded);
            hud.tapHint.box.Require<Animator>().Advance(1);
            problems.AddRange(Game.TextProblems());
        }

        Assert.Equal("", string.Join('\n', problems.Distinct()));
    }

    [Fact]
    public void The_layout_check_of_every_picture_finds_a_text_that_does_not_read_whole()
    {
        // The hint wraps, so it takes more than the screen's height to outgrow it.
        var longHint = string.Concat(Enumerable.Repeat("A hint far longer than any line of the screen can hold, even at the smallest size that its "
            + "text may shrink to, which no translation of the game comes near. ", 40)).TrimEnd();
        Hud.tapHint.Show(ENextTap.ChooseMove);
        Hud.tapHint.box.Require<Animator>().Advance(1);
        Assert.DoesNotContain(Game.LayoutFindings(), finding => finding.Contains("hintTxt"));

        Hud.tapHint.hintTxt.Text = longHint;
        Assert.Contains(Game.LayoutFindings(), finding => finding.Contains(longHint) && finding.Contains("hintTxt"));
    }

    /// <summary>A name too long for a line takes two at a size that still reads, never a tiny one, and never breaks inside a word.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("es")]
    public void Every_card_name_in_the_hand_reads_whole_at_a_readable_size(string language)
    {
        // 15 pixels on a display 720 wide, where the reference width of 1080 shows at two thirds.
        const float Readable = 22.5f;
        Game.Focus();
        Localization.LanguageCode = language;
        var face = Hud.hand.spellCards[0].face;
        var problems = new List<string>();
        foreach (var card in Cards.All.Where(card => !card.IsHireling))
        {
            face.Show(HudCardVisualData.Of(IdMapping.GetSpellId(card.Group, 1)));
            LayoutPass.Settle();
            var block = face.nameTxt.Block;
            var words = face.nameTxt.Text.Split([' ', '-'], StringSplitOptions.RemoveEmptyEntries).Length;
            if (block.Overflows || block.FontSize < Readable || block.LineCount > Math.Min(2, words))
                problems.Add($"\"{face.nameTxt.Text}\" at {block.FontSize:0.#} on {block.LineCount} lines");
        }

        Assert.Contains(Cards.All, card => !card.IsHireling);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void The_tutorial_finds_every_part_of_the_hud()
    {
        var anchors = Hud.Node.Require<TutorialUiAnchorsHolder>();

        Assert.All(Enum.GetValues<ETutorialUiAnchor>().Where(anchor => $"{anchor}".StartsWith("Hud_")), anchor =>
            anchors.GetAnchor(anchor));
    }
}
