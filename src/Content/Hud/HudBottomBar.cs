/*
 * Builds the lower part of the battle screen: a row of controls above the hand of four cards.
 * Build puts both together and hands their parts to the view, to view.actions and to view.hand,
 * where the position in a list is the slot number. Hirelings, ability and world enchantment share
 * the frame made by Round, and the first two, like the cards, report through the one alert passed
 * in. Row and hand stand in one exclusive group, so choosing a card releases a chosen hireling,
 * and nothing need be chosen.
 */
using static Duvo.Game.Ui.Anchors.ETutorialUiAnchor;

namespace Duvo.Content.Hud;

/// <summary>The bottom of the HUD: mana, hirelings, ability and the end-turn button, over the hand.</summary>
internal static class HudBottomBar
{
    /// <summary>Where the middles of the round buttons lie, from the middle of the screen.</summary>
    public static readonly float[] MinionX = [-168, -18];
    /// <summary>
    /// Continues the spacing of MinionX: -168, -18 and 132 are 150 apart, which leaves 12 between
    /// buttons 138 wide.
    /// </summary>
    public const float AbilityX = 132;

    private const float ButtonSize = 138, RowY = HudScreen.HandTop + 28;

    /// <summary>
    /// They can be held and read in either turn, except while the player's own action is played out: a click then is kept, and given
    /// as the action ends.
    /// </summary>
    public const EGameState Usable = EGameState.PlayerTurn | EGameState.OpponentTurn;

    public static RectNode Build(HudScreenView view, HudScreenFloatingAlert alert)
    {
        // The box is 150 + 138 = 288 wide and is centred on the average, -93, so the first
        // button's middle falls at -93 - 144 + 69 = -168, as MinionX says. Adding the slot to
        // Hud_Summon_0 needs the anchors of the slots to have consecutive values.
        var minions = Area(MinionX.Select((x, slot) => Minion(view, alert).Marks(view, Hud_Summon_0 + slot).Into(view.actions.minionButtons)
            .At(Anchor.Left, x - MinionX[0]))).Size(MinionX[1] - MinionX[0] + ButtonSize, ButtonSize);

        var row = Area(
            Mana().At(Anchor.Left, 8).Marks(view, Hud_Mana).As(out view.manaCounter),
            minions.Pin(Anchor.Center, MinionX.Average()).Marks(view, Hud_Minions),
            Ability(alert).Pin(Anchor.Center, AbilityX).Marks(view, Hud_ActiveAbility).As(out view.actions.abilityButton),
            EndTurn(view).At(Anchor.Right, -14),
            WorldEnchant().At(Anchor.Left, 16, 150).Hidden().As(out view.worldEnchantButton));

        // The tray is 200 taller than the hand but sunk by 214, so its top edge lies 14 below the
        // top of the hand and its foot stays out of sight. The margin of -2000 carries it past
        // both sides on wide screens. It comes before the cards, so that they are drawn over it.
        var hand = Area(
            Art(HudArt.Tray).Blocking().Height(HudScreen.HandTop + 200).Dock(Anchor.Bottom, -214, margin: -2000),
            Area(Enumerable.Range(0, 4)
                .Select(slot => HudCards.HandCard(slot, alert).Marks(view, Hud_Card_0 + slot).Into(view.hand.spellCards))));

        return HudScreen.Centred(
            row.Height(ButtonSize).Dock(Anchor.Bottom, RowY).Marks(view, Hud_Actions).Having(view.actions),
            hand.Height(HudScreen.HandTop).Dock(Anchor.Bottom).Marks(view, Hud_CardHand).Having(view.hand)).Exclusive(allowsNone: true);
    }

