/*
 * Builds the prompts that show one spell or one hireling in detail, with its stats, equip and
 * upgrade buttons. Details makes the frame that both share, from a CardKind for the look of the
 * card and a function for the stats that differ. Header and Actions fill fields of the common base
 * view, while SpellStats and HirelingStats fill those of their own view. Two state machines, Alert
 * and Charging, move the floating warning and the card.
 */
using Duvo.Game.Deck.CardDetails;

namespace Duvo.Content.Deck;

/// <summary>The details of a spell and of a hireling.</summary>
public sealed class CardPrompts : IContentPack
{
    private const string Terms = "Screens/CardDetails/";

    /// <summary>
    /// The idle clip holds the warning at zero opacity. Appear brings it in within .1 seconds,
    /// holds it until 1.4 and fades it out by 1.8, while it drifts 24 over the whole time.
    /// </summary>
    private static readonly StateMachine Alert = Machines.WithActions(
        Clips.Loop("Idle", 1).Fade("", (0, 0)),
        Clips.Once("Appear", 1.8f).Fade("", (0, 0), (.1f, 1), (1.4f, 1), (1.8f, 0))
            .Slide("", (0, Vector2.Zero), (1.8f, new Vector2(0, 24), Ease.Out)));

    /// <summary>
    /// Twelve beats, .05 seconds apart, shake the card harder and harder from side to side: .5, -1,
    /// 1.5, -2 and so on to -5 at beat 10. Beat 11 falls at .55, where the remainder by 11 is 0, so
    /// the card ends upright just as its scale returns to 1.
    /// </summary>
    private static readonly StateMachine Charging = Machines.WithActions(
        null,
        Clips.Once("Charge", .55f).Scale("", (0, 1), (.5f, 1.16f), (.55f, 1)).Turn("",
            [.. Enumerable.Range(0, 12).Select(beat => new Keyframe<Vector3>(beat * .05f, new(0, 0, beat % 11 * (beat % 2 - .5f))))]));

    public void Build(ContentBuilder content)
    {
        content.AddScreen<DeckBuildingSpellDetailsPromptController>(
            EScreen.DeckBuildingSpellDetailsPrompt, Details<DeckBuildingSpellDetailsPromptView>(CardKind.Spell, SpellStats));
        content.AddScreen<DeckBuildingHirelingDetailsPromptController>(
            EScreen.DeckBuildingHirelingDetailsPrompt, Details<DeckBuildingHirelingDetailsPromptView>(CardKind.Hireling, HirelingStats));
    }

    /// <summary>
    /// The stats function takes the exact view type, so it can fill fields that the base view
    /// lacks. The blocker and close button are laid out here because DeckPieces.Dismissable doesn't
    /// hand them out and this view keeps both. The celebration comes last, over the dialog, and
    /// starts hidden. Prompt has to supply a node named Dimmer, as the result of the search is used
    /// without a check.
    /// </summary>
    private static RectNode Details<TView>(CardKind kind, Func<TView, RectNode> stats) where TView : DeckBuildingCardDetailsPromptView, new()
    {
        var prompt = Prompt<TView>(view => Area(
            Buttons.Anywhere(view.Back).As(out view.blockerCloseButton),
            Dialog(
                Title().As(out view.nameTxt),
                Buttons.Close(view.Back).As(out view.closeButton).Marks(view, ETutorialUiAnchor.DeckBuildingSpellClose),
                Header(view, kind),
                stats(view),
                Pill(Icon(Icons.Trophy, 48), Caption(Terms + "txtFoundIn"), Text().As(out view.tierTxt)).Height(76).As(out view.simplePanel),
                Actions(view),

                // Above the dialog, over the dimmed tabs, so that it hides none of the card's words while it rises.
                Pill(Icon(Icons.Warning, 56), Text(Terms + "txtNeedCards").Tint(Theme.Highlight)).Height(84).Pin(Anchor.Top, 0, 64)
                    .Faded(0).PassThrough().Animated(Alert).As(out view.floatingAlertAnimator)).Gap(22).At(Anchor.Center, 0, -30),
            UpgradeShow.Build(kind).As(out view.celebration).Hidden()));

        // The top bar stays bright, for its coins and its preview of the experience to be gained.
        ((RectNode)prompt.Find("Dimmer")!).Fill(new(0, Theme.TopBarHeight, 0, 0));
        return prompt;
    }