    /// <summary>A unit's move and attack.</summary>
    public static RectNode Pips(float size) => Item<HudScreenActionPoints>(points =>
    {
        // The states carry the names of their clips, by which the component can play them. The
        // pips are built transparent and the start state has no clip, so nothing is seen until the
        // first show.
        var show = Clips.Once(HudScreenActionPoints.ShowAnimation, .3f).Fade("", (0, 1)).Scale("", (0, .3f), (.3f, 1, Ease.OutBack));
        var hide = Clips.Once(HudScreenActionPoints.HideAnimation, .5f).Fade("", (0, 1), (.3f, 1), (.5f, 0));
        return Row(Pip(Icons.Boot, size).As(out points.move), Pip(Icons.Sword, size).As(out points.attack)).Gap(4).Faded(0)
            .Animated(Machines.New("Pips").State("Start").State(show.Name, show).State(hide.Name, hide)).As(out points.animator);
    });

    /// <summary>
    /// A faint disc lies under a green one named "Lit", which starts hidden. On shows it and
    /// Selected makes it pulse as well, while Off has no clip and relies on that hidden start. At
    /// size 54 the icon's inset is about 10 when faint and 9 when lit, so a lit icon is slightly
    /// larger.
    /// </summary>
    private static RectNode Pip(Picture icon, float size) => Item<ActionPoints>(pip => Area(
        Icon(Surfaces.Disc(Swatch.Deep), size).With(Art(icon).Tint(Theme.Faint.WithAlpha(.45f)).Fill(size * .19f)),
        Icon(Surfaces.Disc(Swatch.Green), size).With(Art(icon).Fill(size * .17f)).Hidden().Named("Lit")).Size(size)
        .Animated(Machines.New("Pip").State(ActionPoints.Off)
            .State(ActionPoints.On, Clips.Once("On", 0).Show("Lit", (0, true)))
            .State(ActionPoints.Selected,
                Clips.Loop("InUse", .7f).Show("Lit", (0, true)).Scale("Lit", (0, 1.05f), (.35f, 1.25f), (.7f, 1.05f))))
        .As(out pip.animator));

    private static RectNode Mana() => Item<HudScreenManaCounter>(mana =>
    {
        (mana.spendColor, mana.shortColor) = (Color.White, Theme.Bad);
        var throb = Machines.Playing(Clips.Loop("Throb", .7f).Fade("", (0, 1), (.35f, .45f), (.7f, 1)));
        // Fills from the right, while the pips fill from the left. Its width is fixed and it is
        // held at the left of its mask, so a narrower mask crops the glow without shifting it off
        // the pips.
        var glow = Art(HudArt.ManaGlow).Set<Image>(image => image.fill = EFill.FromRight).Size(180, 52).At(Anchor.Left)
            .As(out mana.manaGlowFillImage);
        var pips = Art(HudArt.ManaSockets).Size(180, 52).At(Anchor.Right, -16).With(
            Art(HudArt.ManaPips).Set<Image>(image => image.fill = EFill.FromLeft).As(out mana.manaFillImage),
            Area(glow).Masked().Faded(1).Animated(throb).Hidden().As(out mana.manaGlowMask));

        // Jumps to 1.4 and settles back to 1, so the emblem is at its normal size again whenever
        // the clip has run out.
        var bump = Clips.Once(HudScreenManaCounter.ChangeTrigger, .35f).Scale("", (0, 1.4f), (.35f, 1, Ease.OutBack));
        return Area(
            Area(pips).On(Surfaces.Pill).Size(240, 76).At(Anchor.Right),
            Emblem(Icons.Mana, Text().As(out mana.counterTxt), 108).Pin(Anchor.Left, 48).Animated(Machines.WithActions(null, bump))
                .As(out mana.animator)).Size(288, 108).Blocking();
    });

    /// <summary>
    /// The pips go into view.minionActionPoint as the button is built, so that list follows the
    /// same slot order as view.actions.minionButtons.
    /// </summary>
    private static RectNode Minion(HudScreenView view, HudScreenFloatingAlert alert) =>
        Item<HudScreenMinionButton>(button => Round(button, alert,
            Area(Art(Surfaces.Disc(Swatch.Blue)).Fill(4), LoadedArt().Cropped(ButtonSize).Fill(9).As(out button.minionImage),
                Art(HudArt.Ring).As(out button.frameImage)),
            Badge(Icon(Icons.Plus, 34), Swatch.Green).Pin(Anchor.BottomRight, -20, 18).Popping().Hidden().As(out button.castSymbol),
            Pips(54).Size(112, 54).Pin(Anchor.Bottom, 0, 10).Into(view.minionActionPoint)));

    private static RectNode Ability(HudScreenFloatingAlert alert) =>
        Item<HudScreenAbilityButton>(button => Round(button, alert, CardPieces.AbilitySlot(ButtonSize).As(out button.slot)));

    /// <summary>
    /// Passes no alert, unlike the other round buttons. The sun and moon icons share one corner and
    /// neither starts hidden, so one must be hidden when the button is filled.
    /// </summary>
    private static RectNode WorldEnchant() => Item<HudScreenWorldEnchantButton>(button => Round(button, null,
        Area(LoadedArt().Cropped(ButtonSize).Fill(9).As(out button.worldEnchantImage), Art(HudArt.Ring)),
        Icon(Icons.Sun, 52).At(Anchor.TopRight).As(out button.dayIcon), Icon(Icons.Moon, 52).At(Anchor.TopRight).As(out button.nightIcon)));

    /// <summary>
    /// The order of the children is the drawing order: glow behind, picture, then badges. Just the
    /// picture is given as the part to grey, so badges such as the action pips keep their colours
    /// on a disabled button. The glow, 138 * 1.32 or about 182 wide, shows beyond the rim while the
    /// button is on.
    /// </summary>
    private static RectNode Round(HudToggle button, HudScreenFloatingAlert? alert, RectNode picture, params RectNode[] badges)
    {
        button.floatingAlert = alert;
        var glow = Icon(HudArt.Glow, ButtonSize * 1.32f).Tint(Theme.Highlight).Pin(Anchor.Center).WhenOn();
        return HudScreen.Control(button, Area([glow, picture, .. badges]).Size(ButtonSize), greyed: picture)
            .Having(new SpellButtonGameStateHandler { state = Usable });
    }

    private const float EndTurnTextSize = 38;

    private static RectNode EndTurn(HudScreenView view)
    {
        var turns = view.characterTurns;
        var glow = Art(Surfaces.Selection).Tint(Theme.Highlight).Fill(-4).Faded(1).Hidden().As(out turns.endTurnButtonGlow)
            .Animated(Machines.Playing(Clips.Loop("Beckon", .9f).Fade("", (0, 1), (.45f, .3f), (.9f, 1))
                .Scale("", (0, 1.06f), (.45f, 1), (.9f, 1.06f))));
        // The states differ from Usable: this button also counts ExecutingAction, and leaves out
        // the opponent's turn.
        var button = Buttons.Gold(HudTexts.Terms + "btnEndTurn", view.OnEndTurnButtonClick).Fill()
            .Having(new HudButtonStateHandler { state = EGameState.PlayerTurn | EGameState.ExecutingAction });
        view.endTurnButton = button.Part<UButton>();

        // The button has no room to grow beside the hirelings' buttons, so its words take the one size that the longest language
        // fits at, with a narrower margin, in every language alike.
        var words = button.GetAllInChildren<Label>(includeInactive: true).Single();
        words.FontSize = EndTurnTextSize;
        // Relies on the label sitting directly inside a node with a LayoutGroup. The ! operators
        // check nothing at run time, so a change to the structure of Buttons.Gold would fail here,
        // while the HUD is being built.
        words.Node.Parent!.Get<LayoutGroup>()!.Padding = new(16, 6, 16, 18);

        var waiting = Row(Icon(Icons.Hourglass, 54).Pulsing(),
            Text(HudTexts.Terms + "txtOpponentTurn").FontSize(32).Tint(Theme.Muted).Wrapping().Grow())
            .On(Surfaces.Plate(Swatch.Deep)).Gap(6).Pad(20, 6, 20, 16).Blocking();
        // Button and waiting plate fill the same space and both start hidden, so whoever changes
        // the turn has to show one and hide the other. The glow lies under the button and has its
        // own switch.
        return Area(Area(glow, button).Popping().Hidden().As(out turns.endTurnButton),
            waiting.Fill().Hidden().As(out turns.opponentTurnHeaderMessage))
            .Size(306, 120).Marks(view, Hud_EndTurn);
    }
}