    /// <summary>
    /// The animator sits on an Area around the card, so the spotlight behind stays still while the
    /// card shakes. A card 280 wide needs about 427 of height with its upgrade bar (280 * 4 / 3 +
    /// 54), which the 290 by 432 frame just holds.
    /// </summary>
    private static RectNode Header(DeckBuildingCardDetailsPromptView view, CardKind kind) => Row(
        LoadedArt().Fill().As(out view.supportImage),
        Area(Area(DeckPieces.Spotlight(620)).Masked().Fill(new(-22, -14, -30, -12)),
            Area(kind.Card(280).At(Anchor.Center).As(out view.card)).Animated(Charging).As(out view.cardAnimator)).Size(290, 432),
        Column(
            Pill(Text().As(out view.rarityTxt)).Wide(),
            Area(Paragraph().FontSize(35).Fill(new(24, 16)).As(out view.descriptionTxt)).On(Surfaces.Panel).Height(350)).Gap(12).Grow())
        .Gap(22).Pad(30, 26, 24, 34);

    /// <summary>
    /// The equip button and the equipped mark are both in the row, as the mark stands in for the
    /// button; the upgrade button keeps its place beside either.
    /// </summary>
    private static RectNode Actions(DeckBuildingCardDetailsPromptView view) => Row(
        Buttons.Gold(DeckPieces.Terms + "btnEquip", view.OnEquipClick).Height(150).Wide().As(out view.equipWrapper),
        DeckPieces.EquippedMark().Height(140).MinWidth(Theme.ButtonWidth).Wide().As(out view.equippedWrapper),
        Buttons.Of(Swatch.Slate, view.OnUpgradeClick,
                Icon(Icons.Upgrade, 72),
                Column(Text(Terms + "btnUpgrade").FontSize(40), Amount(Icons.Coin, Text().FontSize(40).As(out view.upgradeCostTxt))).Gap(0).Hug())
            .Lit(out view.upgradeAvailableWrapper, out view.upgradeUnavailableWrapper).Height(150).Wide()
            .As(out view.upgradeButton).Marks(view, ETutorialUiAnchor.DeckBuildingSpellUpgrade)).As(out view.detailsPanel);

    private static RectNode SpellStats(DeckBuildingSpellDetailsPromptView view)
    {
        // This template is kept in a field and isn't placed in the column below. Its bubble shows
        // only while its toggle is on, and is raised 92 from the foot of a plate 88 high, so that
        // it clears the plate.
        view.effectDesciptionTemplate = Template<DeckBuildingSpellDetailsEffectDescription>(effect => Toggles.Around(
            Row(
                LoadedArt().Size(54).As(out effect.icon), Text().FontSize(32).As(out effect.nameTxt),
                Column(Paragraph().FontSize(32).Dark().As(out effect.descriptionTxt)).On(Surfaces.Bubble).Pad(28, 22, 28, 32).Width(440)
                    .At(Anchor.Bottom, 0, 92).WhenOn())
                .On(Surfaces.Plate(Swatch.Slate)).Gap(8).Pad(20, 4, 26, 14).Height(88).Hug()).As(out effect.toggle));
        // The last row starts empty. It is exclusive but allows none, so one bubble at most is
        // open and that one can be closed again.
        return Column(
            CardPieces.StatsGrid().As(out view.spellStatsGrid),
            Area(
                CardPieces.StatSlot<SpellAoeStatSlot>().Fill().As(out view.aoeStatSlot),
                LoadedArt().Size(96).Pin(Anchor.Right, -74, 0).As(out view.aoeGridImage)).Size(CardPieces.StatsWidth, 110)
                .As(out view.aoeWrapper),
            CardPieces.ShieldStat().Width(CardPieces.StatsWidth).As(out view.shieldStatSlot),
            Row().Gap(12).Exclusive(allowsNone: true).As(out view.effectDesciptionHolder)).Gap(14);
    }

    private static RectNode HirelingStats(DeckBuildingHirelingDetailsPromptView view) => Column(
        StatPieces.StatsGrid().As(out view.statsGrid),
        Effect(Icons.Sun, out view.dayEffectTxt),
        Effect(Icons.Moon, out view.nightEffectTxt)).Gap(14);

    /// <summary>
    /// The label goes back through an out parameter, so each call can fill a different field of the
    /// view. The height is a minimum, to let a long text grow the row.
    /// </summary>
    private static RectNode Effect(Picture icon, out Label text) =>
        Row(Icon(icon, 68), Paragraph().FontSize(32).Align(Anchor.Left).Grow().As(out text)).On(Surfaces.Well).Pad(20, 14).MinHeight(100);
}
